/*
 * Dresses the panel once from the event's look, then lays it out again whenever it opens or the
 * theme has just been unlocked. SetData runs from Initialize and records where the header and the
 * info stand. SetLayout reads the saved unlock state and goes on to SetLockedUI or SetUnlockedUI,
 * which place both from that record. ShowPieces turns the parts on and off, while ShowTerms and
 * ShowSwitch fill in the values of the layout on show.
 */
namespace StudioTavlo.UI;

// The event's dress, and the panel's two layouts: locked, and unlocked with room made for the switch.
public sealed partial class EventPanel
{
    /// <summary>
    /// Distance of the knob from the middle of its track: it rests at +57.7 when the theme is on
    /// and at -57.7 when it is off.
    /// </summary>
    private const float KnobTravel = 57.7f;
    private static readonly Vector2 UnlockedHeaderShift = new(0, 70);
    private static readonly Vector2 UnlockedInfoShift = new(0, -130);

    private (Vector2 Header, Vector2 Info) lockedPlaces;
    /// <summary>
    /// Kept after the first opening, so that later ones reuse the clip instead of spawning another.
    /// </summary>
    private SceneObject? video;

    public required Picture BackgroundImage { get; init; }
    public required Picture Header { get; init; }
    public required Label EventNameText { get; init; }
    public required SceneObject Timer { get; init; }
    public required SceneObject UnlockedText { get; init; }
    public required Label DescriptionText { get; init; }
    public required SceneObject EnableContainer { get; init; }
    public required Label EnableText { get; init; }
    public required Picture Knob { get; init; }
    public required ScrollView ThemeInfo { get; init; }
    public required SceneObject VideoScreen { get; init; }
    public required Picture VideoFrame { get; init; }
    public required SceneObject RewardsContainer { get; init; }
    public required Picture RewardsImage { get; init; }
    public required Label RewardsText { get; init; }
    public required Label PriceText { get; init; }
    public required Label WatchCountText { get; init; }

    private void SetData(EventLook look)
    {
        // Must be read before any layout has moved the two, since both layouts are worked out from
        // these places.
        lockedPlaces = (Header.Widget.AnchoredPosition, ThemeInfo.Widget.AnchoredPosition);
        BackgroundImage.Gradient = look.Background;
        ExitButton.Picture!.Sprite = look.ExitButton;
        (Header.Sprite, EventNameText.Text) = (look.HeaderBackground, look.HeaderEventNameText);
        DescriptionText.Text = look.DescriptionText;
        Knob.Sprite = look.EnableOnOffButton;
        VideoFrame.Sprite = look.VideoPanelFrame;
        (RewardsImage.Sprite, RewardsText.Text) = (look.RewardsSprite, look.RewardsText);
        ClaimButton.Picture!.Sprite = look.ClaimButtonSprite;
        (WatchButton.Picture!.Sprite, WatchButton.Icon!.Sprite) = (look.WatchButtonSprite, look.WatchButtonWatchSprite);
        // Inactive labels are included because the panel hides some of its texts in either layout,
        // and they would otherwise appear later in their old colours.
        foreach (var text in Owner.GetAllInChildren<Label>(includeInactive: true))
            text.Style = text.Style with { Color = look.TextColor.Fill, OutlineColor = look.TextColor.Outline };
    }

    private void SetLayout()
    {
        // One flag decides both: without daily missions there is no rewards block, and the info
        // does not scroll.
        RewardsContainer.Active = ThemeInfo.Enabled = season.HasDailyMissions;
        ShowPieces(celebrating: false);
        if (season.IsEventThemeUnlocked)
            SetUnlockedUI();
        else
            SetLockedUI();
    }

    private void SetLockedUI()
    {
        (Header.Widget.AnchoredPosition, ThemeInfo.Widget.AnchoredPosition) = lockedPlaces;
        ShowTerms();
    }

    private void SetUnlockedUI()
    {
        // Added to the recorded place and not to the current one, so calling this on every opening
        // does not push the header further each time.
        Header.Widget.AnchoredPosition = lockedPlaces.Header + UnlockedHeaderShift;
        ThemeInfo.Widget.AnchoredPosition = lockedPlaces.Info + UnlockedInfoShift;
        ShowSwitch(seconds: 0.01f);
    }

    private void ShowPieces(bool celebrating)
    {
        // Read from the save on each call, so an unlock must be stored before this runs. While
        // celebrating, the theme is already unlocked: the price buttons and the description go,
        // and the switch stays hidden until SetLayout runs again.
        var isLocked = !season.IsEventThemeUnlocked;
        UnlockedText.Active = celebrating;
        EventNameText.Owner.Active = Timer.Active = !celebrating;
        EnableContainer.Active = !isLocked && !celebrating;
        DescriptionText.Owner.Active = isLocked;
        // At most one of the two buttons shows; an unlock type that is neither of the two shows
        // none.
        WatchButton.Owner.Active = isLocked && season.UnlockType == EventUnlockType.Rewarded;
        ClaimButton.Owner.Active = isLocked && season.UnlockType == EventUnlockType.Diamond;
    }

    private void ShowTerms()
    {
        PriceText.Text = season.DiamondPriceAmount.ToString();
        // Watched out of needed: 2 ads of 5 reads "2/5".
        WatchCountText.Text = $"{season.EventRewardedCount}/{season.RewardedAmount}";
    }

    private void ShowSwitch(float seconds)
    {
        // Both are taken now and used again when the slide ends, so the text and the sprite of one
        // call agree.
        var (isOn, look) = (season.IsEventThemeActive, season.Data.Look);
        EnableText.Text = isOn ? "ENABLED" : "DISABLED";
        // Ends a slide that is still running, so that quick taps do not leave two of them pulling
        // the knob to opposite sides.
        Tweens.Kill(Knob.Widget);
        Knob.Widget.SlideXTo(isOn ? KnobTravel : -KnobTravel, seconds)
            .Eased(Ease.OutExpo)
            .Then(() => EnableButton.Picture!.Sprite = isOn ? look.EnabledOnSprite : look.EnabledOffSprite);
    }

    // It plays while the panel is on screen.
    private void PlayVideo() => video ??= season.Data.Look.VideoPanelClip.Spawn(VideoScreen);

    /// <summary>Shows that there is more below the video.</summary>
    private IEnumerable<Wait> ScrollBottomToTop()
    {
        const float Step = 0.05f;
        if (season.HasDailyMissions)
        {
            // The rewards take their room when the panel is first laid out.
            yield return Wait.NextFrame;
            ThemeInfo.Progress = 1;
            yield return Wait.Seconds(0.5f);
            // Goes from 0.95 down in steps of 0.05, about 18 of them at 0.04 seconds each, so the
            // scroll takes roughly 0.7 seconds. The exact 0 is set after the loop, which also
            // covers a panel without missions.
            for (var progress = 1 - Step; progress > Step; progress -= Step)
            {
                ThemeInfo.Progress = progress;
                yield return Wait.Seconds(0.04f);
            }
        }
        ThemeInfo.Progress = 0;
    }
}
