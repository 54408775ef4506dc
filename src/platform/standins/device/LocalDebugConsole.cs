namespace PlaitQuest.Platform.StandIns;

/// <summary>Keeps the latest lines of the log for the console's screen, from the moment it is started.</summary>
public sealed class LocalDebugConsole : IDebugConsole
{
    private const int Capacity = 60;

    private readonly Queue<(LogLevel Level, string Text)> lines = [];

    public int ChangeCount { get; private set; }
    public bool IsStarted { get; private set; }
    public IEnumerable<(LogLevel Level, string Text)> Lines => lines;

    public void Start()
    {
        if (IsStarted)
            return;
        IsStarted = true;
        Log.Written += Add;
        ChangeCount++;
    }

    public void Clear()
    {
        lines.Clear();
        ChangeCount++;
    }

    private void Add(LogLevel level, string text)
    {
        lines.Enqueue((level, text));
        if (lines.Count > Capacity)
            lines.Dequeue();
        ChangeCount++;
    }
}
