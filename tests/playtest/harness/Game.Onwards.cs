namespace PlaitQuest.Playtest;

// Getting from any screen to the next start screen.
public sealed partial class Game
{
    /// <summary>
    /// Taps through whatever stands between here and the next start screen, as a player who only wants to run would:
    /// the least tried way out first, and anything else only when there is none. Returns the names it tapped.
    /// </summary>
    public List<string> GoOnToStartScreen()
    {
        var tapped = new List<string>();
        Release();
        for (var tries = 0; !StaysAtStartScreen(); tries++)
        {
            if (tries == 150)
                throw new PlaytestFailure($"No way on after tapping {string.Join(", ", tapped)}. {Describe()}");
            var choice = Tappable()
                .Where(widget => widget.Owner.Name != "BannerAd")
                .MinBy(widget => (LeadsOut(widget) ? 0 : 3) + tapped.Count(widget.Owner.Name.Equals));

            // Ways out often appear a few seconds after the offer that they decline.
            if (choice is not null && !IsAtStartScreen && (LeadsOut(choice) || tries % 6 == 5))
            {
                tapped.Add(choice.Owner.Name);
                TapAt(AimAt(choice)!.Value);
            }
            Wait(0.7f);
        }
        return tapped;
    }

    private static bool LeadsOut(Widget widget) =>
        Array.Exists(
            [
                "Close",
                "Exit",
                "Continue",
                "NoThanks",
                "Leave",
                "Cancel",
                "LoseIt",
                "GetButton",
                "Retry",
                "Collect",
                "Back",
            ],
            widget.Owner.Name.Contains
        );

    // Forced screens open a moment after the level is built.
    private bool StaysAtStartScreen() => IsAtStartScreen && !Frames.TryUntil(() => !IsAtStartScreen, 1.5f);
}
