/*
 * Passes the revenue of each paid impression to two receivers, and acts on what the publisher
 * answers. The wrapper hooks Report to the Paid notice of every ad format; SuccessResponse takes
 * an answer as JSON.
 */
using TavloGames.Advertisements.Model;

namespace TavloGames.Advertisements;

/// <summary>Reports what ads earn, to the attribution service and to the publisher.</summary>
public static class AdRevenue
{
    public static void Report(AdInfo ad, AdFormat format)
    {
        Services.Attribution.TrackAdRevenue(
            Services.Ads.Name,
            ad,
            "USD",
            ("ad_format", Ilrd.FormatName(format)),
            ("network_placement", ad.NetworkPlacement),
            ("creative_id", ad.CreativeId)
        );
        Orvane.AdRevenueEvent(Ilrd.Json(ad, format));
    }

    /// <summary>Acts on the publisher's answer to a revenue record.</summary>
    public static void SuccessResponse(string responseJson)
    {
        // An answer that reads as null is ignored, and one flag is enough: send_false_events alone
        // with value 3 still sends 3.
        if (
            SdkJson.Read<Response>(responseJson) is { } answer
            && (answer.update_conversion || answer.send_false_events)
        )
            Orvane.Event(
                "update_conversion_value_event",
                MonitoringUtils.GetInstance().GetCurrentLevel(),
                Params.New().Set("value", answer.value).Set("d0_rev", answer.d0_rev)
            );
    }

    private sealed record Response(bool update_conversion, bool send_false_events, int value, float d0_rev);
}
