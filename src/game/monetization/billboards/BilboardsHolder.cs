namespace StudioTavlo;

/// <summary>Lists the billboards of the billboard service's object.</summary>
public sealed class BilboardsHolder : Component
{
    public required IReadOnlyList<SceneObject> Bilboards { get; init; }
}
