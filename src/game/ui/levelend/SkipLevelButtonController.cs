namespace StudioTavlo.UI;

/// <summary>Decides whether the fail panel offers to skip the level, and carries a skip out.</summary>
public sealed class SkipLevelButtonController : Component
{
    private const int FailsBeforeOffer = 2;

    /// <summary>Fails on the track since the last win or skip.</summary>
    public int currentLevelSkipCounter;

    private Vector2? ownPlace;

    public required TavloButton SkipButton { get; init; }

    /// <param name="position">Where it goes instead of its own place.</param>
    /// <param name="checkLevel">Counts this fail, and offers the skip only once there have been enough.</param>
    public void OpenSkipLevelButton(Vector2? position, bool checkLevel)
    {
        Owner.Active = RemoteValues.SkipLevelActive && (!checkLevel || ++currentLevelSkipCounter >= FailsBeforeOffer);
        if (!Owner.Active)
            return;

        ownPlace ??= SkipButton.Widget.AnchoredPosition;
        SkipButton.Widget.AnchoredPosition = position ?? ownPlace.Value;
        Owner.PopIn();
    }

    public void SkipLevel()
    {
        currentLevelSkipCounter = 0;
        GameManager.OnGameResultDetermined?.Invoke(true);
        UIManager.Instance.OnCallAfterMoneyFly?.Invoke(true);
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.tap_to_start);
    }

    public void SkipLevelButtonEnable() => SkipButton.SetAvailable(true);

    public void SkipLevelButtonDisable() => SkipButton.SetAvailable(false);

    protected override void OnEnable() => SkipLevelButtonEnable();
}
