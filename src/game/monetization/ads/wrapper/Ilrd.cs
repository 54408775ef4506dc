/*
 * Builds the JSON revenue record that AdRevenue sends and that the interstitial tap and dismissal
 * events carry, from the mediation's AdInfo and the ad format.
 */
namespace TavloGames.Advertisements.Model;

/// <summary>The revenue record of one impression.</summary>
public sealed record Ilrd(
    double? revenue,
    string networkName,
    string adUnitId,
    string placement,
    string networkPlacement,
    string creativeId,
    string adFormat
)
{
    /// <summary>
    /// AdRevenue also uses these names for its attribution record, so a change here alters both
    /// reports.
    /// </summary>
    public static string FormatName(AdFormat format) =>
        format switch
        {
            AdFormat.Interstitial => "Fullscreen",
            AdFormat.Rewarded => "Rewarded Video",
            _ => "Banner",
        };

    public static string Json(AdInfo ad, AdFormat format) =>
        SdkJson.Write(
            new Ilrd(
                ad.Revenue,
                ad.Network,
                ad.Unit,
                ad.Placement,
                ad.NetworkPlacement,
                ad.CreativeId,
                FormatName(format)
            )
        );
}
