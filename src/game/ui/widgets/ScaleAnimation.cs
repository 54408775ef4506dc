namespace StudioTavlo.UI;

/// <summary>Pops its object in from nothing, or out to nothing.</summary>
public sealed class ScaleAnimation : Component
{
    private const float Seconds = 0.25f;

    /// <summary>The size that it pops in to: the object's own, unless another is given before the first pop.</summary>
    public Vector3? InitialScale { get; set; }

    public void PlayAnimation(bool active)
    {
        InitialScale ??= Owner.LocalScale;
        Owner.KillTweens();
        if (active)
        {
            Owner.LocalScale = Vector3.Zero;
            Owner.Active = true;
        }
        Owner
            .ScaleTo(active ? InitialScale.Value : Vector3.Zero, Seconds)
            .Eased(Ease.OutBack)
            .Unscaled()
            .Then(active ? null : () => Owner.Active = false);
    }
}
