namespace PlaitQuest;

/// <summary>
/// Lets an author build a level inside the running game. It is at work while its object is active, and stores nothing:
/// what was built goes when it is closed.
/// </summary>
public sealed partial class LevelEditor : Component
{
    private const float FreeLookRange = 130;

    private readonly List<EditorPrefabReferenceButton> roadButtons = [];
    private Action? restoreScene;

    public static LevelEditor? Instance { get; private set; }
    public static bool IsOpen => Instance.Exists() && Instance.Owner.ActiveInHierarchy;

    /// <summary>The id of the floor button that was made last.</summary>
    public static int LastButtonID { get; set; }

    public required EditorCamera View { get; init; }
    public required ObjectMenuPart ObjectMenu { get; init; }
    public required LevelEditorHairUI HairMenu { get; init; }
    public required MotionMenuPart MotionMenu { get; init; }
    public required RoadMenuPart RoadMenu { get; init; }
    public required LevelEditorPatternManager PatternManager { get; init; }

    /// <summary>The obstacle templates, each as its id, a bar and its name.</summary>
    public required DropDown ObjectDropDown { get; init; }
    public required SceneObject RoadButtonParent { get; init; }
    public required Template<EditorPrefabReferenceButton> RoadButtonPrefab { get; init; }

    /// <summary>What would get in the author's way, such as the banner. It is hidden while the editor is open.</summary>
    public required IReadOnlyList<SceneObject> Clutter { get; init; }

    private LevelEditorMenuPartBase[] DependentMenuParts =>
        [ObjectMenu, HairMenu, MotionMenu, RoadMenu, PatternManager];

    private static LevelManager Builder => LevelManager.Instance;

    public static bool IsPrefabType(int prefabID, LevelEditorObjectType objectType) =>
        Builder.GamePrefabDatas.Find(prefabID)?.LevelEditorObjectType == objectType;

    /// <summary>Switches off the tools of every other menu, so that a click does one thing.</summary>
    public void ResetOtherUIDependencies(LevelEditorMenuPartBase? menuPart, params Toggle[] excludes)
    {
        foreach (var part in DependentMenuParts.Where(part => part != menuPart))
            part.ResetUIDependencies(excludes);
    }

    /// <summary>Replaces what is being edited by a copy of a level's objects.</summary>
    public void Load(LevelScriptable level)
    {
        DiscardLevel();
        foreach (var data in level.CapturedDatas.Where(data => data.PrefabID != TemplateRoles.Retired))
        {
            if (Take(data.PrefabID) is { } placed)
                Apply(data, placed);
        }
        AfterLevelCreated();
    }

    /// <summary>Throws the edited level away and goes back to the game, with the current level built again.</summary>
    public void Close()
    {
        if (restoreScene is null)
            return;
        ResetOtherUIDependencies(null);
        DiscardLevel();
        Owner.Active = false;
        restoreScene();
        restoreScene = null;
        GameManager.instance.RestartLevel();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        LastButtonID = 0;
        Run.After(LevelInitializer.SettleSeconds, Init);
    }

    protected override void OnFrame()
    {
        if (restoreScene is null)
            return;
        View.Steer(MotionMenu.FreeLookToggle.IsOn, MotionMenu.SideLookToggle.IsOn);
        if (Input.KeyPressed(Key.M))
            ObjectMenu.MoveToggle.IsOn ^= true;
        if (Input.KeyPressed(Key.N))
            ObjectMenu.SelectObjectToggle.IsOn ^= true;
        if (Pointer.IsOverWidget)
            return;
        View.Zoom(Input.Scroll);
        FollowPointer();
    }

    private static void SetActiveCharacter(bool shown) => PlayerController.instance.Owner.Active = shown;

    private void Init()
    {
        restoreScene = SetSceneAside();
        Builder.ClearLevel();
        AfterLevelCreated();
        OfferTemplates();
    }

    private void AfterLevelCreated()
    {
        UIManager.Instance.OnSwipeToPlayControl?.Invoke(false);
        GameManager.instance.gameStarted = false;
        RoadMenu.ReInitializeCurrentRoads();
    }

    /// <summary>Readies the scene for editing, and gives what puts it back.</summary>
    private Action SetSceneAside()
    {
        SceneObject[] hidden = [.. Clutter.Append(GameManager.instance.MainLight).Where(shown => shown.Active)];
        var buildings = Builder.BuildingParent;
        var (hadBuildings, range) = (buildings.Active, ViewRange.Extra);

        hidden.EnableObjs(false);
        (buildings.Active, ViewRange.Extra) = (true, FreeLookRange);
        SetActiveCharacter(false);
        MotionMenu.ResetViews();
        View.TakeOver();

        return () =>
        {
            hidden.EnableObjs(true);
            (buildings.Active, ViewRange.Extra) = (hadBuildings, range);
            SetActiveCharacter(true);
            View.HandBack();
            // The device may have been found slow meanwhile, and then does without the light and the buildings.
            if (DeviceQualityManager.IsLowQuality)
                DeviceQualityManager.SetQualityToLow?.Invoke();
        };
    }

    private void OfferTemplates()
    {
        var templates = Builder.GamePrefabDatas.PrefabDatas.ToLookup(row => row.LevelEditorObjectType);
        ObjectDropDown.Options =
        [
            .. templates[LevelEditorObjectType.Obstacle].Select(row => $"{row.PrefabID}|{row.Prefab.Name}"),
        ];

        roadButtons.ForEach(button => button.Owner.DestroyNow());
        roadButtons.Clear();
        foreach (var row in templates[LevelEditorObjectType.Road])
        {
            var button = RoadButtonPrefab.Spawn(RoadButtonParent);
            button.Initialize(row, RoadMenu.AddPlatform);
            roadButtons.Add(button);
        }
    }

    // The editor's objects are copies of their own, which no pool would ever hand out again.
    private void DiscardLevel()
    {
        UnselectSelectedObjects();
        Builder.NotPooledObjects.AddRange(Builder.CurrentObjects);
        Builder.ClearLevel();
    }
}
