namespace PlaitQuest.Platform.StandIns;

/// <summary>A week from Monday 00:00 UTC to the next, numbered from the calendar's first day, which was a Monday.</summary>
internal readonly record struct TournamentWeek(int Number)
{
    private const long Ticks = 7 * TimeSpan.TicksPerDay;

    public static TournamentWeek Running => new((int)(Clock.UtcNow.Ticks / Ticks));

    /// <summary>In seconds since 1970.</summary>
    public long End => ((Number + 1) * Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>How much of it has gone by, from 0 to 1.</summary>
    public double Share => Math.Clamp((double)(Clock.UtcNow.Ticks - Number * Ticks) / Ticks, 0, 1);
}
