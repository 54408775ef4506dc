namespace PlaitQuest.Platform.StandIns;

/// <summary>The system's dialogs, one at a time and in the order they were asked for.</summary>
public sealed class LocalDialogs : ISystemDialogs
{
    readonly Queue<SystemDialog> waiting = [];

    public event Action? Changed;

    public SystemDialog? Showing => waiting.TryPeek(out var dialog) ? dialog : null;

    public void ShowAlert(string title, string message) => Add(new SystemDialog(title, message, IsForcedUpdate: false));

    public void ShowForcedUpdate(string title, string message) =>
        Add(new SystemDialog(title, message, IsForcedUpdate: true));

    public void Dismiss()
    {
        if (Showing is not { IsForcedUpdate: false })
            return;
        waiting.Dequeue();
        Changed?.Invoke();
    }

    void Add(SystemDialog dialog)
    {
        waiting.Enqueue(dialog);
        Changed?.Invoke();
    }
}

public sealed record SystemDialog(string Title, string Message, bool IsForcedUpdate);
