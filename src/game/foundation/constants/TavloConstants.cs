namespace StudioTavlo;

public static class TavloConstants
{
    public const string TAG_REVERSE_AREA = "ReverseArea";
    public const string BATTLE_PASS_CURRENCY = "BattlePassCurrency";

    public const int BattlePassCurrencyPrefabID = 74;
    public const int BattlePassRemotePrefabID = 75;
    public const int BonusLevelID = 6007;

    // The game is in no store yet, so both are addresses that belong to nobody.
    public const string RateUsAndroidLink = "https://store.example/android/plait-quest";
    public const string RateUsIOSLink = "https://store.example/ios/plait-quest";
}
