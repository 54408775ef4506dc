using System.Globalization;

namespace StudioTavlo.UI;

/// <summary>The tournament's time: the device's clock, corrected by the server's, measured against the week's end.</summary>
public sealed class WeekClock
{
    private TimeSpan serverLead;
    private DateTime? end =
        PrefManager.RemainingTime > 0
            ? PrefManager.RemainingTimeSavedAt.AddSeconds(Math.Min(PrefManager.RemainingTime, uint.MaxValue))
            : null;
    private DateTime? answeredEnd;

    // Start-up fetches everything anyway, so a week that ended while the game was closed needs no answer.
    public WeekClock() => answeredEnd = SecondsLeft == 0 ? end : null;

    public DateTime Now => Clock.UtcNow + serverLead;
    public double SecondsLeft => end is { } time ? Math.Max((time - Now).TotalSeconds, 0) : 0;

    /// <summary>Each end is answered once, so a service that keeps naming a past one is not asked without pause.</summary>
    public bool IsEndUnanswered => end != answeredEnd && SecondsLeft == 0;

    public static DateTime FromCtmToDateTime(uint seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>The first tournament's week is 1.</summary>
    public static int WeekOf(DateTime time)
    {
        var start = DateTime.ParseExact(RemoteValues.LeaderboardStartDate, "dd/MM/yyyy", CultureInfo.InvariantCulture);
        return (time - start).Days / 7 + 1;
    }

    public void Synchronise() =>
        TavloTime.Instance.GetUniversalTime(() => serverLead = TavloTime.Instance.NowDateTime - Clock.UtcNow);

    public void SetRemainingTime(uint resetTime)
    {
        // One past end after another counts as the same end.
        var wasAnswered = answeredEnd is not null && end == answeredEnd;
        end = FromCtmToDateTime(resetTime);
        answeredEnd = wasAnswered && SecondsLeft == 0 ? end : null;
        (PrefManager.RemainingTime, PrefManager.RemainingTimeSavedAt) = (SecondsLeft, Now);
    }

    public void AnswerEnd() => answeredEnd = end;

    public void RaiseEndAgain() => answeredEnd = null;

    public void EndNow() => end = Now;
}
