namespace PlaitQuest;

/// <summary>A step of an ad. The name is the event name.</summary>
public enum AdvertisementEventStatus
{
    rw_ad_tapped,
    rw_ad_impression,
    rw_ad_completed,
    rw_ad_failed,
    rw_ad_skipped,
    rw_start_longer_tapped,
    rw_start_longer_completed,
    rw_fever_mode_tapped,
    rw_fever_mode_completed,
    banner_ad_tapped,
    int_ad_impression,
    int_ad_completed,
    rw_event_theme_completed,
    rw_limited_time_offer_completed,
    special_events_rw,
}
