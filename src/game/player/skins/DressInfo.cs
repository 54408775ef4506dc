namespace StudioTavlo.SkinSystem;

/// <summary>One outfit's clothes on a body. They are sewn when first shown.</summary>
public sealed class DressInfo : Component
{
    private SceneObject[]? extras;

    public required int ID { get; init; }
    public required Material Skin { get; init; }
    public required Material MakeUp { get; init; }
    public required Material Cloth { get; init; }

    /// <summary>Puts the clothes on the given object, and returns those that hang elsewhere, such as a hat.</summary>
    public required Func<SceneObject, SceneObject[]> Sew { get; init; }

    public void Show(bool shown)
    {
        if (shown)
            extras ??= Sew(Owner);
        Owner.Active = shown;
        foreach (var extra in extras ?? [])
            extra.Active = shown;
    }
}
