namespace PlaitQuest.Playtest;

public static class LanguageTour
{
    [TourStop]
    public static void StartScreens()
    {
        foreach (var language in (string[])["English", "German", "Russian", "Arabic", "Hindi", "Thai", "Japanese"])
        {
            Game.Play(
                new() { Language = language, Save = { ["Level"] = 2 } },
                game =>
                {
                    game.Wait(1);
                    Pictures.Take($"language-{language.ToLowerInvariant()}");
                }
            );
        }
    }
}
