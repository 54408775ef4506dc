namespace PlaitQuest.Platform;

/// <summary>A notification that the player tapped, with its extra data in the order it was sent.</summary>
public sealed record PushNotification(
    string Title,
    string Subtitle,
    string Body,
    IReadOnlyList<(string Key, object? Value)>? Data = null
);
