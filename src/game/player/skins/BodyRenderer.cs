namespace StudioTavlo.SkinSystem;

/// <summary>A body at one level of detail, with a model for each material slot. It is modelled when first shown.</summary>
public sealed class BodyRenderer(Func<SceneObject, Model[]> build) : Component
{
    public IReadOnlyList<Model> Slots { get; private set; } = [];

    public void Show(bool shown)
    {
        if (shown && Slots.Count == 0)
            Slots = build(Owner);
        Owner.Active = shown;
    }
}
