namespace StudioTavlo.IdleStory;

/// <summary>The ring on the ground that fills and swells while she stands in it, and the price above it.</summary>
public sealed class InteractionRing
{
    private const float FullSize = 1.5f;
    private const float WaitSeconds = 1;
    private const float SwellSeconds = 0.8f;

    public required SceneObject Canvas { get; init; }

    /// <summary>Its parent is what swells.</summary>
    public required Picture FillImage { get; init; }

    /// <summary>Its parent is shown only where there is something to pay.</summary>
    public required Label UnlockCostText { get; init; }

    public float Fill => FillImage.Fill;

    private SceneObject Circle => FillImage.Owner.Parent!;

    public void Set(float fill)
    {
        FillImage.Fill = fill;
        var size = Maths.Lerp(1, FullSize, fill);
        Circle.LocalScale = new(size, size, 1);
    }

    public void ShowCost(int paid, int cost)
    {
        UnlockCostText.Owner.Parent!.Active = true;
        UnlockCostText.Text = $"{paid}/{cost}";
    }

    public void StartInteractionFill(Action filled) => Animate(1, FullSize).Then(filled);

    public void StopInteractionFill() => Animate(0, 1);

    /// <summary>Fills what is left at an even pace, telling of every step.</summary>
    public void Charge(float seconds, Action step)
    {
        Stop();
        Tweens
            .Value(
                Fill,
                1,
                seconds,
                fill =>
                {
                    Set(fill);
                    step();
                }
            )
            .Linear()
            .For(FillImage);
    }

    public void Stop()
    {
        Tweens.Kill(FillImage);
        Circle.KillTweens();
    }

    private Tween Animate(float fill, float size)
    {
        Stop();
        Circle.ScaleTo(size, SwellSeconds);
        return FillImage.FillTo(fill, WaitSeconds).Linear();
    }
}
