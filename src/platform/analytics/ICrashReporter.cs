namespace PlaitQuest.Platform;

/// <summary>The crash-reporting service.</summary>
public interface ICrashReporter
{
    string UserId { get; set; }

    /// <summary>The crash that ended the previous run, if one did.</summary>
    CrashReport? LastCrash { get; }

    void CheckDependencies(Action<DependencyStatus> onChecked);
    void Write(string message);
}

public enum DependencyStatus
{
    Available,
    Missing,
}

public sealed record CrashReport(DateTime Time, string Text);
