/*
 * Starts the push service once and keeps its object alive across scenes. Each load of the main
 * scene then prompts for permission and requests the player's push id. OnPromptAnswered reports
 * the first answer and sets a stored flag; CheckNotificationPermission relies on that flag to
 * report later refusals. An opened notification is reported and may also choose the item of a
 * special offer.
 */
namespace PlaitQuest;

/// <summary>Starts push notifications, asks for permission and reports what the player does with them.</summary>
public sealed class PushServiceManager : Component
{
    /// <summary>
    /// Key of the stored flag: 0 while no answer has been reported, 1 afterwards.
    /// </summary>
    public const string NOTIFICATION_EVENT_SENT = "notification_event_sent";

    private const string Rejected = "push_notification_rejected";

    public required PushServiceSettings Settings { get; init; }

    /// <summary>A player who keeps the permission denied is reported again at every start.</summary>
    public static void CheckNotificationPermission()
    {
        // The flag must be 1 so that the first refusal is left to OnPromptAnswered and only later
        // starts are reported here.
        if (Services.Push.Permission == PushPermission.Denied && Services.Prefs.GetInt(NOTIFICATION_EVENT_SENT) == 1)
            NotificationConsentEvent(Rejected, "CheckNotificationPermission");
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Services.Push.Start(Settings.isChina ? Settings.chinaId : Settings.globalId, NotificationOpened);
        Scenes.Loaded += OnSceneLoaded;
    }

    private static void NotificationConsentEvent(string eventStatus, string eventLocation)
    {
        Orvane.Event(eventStatus, PrefManager.GetLevel());
        TavloLogger.SpecialLog("NotificationConsentEvent : " + eventLocation, LogEnvironment.Development);
    }

    /// <summary>
    /// Other scenes are ignored. Returning to the main scene runs both requests again, so their
    /// callbacks must cope with repeated answers.
    /// </summary>
    private static void OnSceneLoaded()
    {
        if (Scenes.CurrentName != NuskUtil.MAIN_SCENE)
            return;
        Services.Push.Prompt(OnPromptAnswered);
        Services.Push.RequestPlayerId(id =>
            Orvane.Event("push_service_id", PrefManager.GetLevel(), Params.New().Set("players_push_service_id", id))
        );
    }

    private static void OnPromptAnswered(bool isAccepted)
    {
        // The prompt runs at every load of the main scene, but only the first answer becomes an
        // event.
        if (Services.Prefs.GetInt(NOTIFICATION_EVENT_SENT) != 0)
            return;
        NotificationConsentEvent(
            isAccepted ? "push_notification_accepted" : Rejected,
            "PushServicePromptForPushNotificationsReponse"
        );
        Services.Prefs.SetInt(NOTIFICATION_EVENT_SENT, 1);
    }

    private static void NotificationOpened(PushNotification payload)
    {
        Log.Info("Notification opened event from callback osm");
        Orvane.Event(
            "push_notification_tapped",
            PrefManager.GetLevel(),
            Params.New().Set("header", payload.Title).Set("subtitle", payload.Subtitle).Set("text", payload.Body)
        );
        CheckOffer(payload);
    }

    /// <summary>
    /// Looks only at the first data entry and stops if the data is null or empty, or if that entry
    /// has no value. An accepted item is left in a static field of SpecialOfferPopUpPanel; nothing
    /// is opened here.
    /// </summary>
    private static void CheckOffer(PushNotification payload)
    {
        if (!RemoteValues.NotificationOfferActive || payload.Data is not [{ Value: { } value }, ..])
            return;
        // The offer's item becomes a storage key, so outside text must never name anything else.
        if (ItemIds.Find($"{value}") != null)
            SpecialOfferPopUpPanel.offerItemName = $"{value}";
        else
            Log.Warning("A notification offered something that is no shop item.");
    }
}
