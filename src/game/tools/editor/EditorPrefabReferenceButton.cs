namespace PlaitQuest;

/// <summary>A button that lays one kind of road piece.</summary>
public sealed class EditorPrefabReferenceButton : Component
{
    public required Button Button { get; init; }

    public void Initialize(PrefabData road, Func<int, bool, DataCapturePrefabInfo?> addPlatform)
    {
        Owner.Name = road.Prefab.Name;
        Button.Label?.Text = road.Prefab.Name;
        Button.Clicked += () => addPlatform(road.PrefabID, false);
    }
}
