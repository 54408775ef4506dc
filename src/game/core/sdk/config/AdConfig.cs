/*
 * Holds the ad settings in one shared instance that starts with the defaults below and is replaced
 * whole when an open response brings another. Besides the typed fields it offers a list of free
 * parameters, stored as text and parsed at each read. A missing or unparsable number or switch
 * quietly gives the caller's fallback.
 */
namespace OrvaneSDK;

/// <summary>The publisher's settings for the ad wrapper, from the open answer.</summary>
public sealed class AdConfig
{
    private static AdConfig? instance;

    public string? mediation_keyword = "";
    public bool ad_callback_logs;
    public bool ad_event_enabled = true;
    public bool backup_ads_enabled;
    public string? backup_interstitial_ad_unit;
    public string? backup_rewarded_ad_unit;
    public InterstitialAdLogic? interstitial_ad_logic = new();
    public NetworkIds? networks;
    public bool network_id_manipulation_enabled = true;
    public List<AdConfigParameter?>? parameters = [];

    public static AdConfig GetInstance() => instance ??= new AdConfig();

    /// <summary>
    /// Null keeps the current settings. A new object takes over nothing from the old one, and a
    /// reference fetched earlier still points to the old one.
    /// </summary>
    public static void Init(AdConfig? config) => instance = config ?? instance;

    public string Get(string key, string fallback) => Text(key) ?? fallback;

    public int GetInt(string key, int fallback) => int.TryParse(Text(key), out var value) ? value : fallback;

    public long GetLong(string key, long fallback) => long.TryParse(Text(key), out var value) ? value : fallback;

    public bool GetBool(string key, bool fallback) => bool.TryParse(Text(key), out var value) ? value : fallback;

    /// <summary>
    /// An empty text gives the fallback, while "a,,b" gives three entries with an empty one in the
    /// middle.
    /// </summary>
    public IReadOnlyList<string> GetList(string key, IReadOnlyList<string> fallback) =>
        Text(key) is { Length: > 0 } text ? text.Split(',') : fallback;

    /// <summary>
    /// The first entry with the key wins, and null entries are passed over.
    /// </summary>
    private string? Text(string key) => parameters?.Find(parameter => parameter?.key == key)?.value;
}

public sealed record AdConfigParameter(string? key, string? value);

/// <summary>The publisher's own pacing of interstitials. -1 switches a level rule off.</summary>
public sealed record InterstitialAdLogic(
    int reduce_value = 0,
    int display_time_interval = 0,
    int first_level_to_display = -1,
    int level_frequency = -1
);
