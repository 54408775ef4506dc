/*
 * Fills a level with pooled objects and later hands them back. PlaceObjects takes an instance for
 * each record, Place parents, lists and configures it, and ClearLevel empties the lists again.
 * CurrentObjects holds what is placed, and NotPooledObjects repeats those that must be destroyed
 * instead of reused. Roads and ReverseAreas last until the next PlaceObjects, because
 * SetReverseAreas reads them some time after the build.
 */
namespace StudioTavlo;

// The objects of the level: taking them from their pools, keeping track of them and giving them back.
public sealed partial class LevelManager
{
    public List<SceneObject> CurrentObjects { get; } = [];
    public List<SceneObject> NotPooledObjects { get; } = [];
    public List<SceneObject> Roads { get; } = [];
    public List<SceneObject> ReverseAreas { get; } = [];
    public List<ActivaterButton> CurrentButtons { get; } = [];

    /// <summary>
    /// An unknown id is logged and gives null, so callers skip that object and the rest of the
    /// level still gets built.
    /// </summary>
    public SceneObject? GetPrefabInstanceWithID(int prefabID)
    {
        if (GamePrefabDatas.Find(prefabID) is { } entry)
            return entry.GetInstance();

        Log.Error($"Pool Doesnt Include the Prefab ID : {prefabID}");
        return null;
    }

    public void AddToCurrentObjects(SceneObject instance) => CurrentObjects.Add(instance);

    public void DeleteMe(SceneObject instance) => CurrentObjects.Remove(instance);

    public void DeleteMeButton(ActivaterButton buttonActivator) => CurrentButtons.Remove(buttonActivator);

    /// <summary>
    /// An unpooled object is in both lists, so it is first switched off and reparented, then
    /// destroyed. If it is already gone, it is reported under both event names.
    /// </summary>
    public void ClearLevel()
    {
        foreach (var placed in CurrentObjects)
        {
            if (!ReportIfGone(placed, "level_clear_error_cached"))
            {
                placed.Active = false;
                placed.SetParent(PoolParent);
            }
        }
        foreach (var placed in NotPooledObjects)
        {
            if (!ReportIfGone(placed, "level_clear_error_cached_2"))
                placed.Destroy();
        }
        // Button ids are matched only within this list, so emptying it keeps the next level from
        // binding to an old button.
        CurrentButtons.Clear();
        CurrentObjects.Clear();
        NotPooledObjects.Clear();

        // There is no road under her until the next level stands.
        if (PlayerController.instance.Exists())
            PlayerController.instance.SetRigidbodyKinematic(true);
    }

    /// <summary>Binds a moving object to its floor button, placing the button if it is the first to ask for it.</summary>
    public void SetMotionObjectsButtonData(ButtonActivatorData data, MotionObjectBase motionObject)
    {
        // If two moving objects both name button 3, the first call places it and the second finds
        // it here, so one button drives both.
        var button = CurrentButtons.Find(button => button.ButtonID == data.ButtonID) ?? PlaceButton(data);
        button?.AddBinded(motionObject);
    }

    /// <summary>Gives the roads between each pair of reverse doors their own colour.</summary>
    public void SetReverseAreas()
    {
        // Doors pair up in placement order: 0 with 1, 2 with 3. With doors at z 10, 20, 50 and 60,
        // a road at 15 is recoloured and one at 30 is not. The nearer door of a pair must come
        // first, and an odd last door bounds nothing.
        var doors = Definers(ReverseAreas);
        foreach (var road in Definers(Roads))
        {
            // Set first, so that a road outside all the pairs ends up with the default.
            road.SetDefaultArea();
            var z = road.BackTopPoint.Position.Z;
            for (var exit = 1; exit < doors.Length; exit += 2)
            {
                if (doors[exit - 1].BackTopPoint.Position.Z < z && z < doors[exit].BackTopPoint.Position.Z)
                    road.SetReserveArea();
            }
        }
        foreach (var door in doors)
            door.SetReverseAreaDoor();
    }

    /// <summary>
    /// Objects that are gone or carry no RoadDefiner drop out; the rest keep their list order, on
    /// which the door pairing depends.
    /// </summary>
    private static RoadDefiner[] Definers(List<SceneObject> objects) =>
        [.. objects.Where(placed => placed.Exists()).Select(placed => placed.Get<RoadDefiner>()).OfType<RoadDefiner>()];

    private static bool ReportIfGone(SceneObject placed, string eventName)
    {
        if (placed.Exists())
            return false;
        Orvane.Event(eventName, PrefManager.GetLevel());
        return true;
    }

    private LevelLandmarks PlaceObjects(LevelScriptable level)
    {
        Roads.Clear();
        ReverseAreas.Clear();
        var landmarks = new LevelLandmarks();
        foreach (var data in level.CapturedDatas)
        {
            // The retired id is tested first, so it never reaches the lookup and logs no error.
            if (data.PrefabID != TemplateRoles.Retired && GetPrefabInstanceWithID(data.PrefabID) is { } placed)
            {
                Place(placed, data);
                landmarks.Note(data.PrefabID, placed);
            }
        }
        return landmarks;
    }

    private void Place(SceneObject placed, CapturedData data)
    {
        var id = data.PrefabID;
        placed.SetParent(LevelParent);
        CurrentObjects.Add(placed);
        // Only an entry explicitly marked as not reused goes here; ClearLevel destroys these.
        if (GamePrefabDatas.Find(id) is { PoolUsedItem: false })
            NotPooledObjects.Add(placed);

        if (placed.Tag == NuskUtil.GROUND)
            Roads.Add(placed);
        else if (placed.Tag == TavloConstants.TAG_REVERSE_AREA)
            ReverseAreas.Add(placed);

        // Runs after parenting to LevelParent, so a recorded local scale is applied under that
        // parent, before any move to another one below.
        DataCaptureMain.SetObjectData(data, placed.Require<DataCapturePrefabInfo>());

        // These two stay where they are when a corner turns the level.
        if (id is TemplateRoles.RoadColliders or TemplateRoles.FallTrigger && !LevelEditor.IsOpen)
            placed.SetParent(LevelParent.Parent);
        else if (id == EnvironmentBuildingPrefabID)
            placed.SetParent(BuildingParent);
        else if (
            id == TemplateRoles.SecondMovingRoad
            || (id == TemplateRoles.MovingRoad && !MovingRoadsWereExplained())
        )
            InformationPopupPanel.showMovingRoads = true;
    }

    private static bool MovingRoadsWereExplained() =>
        PrefManager.GetInformationPanelInfo(InformationPanelType.MovingRoadsInformationPanel);

    private ActivaterButton? PlaceButton(ButtonActivatorData data)
    {
        // Without a button template the moving object stays unbound, since the caller skips a null
        // button.
        if (GetPrefabInstanceWithID(ActivatorButtonPrefabID) is not { } placed)
            return null;

        // Anywhere else it would be left behind when the level turns a corner.
        placed.SetParent(LevelParent);
        var button = placed.Require<ActivaterButton>();
        // A button from the pool may still hold the objects of its last level.
        button.ClearBindeds();
        CurrentButtons.Add(button);
        CurrentObjects.Add(placed);
        button.SetData(data);
        return button;
    }
}
