/*
 * Keeps shared player and game data with two event flags, all reset by Initialize, and works out
 * which offers, themes and missions are active. Those answers are computed anew at each read, so
 * they follow changes in remote values and saved progress.
 */
namespace StudioTavlo;

/// <summary>Answers that several features work out from remote values and saved progress.</summary>
public static class DataUtility
{
    /// <summary>The item id of the character that is offered for a limited time.</summary>
    public const string LimitedTimeOffer1RW = "Player30";

    /// <summary>
    /// Null until Initialize has run, despite the non-nullable type.
    /// </summary>
    public static PlayerData PlayerData { get; private set; } = null!;
    public static GameData GameData { get; private set; } = null!;
    public static bool IsBattlePassTimeEnded { get; set; }
    public static bool IsMummyOfferTimeEnded { get; set; }

    /// <summary>
    /// A discount runs only while its id exceeds the last one passed: with 3 passed, id 3 is off
    /// and id 4 is on.
    /// </summary>
    public static bool IsDiscountActive =>
        RemoteValues.ShopDiscountAvailable
        && PrefManager.LastPassedDiscountId < RemoteValues.ShopDiscountID
        && ShopPrefManager.RemainRandomUnlockItemCount() > 0;

    public static bool IsHalloweenThemeActive => PrefManager.ActiveTheme == nameof(ThemeType.halloween_theme);
    public static bool IsChristmasThemeActive => PrefManager.ActiveTheme == nameof(ThemeType.christmas_theme);
    public static bool IsValentinesThemeActive => PrefManager.ActiveTheme == nameof(ThemeType.valentines_theme);

    /// <summary>
    /// The general switch is enough alone; the Valentine's one also needs its theme unlocked and
    /// its event not ended.
    /// </summary>
    public static bool IsDailyMissionActive =>
        RemoteValues.DailyMissionActive
        || (
            RemoteValues.ValentinesDailyMissionActive
            && PrefManager.IsValentinesThemeUnlocked
            && !PrefManager.IsValentinesEventEnded
        );

    public static void Initialize()
    {
        PlayerData = new PlayerData();
        GameData = new GameData();
        IsBattlePassTimeEnded = false;
        IsMummyOfferTimeEnded = false;
    }
}
