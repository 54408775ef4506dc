/*
 * Plays one installation from its first start through level 30, over three game days, and checks
 * that features open on time and that panels don't pile up. PlayTo does the work for each day: a
 * handler at the end of every frame records the screens showing, while the loop tries the buttons
 * and wins level after level. The kinds of screen it met are added up across the days and compared
 * with the list of features at the end.
 */
namespace PlaitQuest.Tests;

public class FirstHourJourneys
{
    /// <summary>
    /// The level at which each start screen button must first be tappable.
    /// </summary>
    private static readonly Dictionary<string, int> OpensAt = new()
    {
        ["ShopButton"] = 1,
        ["BoosterUpgradeButton"] = 1,
        ["LeaderboardButton"] = 1,
        ["NoAdButton"] = 1,
        ["EventButton"] = 1,
        ["MummyOfferButton"] = 1,
        ["FeverButton"] = 3,
        ["DailyMissionsButton"] = 6,
        ["BattlePassButton"] = 8,
        ["StoryButton"] = 10,
        ["StartLongerButton"] = 15,
    };

    [Fact]
    public void A_new_player_meets_every_feature_over_thirty_levels_and_three_days()
    {
        using var install = new Install();
        var met = new List<string>();
        // Without a scripted answer, the notification prompt stays up for PlayTo to answer by
        // tapping.
        var setup = new Setup { Shipped = true, BeforeBoot = game => game.StandIns.Push.ScriptedAnswer = null };
        // The index is the day: day 0 plays through level 2, day 1 through 20 and day 2 through
        // 30. The shared install carries the save over, so day 1 starts at level 3.
        foreach (var (day, lastLevel) in ((int[])[2, 20, 30]).Index())
            install.Play(
                setup with
                {
                    Date = setup.Date.AddDays(day),
                },
                game => met = [.. met, .. PlayTo(lastLevel, game)]
            );

        // Further kinds of screen may turn up; only a missing one fails.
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
                nameof(PushPrompt),
            },
            met.ToHashSet()
        );
    }

    /// <summary>Returns the kinds of panel and popup that were shown.</summary>
    private static HashSet<string> PlayTo(int lastLevel, Game game)
    {
        var met = new HashSet<string>();
        var isUntouched = true;
        // Gathered once, inactive ones included, so that the frame handler only has to filter
        // them. MainPanel is left out because it is the start screen itself.
        var screens = World
            .FindAll<Component>(includeInactive: true)
            .FindAll(found => found is TavloPanel or TavloPopupPanel && found is not MainPanel);
        StudioTavlo.LevelManager.OnLevelCreated += _ => isUntouched = true;
        World.FrameEnded += () =>
        {
            var shown = screens.FindAll(screen => screen.IsRunning).ConvertAll(screen => screen.GetType().Name);
            // The prompt isn't among the gathered screens, so it is looked for by name.
            if (game.Sees(nameof(PushPrompt)))
                shown.Add(nameof(PushPrompt));
            met.UnionWith(shown);
            // From the first press until a new level is created, open panels are taken as the
            // player's choice. Updating this before the check exempts the frame of the press too.
            isUntouched &= !Input.PointerPressed;
            if (isUntouched && game.Status == GameStatus.MainPanel)
                Assert.True(shown.Count <= 1, $"Level {PrefManager.GetLevel()} forces {string.Join(" and ", shown)}.");
        };

        // The question of notifications comes on the very first start screen, and is asked only until answered.
        if (PrefManager.GetLevel() == 1)
        {
            game.WaitFor(nameof(PushPrompt));
            game.Tap("PushDenyButton");
        }
        game.GoOnToStartScreen();
        for (var level = PrefManager.GetLevel(); level <= lastLevel; level++)
        {
            // Also proves that the win before moved on by exactly one level.
            Assert.Equal(level, PrefManager.GetLevel());
            foreach (var (button, first) in OpensAt)
            {
                // Comparison binds tighter than ||, so this reads as tappable exactly when level
                // >= first, or else level > first. FeverButton must not work at level 2, must work
                // at 3, and may do either from 4 on, as a button can go away again.
                Assert.True(game.CanTap(button) == level >= first || level > first, $"{button} at level {level}");
                if (level != first || button is "FeverButton" or "StartLongerButton")
                    continue;
                game.Tap(button);
                // Leaves time for the opened panel to be seen by the frame handler.
                game.Wait(2);
                game.GoOnToStartScreen();
            }
            game.WinLevel();
            game.GoOnToStartScreen();
        }
        return met;
    }
}
