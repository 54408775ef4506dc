/*
 * Plays a new player's first twelve levels in one game and puts the start screens on a single
 * sheet. The steps share that game and run in order, each leaving the screen that is then
 * captured.
 */
namespace PlaitQuest.Playtest;

public static class FirstHourTour
{
    /// <summary>The start screens of a new player: the question of notifications, then one for each level.</summary>
    [TourStop]
    public static void StartScreens() =>
        Game.Play(
            new() { Shipped = true, BeforeBoot = game => game.StandIns.Push.ScriptedAnswer = null },
            game =>
                Pictures.Sheet(
                    "first-hour",
                    Enumerable
                        .Repeat(
                            () =>
                            {
                                game.WinLevel();
                                game.GoOnToStartScreen();
                            },
                            12
                        )
                        .Prepend(() =>
                        {
                            // The Prepend below is applied last and so runs first: the prompt is
                            // captured, then denied here. With the 12 levels that makes 14
                            // pictures, two full rows of 7.
                            game.Tap("PushDenyButton");
                            game.WaitForStartScreen();
                        })
                        .Prepend(() => game.WaitFor(nameof(PushPrompt))),
                    columns: 7
                )
        );
}
