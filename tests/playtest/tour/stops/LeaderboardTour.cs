using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Playtest;

public static class LeaderboardTour
{
    [TourStop]
    public static void Lists() =>
        Game.Play(
            Tournament(level: 7),
            game =>
            {
                // Gives the player a place on the board before its tile is captured.
                game.PostScore(1450);
                Snap(game, "tile");
                game.Tap("LeaderboardButton");
                Snap(game, "tiers");
                game.Tap("TierTable/CloseButton");
                Snap(game, "list");

                game.Tap("PlayerCell/ChangeNameButton");
                game.Tap("NameField");
                // This name is refused; the popup is closed and opened again so that the next name
                // starts afresh.
                game.Type("admin");
                game.Tap("FreeNameButton");
                Snap(game, "name-refused");
                game.Tap("NameChange/CloseButton");
                game.Tap("PlayerCell/ChangeNameButton");
                game.Tap("NameField");
                game.Type("Rosalind27");
                game.Tap("FreeNameButton");
                Snap(game, "name-passed");
                game.Tap("DoneButton");
                // The free change was used up just above, so the popup now opens in its paid form.
                game.Tap("PlayerCell/ChangeNameButton");
                Snap(game, "name-paid");
                game.Tap("NameChange/CloseButton");

                // Aims a few rows above the player's own: rank 30 gives row 26.
                World.Find<LeaderboardList>()!.Scroller.ScrollToRow(game.Standing().Rank - 4);
                Snap(game, "list-scrolled");
                game.Tap("BackButton");

                // Fails the list's own address alone, unlike the offline switch below, which cuts
                // the whole web. Neither is undone, so the complete cut comes last.
                game.StandIns.Server.Outages[WebConnectionConstants.CURRENT_LEADERBOARD_API] = Outage.Failing;
                game.Tap("LeaderboardButton");
                Snap(game, "list-failed");
                game.Tap("BackButton");

                game.StandIns.Web.IsOffline = true;
                game.Tap("LeaderboardButton");
                Snap(game, "no-connection");
            }
        );

    [TourStop]
    public static void LevelEnd() =>
        Game.Play(
            Tournament(level: 5),
            game =>
            {
                game.PostScore(640);
                game.EndLevel(GameResult.Win, reward: 55, hairScore: 125);
                Snap(game, "win-counting", seconds: 1.3f);
                // Time adds up: this picture is 3.3 seconds after the level's end, when the
                // counting seen at 1.3 is over.
                Snap(game, "win", seconds: 2);
                game.Tap("OpenLeaderboardButton");
                Snap(game, "win-list");
                game.Tap("GoBackButton");
                game.GoOnToStartScreen();

                // Set once the start screen is back, so the first win is shown with the server and
                // the second without.
                game.StandIns.Server.Outage = Outage.Unreachable;
                game.EndLevel(GameResult.Win, reward: 55, hairScore: 125);
                Snap(game, "win-offline", seconds: 5);
            }
        );

    [TourStop]
    public static void WeeklyReward() =>
        Game.Play(
            Tournament(level: 7),
            game =>
            {
                game.PostScore(4200);
                game.StartRun();
                // The week ends during the run and the check for a reward is raised by hand, so
                // the notice is due when the level ends.
                game.EndWeek();
                UIManager.Instance.OnLeaderboardCheckLeaderboardReward?.Invoke(true);
                game.Wait(0.1f);
                game.EndLevel(GameResult.Win, reward: 55, hairScore: 125);
                Snap(game, "reward-notice");
                game.Tap("CollectButton");
                Snap(game, "results");
                game.Tap("LeaderboardPopup/ContinueButton");
                Snap(game, "reward");
                // The same button name is tapped twice: first on the notice, here on the reward
                // itself.
                game.Tap("CollectButton");
                Snap(game, "reward-paid", seconds: 1.2f);
            }
        );

    /// <summary>
    /// No score is posted, so the week ends with the player unranked.
    /// </summary>
    [TourStop]
    public static void Newcomer() =>
        Game.Play(
            Tournament(level: 1) with
            {
                Language = "German",
            },
            game =>
            {
                game.Tap("LeaderboardButton");
                Snap(game, "tiers-german");
                game.Tap("TierTable/CloseButton");
                // Jumps to the end of the list, where 1 is the full length.
                World.Find<LeaderboardList>()!.Scroller.Progress = 1;
                Snap(game, "list-end-german");
                game.Tap("BackButton");
                game.EndWeek();
                game.Tap("LeaderboardPopup/ContinueButton");
                Snap(game, "reward-unranked-german");
            }
        );

    /// <summary>
    /// Switches the tournament on with the same money and name for each stop; callers choose the
    /// level, and Newcomer replaces the language on the copy.
    /// </summary>
    private static Setup Tournament(int level) =>
        new()
        {
            Save = { ["Level"] = level, ["Money"] = 320 },
            Remote =
            {
                ["leaderboard_active_v404"] = "true",
                ["tournament_name"] = "HAIR TOURNAMENT",
                ["show_mini_leaderboard_updated_rank"] = "true",
            },
        };

    /// <summary>
    /// The wait comes before the capture so that panels have settled; pass a longer one where
    /// something counts up or times out.
    /// </summary>
    private static void Snap(Game game, string name, float seconds = 0.7f)
    {
        game.Wait(seconds);
        Pictures.Take("leaderboard-" + name);
    }
}
