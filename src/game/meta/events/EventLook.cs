namespace StudioTavlo.UI;

/// <summary>How an event dresses the event panel.</summary>
public sealed record EventLook
{
    public required (Color Top, Color Bottom) Background { get; init; }
    public required Sprite ExitButton { get; init; }
    public required Sprite HeaderBackground { get; init; }
    public required string HeaderEventNameText { get; init; }
    public required string DescriptionText { get; init; }

    /// <summary>The colours of every text on the panel.</summary>
    public required (Color Fill, Color Outline) TextColor { get; init; }

    public required Sprite EnabledOnSprite { get; init; }
    public required Sprite EnabledOffSprite { get; init; }

    /// <summary>The knob of the switch.</summary>
    public required Sprite EnableOnOffButton { get; init; }

    public required Sprite VideoPanelFrame { get; init; }

    /// <summary>A living picture of the theme, made when the panel first opens.</summary>
    public required Template VideoPanelClip { get; init; }

    public required Sprite RewardsSprite { get; init; }
    public required string RewardsText { get; init; }
    public required Sprite ClaimButtonSprite { get; init; }
    public required Sprite WatchButtonSprite { get; init; }
    public required Sprite WatchButtonWatchSprite { get; init; }
}
