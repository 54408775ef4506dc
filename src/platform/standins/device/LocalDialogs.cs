namespace PlaitQuest.Platform.StandIns;

/// <summary>
/// The system's dialogs: alerts one at a time in the order they were asked for, above the update dialog, which never
/// closes. Its own button raises an alert when there is no store page to open.
/// </summary>
public sealed class LocalDialogs : ISystemDialogs
{
    private readonly Queue<SystemDialog> alerts = [];
    private SystemDialog? forcedUpdate;

    public SystemDialog? Showing => alerts.TryPeek(out var alert) ? alert : forcedUpdate;

    public void ShowAlert(string title, string message) =>
        alerts.Enqueue(new SystemDialog(title, message, IsForcedUpdate: false));

    public void ShowForcedUpdate(string title, string message) =>
        forcedUpdate ??= new SystemDialog(title, message, IsForcedUpdate: true);

    public void Dismiss() => alerts.TryDequeue(out _);
}

public sealed record SystemDialog(string Title, string Message, bool IsForcedUpdate);
