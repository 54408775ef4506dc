namespace PlaitQuest;

// The player's choices, and what was shown to her once already.
public static partial class PrefManager
{
    public static bool GetSound() => GetSwitch(NuskUtil.PKEY_SOUND);

    public static void SetSound(bool on) => SetFlag(NuskUtil.PKEY_SOUND, on);

    public static bool IsBackgroundMusicActive() => GetSwitch(NuskUtil.PKEY_MUSIC);

    public static void SetMusic(bool on) => SetFlag(NuskUtil.PKEY_MUSIC, on);

    public static bool GetVibration() => GetSwitch(NuskUtil.PKEY_VIBRATION);

    public static void SetVibration(bool on) => SetFlag(NuskUtil.PKEY_VIBRATION, on);

    public static string GetLanguage() => Prefs.GetString(NuskUtil.LANGUAGE, "None");

    public static void SetLanguage(string language) => Prefs.SetString(NuskUtil.LANGUAGE, language);

    public static bool IsNoADPurchased() => GetFlag(NuskUtil.PKEY_NO_AD_PURCHASE);

    public static void SetNoAdPurchase(int value) => Prefs.SetInt(NuskUtil.PKEY_NO_AD_PURCHASE, value);

    /// <summary>Whether the next start screen begins the run by itself.</summary>
    public static bool IsByPass() => GetFlag(NuskUtil.PKEY_BYPASS);

    public static void SetByPass(bool bypass) => SetFlag(NuskUtil.PKEY_BYPASS, bypass);

    public static bool GetInformationPanelInfo(InformationPanelType type) => GetFlag($"Is{type}Shown");

    public static void SetInformationPanelInfo(InformationPanelType type, bool shown) =>
        SetFlag($"Is{type}Shown", shown);

    private static bool GetSwitch(string key) => Prefs.GetInt(key, 1) != 0;
}
