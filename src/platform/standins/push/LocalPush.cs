namespace PlaitQuest.Platform.StandIns;

/// <summary>A push service that sends nothing. It remembers the permission and can hand over a tapped notification.</summary>
public sealed class LocalPush(ServiceState state) : IPush
{
    private Action<PushNotification>? onOpened;
    private PushNotification? tappedBeforeLaunch;
    private Action<bool>? onAnswer;

    public PushPermission Permission =>
        Enum.TryParse<PushPermission>(state["permission"], out var permission) ? permission : default;

    /// <summary>When set, the prompt is answered with this and never shown.</summary>
    public bool? ScriptedAnswer { get; set; }

    /// <summary>The game has asked, and the player has yet to answer.</summary>
    public bool IsPromptWaiting => onAnswer != null;

    public void Start(string appId, Action<PushNotification> opened)
    {
        onOpened = opened;
        if (tappedBeforeLaunch is { } notification)
            Tap(notification);
    }

    public void Prompt(Action<bool> answered)
    {
        onAnswer = answered;
        var known =
            Permission == PushPermission.NotDetermined ? ScriptedAnswer : Permission == PushPermission.Authorised;
        if (known is { } isAllowed)
            Answer(isAllowed);
    }

    public bool TrySetTag(string key, string value)
    {
        if (onOpened is not null)
            state["tag_" + key] = value;
        return onOpened is not null;
    }

    public string? Tag(string key) => state["tag_" + key];

    public void RequestPlayerId(Action<string> onId) => World.Post(() => onId(state.Id("player_id")));

    public void Answer(bool isAllowed)
    {
        state["permission"] = $"{(isAllowed ? PushPermission.Authorised : PushPermission.Denied)}";
        var answered = onAnswer;
        onAnswer = null;
        World.Post(() => answered?.Invoke(isAllowed));
    }

    /// <summary>The player taps a notification. Before the game has started, that is what launches it.</summary>
    public void Tap(PushNotification notification)
    {
        if (onOpened == null)
            tappedBeforeLaunch = notification;
        else
            World.Post(() => onOpened(notification));
    }
}
