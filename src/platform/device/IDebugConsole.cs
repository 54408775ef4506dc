namespace PlaitQuest.Platform;

/// <summary>The on-screen log for testers.</summary>
public interface IDebugConsole
{
    bool IsStarted { get; }

    void Start();
}
