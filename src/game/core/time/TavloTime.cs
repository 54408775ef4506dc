/*
 * Holds a fetched time and a table of countdowns that write to labels. OnCreate publishes the
 * instance and starts Tick, which repeatedly refreshes each timer and then clears the ended ones.
 * GetUniversalTime updates NowDateTime before it calls back, and callers use that to work out an
 * end. Running countdowns compare against Clock.RealTime, so a later fetch does not shift them.
 */
using System.Globalization;

namespace StudioTavlo.TimeSystem;

/// <summary>The server's date and time, and the countdowns that are shown to dates.</summary>
public sealed class TavloTime : Component
{
    private const float TickSeconds = 0.5f;

    public static Func<bool>? OnIsRightToLeftLanguages;
    public static Func<string>? OnHourTextLocalization;
    public static Func<string>? OnDayTextLocalization;

    private readonly OrderedDictionary<string, RemainingTimeData> timers = [];
    private readonly List<string> endedTimerIds = [];
    private string dayWord = "d";
    private string hourWord = "h";

    public static TavloTime Instance { get; private set; } = null!;

    /// <summary>The UTC time of the last fetch. It does not move between fetches.</summary>
    public DateTime NowDateTime { get; private set; } = Clock.UtcNow;

    public bool IsResultComplete { get; set; }

    // The boot manager's panels ask for the time as they are initialised.
    public override int Order => BootOrder.LoadingManager - 1;

    public void GetUniversalTime(Action? onComplete = null) => StartRoutine(GetUniversalTimeRoutine(onComplete));

    public IEnumerable<Wait> GetUniversalTimeRoutine(Action? onComplete = null)
    {
        IsResultComplete = false;
        var call = Services.Web.Send(new WebRequest(Services.Settings.PublisherUrl + "/v2/time") { Timeout = 5 });
        yield return Wait.Until(() => call.IsDone);
        // A failed or unreadable answer falls back to the device's clock, so the callback runs in
        // that case too.
        NowDateTime = ServerTime(call) ?? Clock.UtcNow;
        IsResultComplete = true;
        onComplete?.Invoke();
    }

    /// <summary>An id that is already counting keeps its earlier countdown.</summary>
    public void AddTimer(RemainingTimeData timer) => timers.TryAdd(timer.Id, timer);

    /// <summary>
    /// Only queues the id. Until ClearTimers runs, the timer stays in the table and AddTimer will
    /// not replace it.
    /// </summary>
    public void RemoveTimer(string id) => endedTimerIds.Add(id);

    public void ClearTimers()
    {
        foreach (var id in endedTimerIds)
            timers.Remove(id);
        endedTimerIds.Clear();
    }

    /// <summary>
    /// An unknown id gives zero and a log line. A timer past its end but not yet cleared gives a
    /// negative span.
    /// </summary>
    public TimeSpan GetRemainingTime(string id)
    {
        if (timers.TryGetValue(id, out var timer))
            return TimeSpan.FromSeconds(timer.TimeRemaining - Clock.RealTime);
        TavloLogger.WarningLog("Not Valid TimerId!", LogEnvironment.Development);
        return TimeSpan.Zero;
    }

    public void DisplayTime(float seconds, Label label)
    {
        CheckDayHourStrings();
        var left = TimeSpan.FromSeconds(seconds);
        // With the default words, 93600 seconds show as "1d : 2h", 3700 as "01:01:40" and 75 as
        // "01:15". These time formats print no sign, so the last refresh, a fraction of a second
        // below zero, shows "00:00".
        label.Text = left switch
        {
            { Days: > 1 } when OnIsRightToLeftLanguages?.Invoke() == true =>
                $"{hourWord}{left.Hours} : {dayWord} {left.Days}",
            { Days: > 0 } => $"{left.Days}{dayWord} : {left.Hours}{hourWord}",
            { Hours: > 0 } => $@"{left:hh\:mm\:ss}",
            _ => $@"{left:mm\:ss}",
        };
    }

    public void CheckDayHourStrings()
    {
        // A missing or blank translation keeps the word already in use. Asking at each display
        // lets a language change appear at the next redraw.
        hourWord = UnitWord(OnHourTextLocalization?.Invoke()) ?? hourWord;
        dayWord = UnitWord(OnDayTextLocalization?.Invoke()) ?? dayWord;
    }

    protected override void OnCreate()
    {
        Instance = this;
        StartRoutine(Tick());
    }

    // Translations come as "d_day" or "h_hour": what follows the underscore is a hint for the translator.
    private static string? UnitWord(string? text) => string.IsNullOrWhiteSpace(text) ? null : text.Split('_')[0];

    /// <summary>
    /// Reads the header as a time in the calendar's local zone and subtracts that zone's offset: at
    /// three hours ahead, 14:00 becomes 11:00 UTC.
    /// </summary>
    private static DateTime? ServerTime(WebCall call)
    {
        var isRead = DateTime.TryParseExact(
            call.Header("date"),
            "MM/dd/yyyy HH:mm:ss",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var local
        );
        var offset = Clock.Calendar.LocalTimeZone.GetUtcOffset(local);
        // The year bounds keep the subtraction away from the limits of DateTime, where it would
        // throw.
        return call.IsSuccess && isRead && local.Year is > 1 and < 9999
            ? DateTime.SpecifyKind(local - offset, DateTimeKind.Utc)
            : null;
    }

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            // Goes by index because an ending callback may add a timer, and a foreach would throw
            // on the changed table. Removals wait in the queue until the loop is over, so
            // positions hold.
            for (var i = 0; i < timers.Count; i++)
                Refresh(timers.GetAt(i).Value);
            ClearTimers();
            yield return Wait.RealSeconds(TickSeconds);
        }
    }

    private void Refresh(RemainingTimeData timer)
    {
        var seconds = timer.TimeRemaining - Clock.RealTime;
        // A hidden or destroyed label is not drawn, but its countdown still runs and ends.
        if (timer.TimeText.Exists() && timer.TimeText.Owner.ActiveInHierarchy)
            DisplayTime(seconds, timer.TimeText);
        if (seconds >= 0)
            return;
        // Raised once per timer, since Tick clears the queued id before its next pass.
        World.Guard(timer.OnTimeEnded);
        RemoveTimer(timer.Id);
    }
}
