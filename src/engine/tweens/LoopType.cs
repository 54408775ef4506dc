namespace PlaitQuest.Engine;

/// <summary>How a tween repeats. Level records store these numbers, so they never change.</summary>
public enum LoopType
{
    /// <summary>Each leg starts again from the start.</summary>
    Restart = 0,

    /// <summary>Forth and back.</summary>
    Yoyo = 1,

    /// <summary>Each leg goes on from where the last one ended.</summary>
    Incremental = 2,
}
