namespace PlaitQuest.Playtest;

/// <summary>The screens that every player meets, in the languages with the longest words and the hardest scripts.</summary>
public static class LanguageTour
{
    [TourStop]
    public static void Western() => Visit("English", "German", "Russian");

    [TourStop]
    public static void Eastern() => Visit("Arabic", "Hindi", "Thai", "Japanese");

    private static void Visit(params string[] languages)
    {
        foreach (var language in languages)
        {
            Game.Play(
                new()
                {
                    Language = language,
                    Shipped = true,
                    Remote = { ["InterStartingLevel"] = "99" },
                    Save = { ["Level"] = 15, ["Money"] = 1250 },
                },
                game => Pictures.Sheet($"language-{language.ToLowerInvariant()}", Screens(game), columns: 5)
            );
        }
    }

    private static Action[] Screens(Game game) =>
        [
            () =>
            {
                game.GoOnToStartScreen();
                game.Wait(1);
            },
            () =>
            {
                game.Tap("SettingsButton");
                game.Wait(0.5f);
            },
            () =>
            {
                game.Tap("CloseButton");
                game.OpenShop(ShopType.Player, SubShopType.Hot);
                game.Wait(1);
            },
            () =>
            {
                game.Tap("ShopExitButton");
                game.EndLevel(GameResult.ObstacleFail);
                game.Wait(4);
            },
            () =>
            {
                game.Tap("RetryButton");
                game.GoOnToStartScreen();
                game.EndLevel(GameResult.Win, reward: 55, hairScore: 40);
                game.Wait(4);
            },
        ];
}
