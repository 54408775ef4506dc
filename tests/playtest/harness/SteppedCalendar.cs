namespace PlaitQuest.Playtest;

/// <summary>A calendar that moves with the stepped frames, in UTC, and can be made to jump.</summary>
public sealed class SteppedCalendar(DateTime startUtc) : TimeProvider
{
    private DateTimeOffset origin = new(startUtc, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => origin.AddSeconds(Clock.ExactRealTime);

    public void Jump(TimeSpan by) => origin += by;
}
