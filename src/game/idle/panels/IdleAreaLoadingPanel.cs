namespace StudioTavlo.IdleStory;

/// <summary>The curtain that opens on the town and closes over it.</summary>
public sealed class IdleAreaLoadingPanel : TavloPanel
{
    private const float Duration = 2.5f;
    private const float OpenX = 1300;

    private (Picture Half, float ShutX, float OpenX)[] halves = [];

    public required Picture BackgroundImage { get; init; }
    public required Picture LeftSideImage { get; init; }
    public required Picture RightSideImage { get; init; }

    /// <summary>Fades the picture behind the curtain together with what is written on it.</summary>
    public required WidgetGroup Background { get; init; }
    public required WidgetGroup Whole { get; init; }

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        halves =
        [
            (LeftSideImage, LeftSideImage.Widget.AnchoredPosition.X, -OpenX),
            (RightSideImage, RightSideImage.Widget.AnchoredPosition.X, OpenX),
        ];
        IdleAreaPanelController.OnIdleAreaFinish += CloseLoading;
    }

    public void OpenLoading(Action opened)
    {
        var steps = Begin(open: false);
        foreach (var (half, _, openX) in halves)
            steps.At(1, half.Widget.SlideXTo(openX, Duration).Then(() => half.Owner.Active = false));
        steps
            .Add(BackgroundImage.Owner.ScaleTo(1.4f, Duration))
            .With(Background.FadeTo(0, Duration * 0.8f))
            .Then(() =>
            {
                opened();
                Hide();
            });
    }

    private void CloseLoading()
    {
        var steps = Begin(open: true);
        foreach (var (half, shutX, _) in halves)
            steps.At(0, half.Widget.SlideXTo(shutX, Duration * 0.65f));

        // The shut curtain covers the picture, which would only show through it as it fades. As it fades the start
        // screen shows through, and takes the taps that a player already aims at it.
        steps
            .Call(() => (Background.Alpha, Whole.BlocksPointer) = (0, false))
            .Add(Whole.FadeTo(0, Duration * 0.5f))
            .Then(Hide);
    }

    private Sequence Begin(bool open)
    {
        Tweens.Kill(this);
        Show();
        Whole.Alpha = Background.Alpha = 1;
        Whole.BlocksPointer = true;
        BackgroundImage.Owner.LocalScale = Vector3.One;
        foreach (var (half, shutX, openX) in halves)
        {
            half.Owner.Active = true;
            half.Widget.AnchoredPosition = half.Widget.AnchoredPosition with { X = open ? openX : shutX };
        }
        return Tweens.Sequence().For(this);
    }
}
