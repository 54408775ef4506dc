namespace PlaitQuest;

/// <summary>A delayed call. It outlives its caller's deactivation, but not the scene.</summary>
public sealed class Run
{
    private bool abort;

    private Run(Wait wait, Action? action) => RunHost.Instance.StartRoutine(Steps(wait, action));

    public bool isDone { get; private set; }

    /// <summary>Calls the action after that many seconds of game time, and never inside this call.</summary>
    public static Run After(float aDelay, Action? aAction) => new(Wait.Seconds(aDelay), aAction);

    /// <summary>Calls the action at the end of this frame.</summary>
    public static Run LateUpdate(Action? aAction) => new(Wait.EndOfFrame, aAction);

    public void Abort() => abort = true;

    private IEnumerable<Wait> Steps(Wait wait, Action? action)
    {
        yield return wait;
        if (!abort)
            action?.Invoke();
        isDone = true;
    }
}

/// <summary>Carries the routines of all delayed calls.</summary>
public sealed class RunHost : ComponentSingleton<RunHost>;
