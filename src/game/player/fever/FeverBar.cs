/*
 * Connects the inherited meter to the interface: UIManager's events drive the bar, and changes in
 * the fever state go back out through it.
 */
namespace StudioTavlo.UI;

/// <summary>The fever meter of the main screen, driven by the interface's events.</summary>
public sealed class FeverBar : FeverBarBase
{
    public required Sprite QuilFillSprite { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribed once at creation and not undone here, so the handlers stay attached while the
        // bar is disabled.
        var ui = UIManager.Instance;
        ui.OnFeverBarPlayScaleAnimation += PlayScaleAnimation;
        ui.OnFeverBarStartBar += StartBar;
        ui.OnFeverBarCancelBar += CancelBar;
        ui.OnFeverBarIncrementRushBar += IncrementRushBar;
        ui.OnFeverBarSetRushBar += SetRushBar;
        if (RemoteValues.QuilFeverModeActive)
            FillImage.Sprite = QuilFillSprite;
    }

    protected override void SetFeverActive(bool active)
    {
        // The bar updates itself before listeners hear of the change.
        base.SetFeverActive(active);
        UIManager.Instance.OnFeverBarControlIsFeverActive?.Invoke(active);
    }
}
