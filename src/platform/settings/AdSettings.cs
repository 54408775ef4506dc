/*
 * Makes up a random key and random unit ids for each new instance; a value read from settings.json
 * replaces its default, and Settings writes the rest back so that they last.
 */
using System.Buffers.Text;
using System.Security.Cryptography;

namespace PlaitQuest.Platform;

/// <summary>The ad mediation key and the ad unit ids of each build.</summary>
public sealed class AdSettings
{
    /// <summary>
    /// 64 bytes become 86 URL-safe characters, without padding.
    /// </summary>
    public string Key { get; set; } = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(64));
    public string Interstitial { get; set; } = Settings.Hex(16);
    public string Rewarded { get; set; } = Settings.Hex(16);
    public string Banner { get; set; } = Settings.Hex(16);
    public string SponsorRewarded { get; set; } = Settings.Hex(16);
    public string ChinaInterstitial { get; set; } = Settings.Hex(32);
    public string ChinaRewarded { get; set; } = Settings.Hex(32);
    public string ChinaBanner { get; set; } = Settings.Hex(32);
}
