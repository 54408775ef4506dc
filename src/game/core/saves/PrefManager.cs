using System.Globalization;

namespace PlaitQuest;

/// <summary>The player's progress. Nothing is cached: every read and write goes straight to the key-value store.</summary>
public static partial class PrefManager
{
    public const string HAIR_CURRENCY = "HairCurrencyKey";

    public static TavloAction? OnMoneyChanged;
    public static TavloAction<int>? OnPlayerEarnedDiamond;
    public static TavloAction<int>? OnPlayerSpendDiamond;

    /// <summary>True while the store already holds the next level but the won one is still on screen.</summary>
    public static bool IsPreIncrementedLevel { get; set; }

    /// <summary>Hair score of won levels that the story has not been paid yet.</summary>
    public static int UncreditedHairScore
    {
        get => Prefs.GetInt(nameof(UncreditedHairScore));
        set => Prefs.SetInt(nameof(UncreditedHairScore), value);
    }

    private static IPrefs Prefs => Services.Prefs;

    public static int GetLevel() => Prefs.GetInt(NuskUtil.PKEY_LEVEL, 1) - (IsPreIncrementedLevel ? 1 : 0);

    public static void SetLevel(int value)
    {
        Prefs.SetInt(NuskUtil.PKEY_LEVEL, Math.Max(value, 1));
        TavloLogger.SpecialLog($"LEVEL {value}", LogEnvironment.Development);
    }

    public static void IncrementLevel() => SetLevel(GetLevel() + 1);

    public static void DecrementLevel() => SetLevel(Math.Max(GetLevel() - 1, 0));

    public static void ResetLevel() => SetLevel(1);

    public static int GetLevelCount() => LevelManager.Instance.LevelArray.Levels.Length;

    public static int GetMoney() => Prefs.GetInt(NuskUtil.PKEY_MONEY);

    public static void SetMoney(int value) => Prefs.SetInt(NuskUtil.PKEY_MONEY, value);

    /// <summary>Earns or spends diamonds. The counter runs to the new balance over the time, after the delay.</summary>
    public static void ChangeMoney(int value, float time = 1, float delay = 0)
    {
        SetMoney(Balance.Add(GetMoney(), value));
        OnMoneyChanged?.Invoke();
        if (value > 0)
            OnPlayerEarnedDiamond?.Invoke(value);
        else if (value < 0)
            OnPlayerSpendDiamond?.Invoke(-value);
        if (UIManager.Instance.Exists())
            UIManager.Instance.UpdateMoneyUI(time, delay);
    }

    public static bool HasEnoughMoneyForShop() => GetMoney() >= RemoteValues.ShopUnlockItemPrice;

    public static int GetHighScore() => Prefs.GetInt(NuskUtil.PKEY_HIGH_SCORE, -1);

    public static void SetHighScore(int value) => Prefs.SetInt(NuskUtil.PKEY_HIGH_SCORE, value);

    public static int GetHairCurrencyAmount() => Prefs.GetInt(HAIR_CURRENCY);

    public static void ChangeHairCurrency(int value) => Add(HAIR_CURRENCY, value);

    public static int GetForceQuit() => Prefs.GetInt(NuskUtil.FORCE_QUIT, 1);

    public static void SetForceQuit(int value) => Prefs.SetInt(NuskUtil.FORCE_QUIT, value);

    private static void Add(string key, int amount) => Prefs.SetInt(key, Balance.Add(Prefs.GetInt(key), amount));

    private static bool GetFlag(string key) => Prefs.GetInt(key) == 1;

    private static void SetFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <summary>A date that was never set, or cannot be read, is the zero date.</summary>
    private static DateTime GetDate(string key)
    {
        try
        {
            return DateTime.FromBinary(long.Parse(Prefs.GetString(key, "0"), CultureInfo.InvariantCulture));
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            return default;
        }
    }

    private static void SetDate(string key, DateTime value) =>
        Prefs.SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));
}
