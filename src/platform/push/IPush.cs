namespace PlaitQuest.Platform;

/// <summary>The push-notification service. It never prompts by itself.</summary>
public interface IPush
{
    PushPermission Permission { get; }

    void Start(string appId, Action<PushNotification> onOpened);

    /// <summary>Answers with the remembered choice when the player has been asked before.</summary>
    void Prompt(Action<bool> onAnswer);

    void RequestPlayerId(Action<string> onId);

    /// <summary>Labels the player, so that notifications can be aimed at her. False until the service has started.</summary>
    bool TrySetTag(string key, string value);
}

public enum PushPermission
{
    NotDetermined,
    Denied,
    Authorised,
}
