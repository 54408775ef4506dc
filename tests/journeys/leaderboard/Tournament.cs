namespace PlaitQuest.Tests;

/// <summary>What the leaderboard's journeys have in common.</summary>
internal static class Tournament
{
    public const string NameFilter = "/v2/user/pf";

    public static Setup Setup(int level = 1, int money = 0) =>
        new()
        {
            Save =
            {
                ["Level"] = level,
                ["Money"] = money,
                ["IsTierInfoOpened"] = 1,
            },
            Remote = { ["leaderboard_active_v404"] = "true", ["InterStartingLevel"] = "99" },
        };

    /// <summary>A later launch on the same save.</summary>
    public static Setup After(int days) => Setup() with { Save = [], Date = Setup().Date.AddDays(days).AddHours(1) };

    extension(Game game)
    {
        /// <summary>The level-end list from top to bottom, as it stands on the screen.</summary>
        public List<LeaderboardFullCell> MiniRows() =>
            [
                .. game.Widgets("Standing")
                    .OrderByDescending(row => row.ScreenArea.Center.Y)
                    .Select(row => row.Owner.Require<LeaderboardFullCell>()),
            ];

        public void OpenNameChange()
        {
            if (!game.Sees("LeaderboardPanel"))
                game.Tap("LeaderboardButton");
            game.Tap("PlayerCell/ChangeNameButton");
            game.Wait(0.4f);
        }

        public void SubmitName(string name, string button = "FreeNameButton")
        {
            game.Tap("NameField");
            game.Type(name);
            game.Tap(button);
        }

        /// <summary>Goes through the results to the reward and returns the texts that announced it.</summary>
        public List<string> CollectWeeklyReward()
        {
            game.Tap("LeaderboardPopup/ContinueButton");
            game.Wait(0.4f);
            var texts = game.Texts("WeeklyReward");
            game.Tap("WeeklyReward/CollectButton", times: 2);
            game.WaitUntil(() => !game.Sees("WeeklyReward"));
            return texts;
        }

        public void AssertNoResults()
        {
            game.Wait(1);
            Assert.False(game.Sees("LeaderboardPopup"));
            Assert.False(PrefManager.LbClaimableReward);
        }
    }
}
