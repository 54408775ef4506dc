namespace PlaitQuest.Engine;

/// <summary>A running step sequence. One that throws is logged and ends; the others go on.</summary>
public sealed class Routine
{
    private static readonly LiveList<Routine> Waiting = new();

    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSinceFrame;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        Waiting.Remove(this);
    }

    /// <summary>Resumes the routines whose wait is over, by due time and then in the order they were started.</summary>
    internal static void ResumeDue(WaitKind kind)
    {
        using var due = Scratch<Routine>.Borrow();
        foreach (var routine in Waiting)
        {
            if (routine.IsDue(kind))
                due.List.Add(routine);
        }
        due.List.SortStably(static routine => routine.wait.DueTime);
        foreach (var routine in due.List)
            routine.Resume();
    }

    internal void Resume()
    {
        try
        {
            // A step may stop its own routine.
            if (!IsDone && steps.MoveNext() && !IsDone)
            {
                wait = steps.Current;
                waitingSinceFrame = Clock.Frame;
                Waiting.Add(this);
                return;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
        Stop();
    }

    private bool IsDue(WaitKind kind)
    {
        if (wait.Kind != kind || (kind == WaitKind.Frame && waitingSinceFrame == Clock.Frame))
            return false;
        try
        {
            return wait.IsOver;
        }
        catch (Exception error)
        {
            Log.Error(error);
            Stop();
            return false;
        }
    }
}
