namespace PlaitQuest.Platform.StandIns;

/// <summary>The system's dialogs, one at a time and in the order they were asked for.</summary>
public sealed class LocalDialogs : ISystemDialogs
{
    private readonly Queue<SystemDialog> waiting = [];

    public SystemDialog? Showing => waiting.TryPeek(out var dialog) ? dialog : null;

    public void ShowAlert(string title, string message) =>
        waiting.Enqueue(new SystemDialog(title, message, IsForcedUpdate: false));

    public void ShowForcedUpdate(string title, string message) =>
        waiting.Enqueue(new SystemDialog(title, message, IsForcedUpdate: true));

    public void Dismiss()
    {
        if (Showing is { IsForcedUpdate: false })
            waiting.Dequeue();
    }
}

public sealed record SystemDialog(string Title, string Message, bool IsForcedUpdate);
