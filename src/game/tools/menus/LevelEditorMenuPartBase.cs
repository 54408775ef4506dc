namespace PlaitQuest;

/// <summary>One menu of the level editor. Its tools and those of the other menus exclude one another.</summary>
public abstract class LevelEditorMenuPartBase : Component
{
    protected static LevelEditor Editor => LevelEditor.Instance!;
    protected static LevelManager Builder => LevelManager.Instance;
    protected static IReadOnlyList<DataCapturePrefabInfo> Selection => Editor.SelectedGridObjects;

    protected virtual Toggle[] Tools => [];

    /// <summary>Switches its tools off, except for these.</summary>
    public void ResetUIDependencies(params Toggle[] excludes)
    {
        foreach (var tool in Tools.Except(excludes))
            tool.IsOn = false;
    }

    protected static bool IsRoad(DataCapturePrefabInfo placed) =>
        LevelEditor.IsPrefabType(placed.PrefabId, LevelEditorObjectType.Road);

    /// <summary>Switching the tool on switches off all others, in every menu, but its companions.</summary>
    protected void MakeExclusive(Toggle tool, params Toggle[] companions) =>
        tool.Changed += isOn =>
        {
            if (!isOn)
                return;
            ResetUIDependencies([tool, .. companions]);
            Editor.ResetOtherUIDependencies(this, companions);
        };
}
