namespace PlaitQuest.Tests;

public class FirstHourJourneys
{
    private static readonly Dictionary<string, int> OpensAt = new()
    {
        ["FeverButton"] = 3,
        ["ShopButton"] = 4,
        ["BoosterUpgradeButton"] = 5,
        ["DailyMissionsButton"] = 6,
        ["LeaderboardButton"] = 7,
        ["BattlePassButton"] = 8,
        ["NoAdButton"] = 9,
        ["StoryButton"] = 10,
        ["EventButton"] = 12,
        ["MummyOfferButton"] = 14,
        ["StartLongerButton"] = 15,
    };

    [Fact]
    public void A_new_player_meets_every_feature_one_at_a_time_over_thirty_levels_and_three_days()
    {
        using var install = new Install();
        var met = new List<string>();
        var setup = new Setup { Shipped = true };
        foreach (var (day, lastLevel) in ((int[])[2, 20, 30]).Index())
            install.Play(
                setup with
                {
                    Date = setup.Date.AddDays(day),
                },
                game => met = [.. met, .. PlayTo(lastLevel, game)]
            );

        Assert.Superset(
            new HashSet<string>
            {
                nameof(ShopPanel),
                nameof(BoosterUpgradePanel),
                nameof(DailyMissionsPanel),
                nameof(LeaderboardPanel),
                nameof(BattlePassPanel),
                nameof(IdleAreaPanel),
                nameof(EventPanel),
                nameof(ChestPanel),
                nameof(MummyPopupPanel),
                nameof(CharacterShowroomPopupPanel),
                nameof(InformationPopupPanel),
                nameof(JustForYouPopUpPanel),
            },
            met.ToHashSet()
        );
    }

    /// <summary>Returns the kinds of panel and popup that were shown.</summary>
    private static HashSet<string> PlayTo(int lastLevel, Game game)
    {
        var met = new HashSet<string>();
        var isUntouched = true;
        var screens = World
            .FindAll<Component>(includeInactive: true)
            .FindAll(found => found is TavloPanel or TavloPopupPanel && found is not MainPanel);
        StudioTavlo.LevelManager.OnLevelCreated += _ => isUntouched = true;
        World.FrameEnded += () =>
        {
            var shown = screens.FindAll(screen => screen.IsRunning).ConvertAll(screen => screen.GetType().Name);
            met.UnionWith(shown);
            isUntouched &= !Input.PointerPressed;
            if (isUntouched && game.Status == GameStatus.MainPanel)
                Assert.True(shown.Count <= 1, $"Level {PrefManager.GetLevel()} forces {string.Join(" and ", shown)}.");
        };

        game.GoOnToStartScreen();
        for (var level = PrefManager.GetLevel(); level <= lastLevel; level++)
        {
            Assert.Equal(level, PrefManager.GetLevel());
            foreach (var (button, first) in OpensAt)
            {
                Assert.True(game.CanTap(button) == level >= first || level > first, $"{button} at level {level}");
                if (level != first || button is "FeverButton" or "StartLongerButton")
                    continue;
                game.Tap(button);
                game.Wait(2);
                game.GoOnToStartScreen();
            }
            game.WinLevel();
            game.GoOnToStartScreen();
        }
        return met;
    }
}
