using System.Globalization;

namespace StudioTavlo.UI;

/// <summary>The tournament's share of a win panel: the rows around the player, the rewards, and the time left.</summary>
public sealed class LevelEndStandings : Component
{
    private bool showShortTime;

    public required GameEndLeaderboardPopup LeaderboardPopup { get; init; }
    public required SceneObject DiamondIcon { get; init; }
    public required Label RewardDiamondText { get; init; }
    public required Label RewardHairText { get; init; }
    public required Label RemainingTimeText { get; init; }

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

    public void Initialize(UIManager uiManager) =>
        uiManager.OnAddHairScoreToPlayer += LeaderboardPopup.AddHairScoreToPlayer;

    public void Show()
    {
        var game = GameManager.instance;
        RewardDiamondText.Text = game.GameWinMoney.ToString();
        RewardHairText.Text = game.GameHairLength.ToString();
        Run.After(0.01f, ShowRemainingText);
        LeaderboardPopup.SetData(false);
        LeaderboardPopup.AddHairScoreToPlayer(game.GameHairLength);
    }

    protected override void OnFrame()
    {
        if (showShortTime && LeaderboardPanelController.TimerIsRunning)
            UIManager.Instance.OnLeaderboardDisplayTime?.Invoke(
                (float)LeaderboardPanelController.TimeRemaining,
                RemainingTimeText
            );
    }

    private void ShowRemainingText()
    {
        var days = TimeSpan.FromSeconds(LeaderboardPanelController.TimeRemaining).Days;
        showShortTime = days == 0;
        if (!showShortTime)
            RemainingTimeText.Text = DaysText(days, NuskUtil.Text(LangVal.DAYS));
    }
}
