namespace StudioTavlo.UI;

// What passes between fever mode, its bar and its button.
public sealed partial class UIManager
{
    /// <summary>Whether the fever button shows.</summary>
    public TavloAction<bool>? OnFeverButtonControl;

    /// <summary>Fever began or ended.</summary>
    public TavloAction<bool>? OnFeverBarControlIsFeverActive;

    /// <summary>Pops the fever bar in.</summary>
    public TavloAction? OnFeverBarPlayScaleAnimation;

    /// <summary>Runs the bar down: seconds, and whether it pops in.</summary>
    public TavloAction<float, bool>? OnFeverBarStartBar;

    /// <summary>Stops the bar.</summary>
    public TavloAction? OnFeverBarCancelBar;

    /// <summary>Hair collected towards a fever rush.</summary>
    public TavloAction<float>? OnFeverBarIncrementRushBar;

    /// <summary>The hair left after a cut.</summary>
    public TavloAction<float>? OnFeverBarSetRushBar;
}
