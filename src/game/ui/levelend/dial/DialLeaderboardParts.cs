namespace StudioTavlo.UI;

/// <summary>What only the leaderboard variant of the dial shows.</summary>
public sealed class DialLeaderboardParts
{
    public required TavloButton ContinueButton { get; init; }

    /// <summary>Where the diamonds start to fly.</summary>
    public required SceneObject DiamondRewardIcon { get; init; }

    /// <summary>The extra hair score, on the rewarded button.</summary>
    public required Label ButtonHairText { get; init; }
    public required Label RewardPlusText { get; init; }
    public required Label HairPlusText { get; init; }
}
