namespace PlaitQuest;

/// <summary>Marks a level object with the template that it was made from.</summary>
public sealed class DataCapturePrefabInfo : Component
{
    public required int PrefabId { get; init; }

    /// <summary>How far above a grid point the level editor puts the object.</summary>
    public float PlacementYOffset { get; init; }
}
