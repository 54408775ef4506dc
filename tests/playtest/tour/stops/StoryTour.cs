/*
 * Plays the town story and photographs it in two stops, each through its own Game.Play with a save
 * from TownSetup. TownAndCast walks the story from its first step until the preferences report it
 * finished, and takes pictures at the steps listed in Sights. TownScreens goes through the panels
 * and dialogs around the story in one fixed sequence, where a tap relies on the screen that the
 * tap before it left open.
 */
namespace PlaitQuest.Playtest;

public static class StoryTour
{
    /// <summary>The steps of the story that show a new place or a new face, by their number.</summary>
    private static readonly Dictionary<int, string> Sights = new()
    {
        [1] = "board",
        [2] = "square",
        [3] = "forecourt",
        [4] = "school-door",
        [5] = "school",
        [6] = "science-corner",
        [8] = "bakery",
        [9] = "pond",
        [10] = "library-door",
        [11] = "library",
        [19] = "last-day",
    };

    [TourStop]
    public static void TownAndCast() =>
        Game.Play(
            TownSetup.With(hairScore: 900),
            game =>
            {
                game.EnterTown();
                game.Wait(2);
                Pictures.Take("town-00-arrival");
                // The saved flag ends the loop, not a count, so steps without a sight are played
                // too. The number must rise once per PlayStep to stay in line with the keys of
                // Sights.
                for (var step = 1; !IdleAreaPrefManager.GetIdleAreaStoryFinished(); step++)
                {
                    // Step 4 gives "town-04-school-door". Step 7 is not in Sights, so its name is
                    // null and it is played without pictures.
                    var name = Sights.TryGetValue(step, out var sight) ? $"town-{step:00}-{sight}" : null;
                    game.WalkToNextStep();
                    game.Wait(0.6f);
                    Take(name, "");

                    var taken = new HashSet<string>();
                    game.PlayStep(atEachSpeech: () =>
                    {
                        var view = game.Sees("Choices") ? "-choice" : "-speech";
                        // Add answers false for a view already seen in this step, so a step gives
                        // at most one speech and one choice picture, however many speeches it has.
                        // Step 3 can give "town-03-forecourt", "town-03-forecourt-speech" and
                        // "town-03-forecourt-choice".
                        if (!taken.Add(view))
                            return;
                        game.Wait(1);
                        Take(name, view);
                    });
                }
            }
        );

    [TourStop]
    public static void TownScreens() =>
        Game.Play(
            TownSetup.With(hairScore: 350, ("idle_level_cut_points", "708-2"), ("idle_level_ending", "0")),
            game =>
            {
                game.Wait(1);
                Pictures.Take("town-tile-new");
                game.Tap("StoryButton");
                // Six frames 0.8 seconds apart span 4 seconds, to follow what the tap set off;
                // WaitFor then holds the tour until the panel is there to be tapped.
                Pictures.Strip("town-curtain", frames: 6, secondsApart: 0.8f);
                game.WaitFor("TownPanel");
                Open(game, "TownInfoButton", "town-info");
                game.Tap("CloseButton");
                Open(game, "ChangeNameButton", "town-name");
                game.Tap("StoryNameField");
                // The next picture is to show a refusal, so this must be a name that the game
                // turns down.
                game.Type("admin");
                Open(game, "AcceptNameButton", "town-name-refused");
                game.Tap("CloseButton");

                game.PlayStep();
                game.TalkToNextStep();
                Pictures.Strip("town-typing", frames: 5, secondsApart: 1.9f);
                game.ReadOn();
                game.Tap(game.Choice(priced: true));
                game.Wait(0.5f);
                Pictures.Take("town-nearly-enough");
                game.Tap("CloseButton");
                // The same priced choice is tapped twice: first with the starting balance, for
                // "town-nearly-enough", and again after 300 is taken away, for "town-not-enough".
                UIManager.Instance.ChangeDialogCurrency(-300);
                game.Tap(game.Choice(priced: true));
                game.Wait(1.2f);
                Pictures.Take("town-not-enough");
                game.Choose(priced: false);
                game.ReadOn();
                Pictures.Take("town-gate");

                game.Tap("PlayLevelsButton");
                game.WaitForStartScreen();
                game.PassLevel();
                game.Wait(1);
                Pictures.Take("town-tile-gate");
                game.PassLevel();
                game.WaitFor("MoreStory");
                game.Wait(0.5f);
                Pictures.Take("town-new-chapter");
                game.Tap("ReadOnButton");

                // Setting the flag by hand spares playing the rest of the story. It comes before
                // LeaveTown, so that the tile is pictured with the story finished.
                IdleAreaPrefManager.SetIdleAreaStoryFinished(true);
                game.LeaveTown();
                Pictures.Take("town-tile-finished");
                game.ShowStoryReward("Player4");
                game.Wait(1);
                Pictures.Take("town-reward");
            }
        );

    private static void Take(string? name, string view)
    {
        if (name is not null)
            Pictures.Take(name + view);
    }

    /// <summary>
    /// The second between tap and picture gives the screen time to open. It is left open, so the
    /// caller has to close it before going on to what lies behind.
    /// </summary>
    private static void Open(Game game, string button, string picture)
    {
        game.Tap(button);
        game.Wait(1);
        Pictures.Take(picture);
    }
}
