namespace StudioTavlo.UI;

/// <summary>Flies one collected item's icon along waypoints, with a glow behind it and a burst where it lands.</summary>
public sealed class UIObjectMovement : Component
{
    public required float Duration { get; init; }

    /// <summary>The icon, which fades and grows in.</summary>
    public required Picture Icon { get; init; }

    /// <summary>What travels, carrying the icon and the glow.</summary>
    public required SceneObject Traveller { get; init; }
    public required SceneObject Effect { get; init; }

    /// <summary>The first is the start.</summary>
    public required IReadOnlyList<SceneObject> Waypoints { get; init; }

    public void StartAnimation(Action? onComplete)
    {
        Owner.Active = Effect.Active = true;
        Traveller.KillTweens();
        Traveller.Position = Waypoints[0].Position;
        Effect.KillTweens();
        Effect.RotateBy(new(0, 0, 360), 10).Linear().Forever();

        Icon.Color = Color.White;
        Icon.Alpha = 0;
        Icon.Owner.LocalScale = new(0.8f, 0.7f, 0.8f);
        Icon.Owner.ScaleTo(1, 0.5f);
        Icon.FadeTo(1, 0.3f).Then(() => Travel(onComplete));
    }

    private void Travel(Action? onComplete)
    {
        Traveller.ScaleYTo(1.2f, Duration / 2);
        Traveller
            .MoveAlong(Waypoints.Skip(1).Select(point => point.Position), Duration, PathShape.Smooth)
            .Then(Land + onComplete);
    }

    private void Land()
    {
        Traveller.ScaleYTo(1, Duration / 2);
        GameManager.instance.ParticleManager.GetParticle(
            ParticleType.HairCollectParticle,
            Icon.Owner.Position - new Vector3(0, 0.2f, 0),
            scale: new(0.75f),
            destroyTime: 2,
            layer: Layers.UI,
            renderOrder: 10
        );
        Effect.KillTweens();
        Effect.Active = false;
        Icon.Alpha = 0;
    }
}
