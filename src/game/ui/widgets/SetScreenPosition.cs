namespace StudioTavlo.UI;

/// <summary>Places and sizes its object for the shape of the device's screen.</summary>
public sealed class SetScreenPosition : Component
{
    public required (Vector2 Position, float Scale) Ipad { get; init; }
    public required (Vector2 Position, float Scale) HighPhone { get; init; }
    public required (Vector2 Position, float Scale) LowPhone { get; init; }

    /// <summary>Pops a widget in with its <see cref="ScaleAnimation"/> once it is placed.</summary>
    public bool AnimateOnEnable { get; init; }

    protected override void OnStart()
    {
        var screen = GameManager.instance.SystemControlManager;
        var (position, scale) =
            screen.IsIpad ? Ipad
            : screen.AboveIphone8 ? HighPhone
            : LowPhone;

        Owner.LocalScale = new(scale);
        if (Owner.Get<Widget>() is not { } widget)
        {
            Owner.LocalPosition = new(position, Owner.LocalPosition.Z);
            return;
        }

        widget.AnchoredPosition = position;
        if (AnimateOnEnable)
        {
            var pop = Owner.Require<ScaleAnimation>();
            pop.InitialScale = Owner.LocalScale;
            pop.PlayAnimation(true);
        }
    }
}
