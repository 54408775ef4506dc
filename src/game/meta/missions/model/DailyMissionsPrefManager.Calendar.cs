using System.Globalization;

namespace StudioTavlo.DailyMissions;

// The calendar: a week that starts on the player's first day, with days that end at the server's midnight.
public static partial class DailyMissionsPrefManager
{
    private const string StartDateKey = "DailyMissionsStartDateKey";
    private const string LastDateKey = "DailyMissionsLastDateKey";
    private const int WeekLength = 7;

    // A form that reads the same whatever the device's culture becomes.
    private const string DateFormat = "s";

    private static DateTime lastInitializedStaticDatetime;
    private static double realTimeWhenLastDatetimeInit;

    public static bool Initialized { get; private set; }

    /// <summary>From 1 to 7.</summary>
    public static int CurrentWeekDay { get; private set; } = 1;

    /// <summary>The server's time, carried forward from when it was last told.</summary>
    public static DateTime EstimatedNow =>
        lastInitializedStaticDatetime.AddSeconds(Clock.ExactRealTime - realTimeWhenLastDatetimeInit);

    /// <summary>Midnight has passed, and the saved state is still yesterday's.</summary>
    public static bool HasDayEnded => Initialized && EstimatedNow.Date != lastInitializedStaticDatetime.Date;

    public static void Initialize(DateTime currentTime)
    {
        Initialized = true;
        if (Services.Prefs.Has(StartDateKey) && ReadDate(LastDateKey)?.Date != currentTime.Date)
            ExistingDayChanged();
        SetLastInitializedTime(currentTime);

        var start = ReadDate(StartDateKey) ?? currentTime;
        WriteDate(StartDateKey, start);

        // A clock that was set back counts the week backwards.
        var days = (currentTime.Date - start.Date).Days;
        CurrentWeekDay = (days % WeekLength + WeekLength) % WeekLength + 1;
    }

    /// <summary>Makes the next initialisation find a new day.</summary>
    public static void Rewind1Day()
    {
        if (!Initialized || ReadDate(StartDateKey) is not { } start)
            return;
        WriteDate(StartDateKey, start.AddDays(-1));
        SetLastInitializedTime(EstimatedNow.AddDays(-1));
    }

    private static void ExistingDayChanged()
    {
        Delete(RewardKey, IsGiftKey, IsDiamondKey);
        ResetMissionsProgress();
    }

    private static void SetLastInitializedTime(DateTime time)
    {
        WriteDate(LastDateKey, time);
        (lastInitializedStaticDatetime, realTimeWhenLastDatetimeInit) = (time, Clock.ExactRealTime);
    }

    private static void WriteDate(string key, DateTime date) =>
        Services.Prefs.SetString(key, date.ToString(DateFormat));

    private static DateTime? ReadDate(string key)
    {
        var text = Services.Prefs.GetString(key);
        return
            DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, out date)
            ? date
            : null;
    }
}
