using System.Globalization;

namespace StudioTavlo.UI;

/// <summary>The tournament's share of a win panel: the rows around the player and the rewards.</summary>
public sealed class LevelEndStandings : Component
{
    public required GameEndLeaderboardPopup LeaderboardPopup { get; init; }
    public required SceneObject DiamondIcon { get; init; }
    public required Label RewardDiamondText { get; init; }
    public required Label RewardHairText { get; init; }

    /// <summary>Words a number of days with the language's text, which may hold a place for the number.</summary>
    public static string DaysText(int days, string localised)
    {
        var pattern = localised.FormatCurlyBraces();
        if (string.IsNullOrWhiteSpace(pattern))
            return days + (days > 1 ? " DAYS" : " DAY");

        return pattern.Contains("{0}")
            ? pattern.Replace("{0}", days.ToString(CultureInfo.InvariantCulture)).ToUpperInvariant()
            : days + pattern;
    }

    public void Initialize(UIManager uiManager)
    {
        LeaderboardPopup.Initialize();
        uiManager.OnAddHairScoreToPlayer += LeaderboardPopup.AddHairScoreToPlayer;
    }

    public void Show()
    {
        var game = GameManager.instance;
        RewardDiamondText.Text = game.GameWinMoney.ToString();
        RewardHairText.Text = game.GameHairLength.ToString();
        LeaderboardPopup.SetData();
        LeaderboardPopup.AddHairScoreToPlayer(game.GameHairLength);
    }
}
