/*
 * Fills one line of the tier table; SetCell overwrites all five parts, so a cell can be refilled
 * without being cleared first.
 */
namespace StudioTavlo.UI;

/// <summary>One line of the tier table.</summary>
public sealed class LeaderboardInfoTierCell : Component
{
    public required Label TierRankText { get; init; }
    public required Label TierNameText { get; init; }
    public required Label TierRewardText { get; init; }
    public required Picture TierImage { get; init; }
    public required Picture Background { get; init; }

    public void SetCell(LeaderboardTier tier, SpecialCellColorInfo look)
    {
        // Limits of 4 and 10 read as "4-10", and equal limits repeat the number, as in "1-1".
        TierRankText.Text = $"{tier.downLimit}-{tier.upLimit}";
        TierNameText.Text = tier.tierName;
        TierRewardText.Text = tier.reward.ToString();
        (TierImage.Sprite, Background.Color) = (look.tierSprite, look.tierPlayerCellColors[0]);
    }
}
