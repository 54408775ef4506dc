namespace PlaitQuest.Playtest;

public static class FirstHourTour
{
    /// <summary>The start screens of a new player, as the features open.</summary>
    [TourStop]
    public static void StartScreens() =>
        Game.Play(
            new() { Shipped = true },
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
                            13
                        )
                        .Prepend(game.WaitForStartScreen),
                    columns: 7
                )
        );
}
