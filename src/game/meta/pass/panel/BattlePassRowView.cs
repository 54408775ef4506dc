/*
 * Draws a tier's row from the panel's ShownTier and hands each reward to its card.
 * SetRewardItemsUI puts the row in its resting state, and the animating methods start from there,
 * so the panel calls it before them. Rows are reused for other tiers, so a row keeps no progress
 * of its own.
 */
namespace StudioTavlo.BattlePass;

/// <summary>One tier: its number on the track line between its two rewards. The next tier is lit and can be skipped.</summary>
public sealed class BattlePassRowView : Component
{
    private BattlePassPanel panel = null!;
    private int tier;

    public required BattlePassRewardView Free { get; init; }
    public required BattlePassRewardView Premium { get; init; }

    public required Label TierIndexText { get; init; }
    public required Picture TierTextBackgroundImage { get; init; }
    public required (Sprite Locked, Sprite Unlocked) TierSprites { get; init; }
    public required SceneObject GiftImage { get; init; }
    public required Picture TierFillImage { get; init; }
    public required Picture TopLine { get; init; }
    public required Picture BottomLine { get; init; }
    public required Picture ShineImage { get; init; }
    public required TavloButton SkipTierButton { get; init; }

    public void SetData(BattlePassPanel owner, BattlePassTierData tierData)
    {
        (panel, tier) = (owner, tierData.TierIndex);
        TierIndexText.Text = $"{tier}";
        // Tier 0 shows a gift in place of the number.
        TierTextBackgroundImage.Owner.Active = tier > 0;
        GiftImage.Active = tier == 0;
        Free.SetData(panel, tier, tierData.FreeRewardData);
        Premium.SetData(panel, tier, tierData.PremiumRewardData);
        SetRewardItemsUI();
    }

    /// <summary>Shows the tier as it stands, with nothing moving.</summary>
    public void SetRewardItemsUI()
    {
        // A tween still running would overwrite the values set below.
        foreach (var picture in (ReadOnlySpan<Picture>)[TierFillImage, TopLine, BottomLine, ShineImage])
            Tweens.Kill(picture);

        var (isUnlocked, isNext) = (tier <= panel.ShownTier, tier == panel.ShownTier + 1);
        TierFillImage.Fill = isUnlocked ? 1 : 0;
        TierTextBackgroundImage.Sprite = isUnlocked ? TierSprites.Unlocked : TierSprites.Locked;
        TopLine.Fill = BottomLine.Fill = ShineImage.Alpha = isNext ? 1 : 0;
        // The second test compares the lit row with the save, which is ahead of ShownTier during a
        // reveal.
        SkipTierButton.Owner.Active = isNext && tier == BattlePassPrefManager.GetNextTier();
        Free.Refresh();
        Premium.Refresh();
    }

    /// <summary>Takes away the light of the next tier.</summary>
    public void ClearBorders(float seconds) => MoveBorders(1, 0, seconds);

    /// <summary>Lights it as the next tier.</summary>
    public void FillBorders(float seconds) => MoveBorders(0, 1, seconds);

    public void UnlockTier(float seconds)
    {
        // The redraw before this call has already filled the picture, so it is emptied to be
        // filled again in motion.
        TierFillImage.Fill = 0;
        TierFillImage.FillTo(1, seconds).Unscaled();
        Free.ClaimButton.Owner.PopIn();
        Premium.ClaimButton.Owner.PopIn();
    }

    public void UnlockPremiumReward(float duration)
    {
        // The lock must burst first, as Refresh hides it once the panel shows premium for this
        // tier.
        Premium.BreakLock();
        Premium.Refresh();
        Premium.ClaimButton.Owner.PopIn(duration);
    }

    public void OnPremiumActivated() => Premium.BreakLock();

    /// <summary>
    /// Subscribed once for the life of the row; in SetData each reuse would add another handler.
    /// </summary>
    protected override void OnCreate() =>
        SkipTierButton.Clicked += () => panel.Controller.OpenSkipTierPopupPanel(SkipTierButton);

    private void MoveBorders(float from, float to, float seconds)
    {
        // The start values are set at once, so the motion does not depend on how the row was left.
        TopLine.Fill = BottomLine.Fill = ShineImage.Alpha = from;
        TopLine.FillTo(to, seconds).Unscaled();
        BottomLine.FillTo(to, seconds).Unscaled();
        ShineImage.FadeTo(to, seconds).Unscaled();
    }
}
