namespace StudioTavlo;

public static class TavloConstants
{
    public const string TAG_REVERSE_AREA = "ReverseArea";
    public const string BATTLE_PASS_CURRENCY = "BattlePassCurrency";

    public const int BattlePassCurrencyPrefabID = 74;
    public const int BattlePassRemotePrefabID = 75;
    public const int BonusLevelID = 6007;

    /// <summary>The game's store page, which is a setting of the build.</summary>
    public static string RateUsAndroidLink => Services.Settings.StorePageAddress;
}
