using System.Text.Json;

namespace PlaitQuest;

// The player's standing with the leaderboard.
public static partial class PrefManager
{
    /// <summary>The one free change of name has been used.</summary>
    public static bool IsNameChangedEver
    {
        get => GetFlag("lb_name_changed");
        set => SetFlag("lb_name_changed", value);
    }

    public static bool IsFakeNameGiven
    {
        get => GetFlag("lb_fake_given");
        set => SetFlag("lb_fake_given", value);
    }

    /// <summary>Seconds left in the tournament, as last received.</summary>
    public static double RemainingTime
    {
        get => double.TryParse(Prefs.GetString("lb_remaining_time"), out var seconds) ? seconds : 0;
        set => Prefs.SetString("lb_remaining_time", value.ToString());
    }

    public static DateTime RemainingTimeSavedAt
    {
        get => GetDate("lb_remaining_time_at");
        set => SetDate("lb_remaining_time_at", value);
    }

    /// <summary>The end of the tournament whose reward was collected last.</summary>
    public static uint PreviousLbEndTime
    {
        get => uint.TryParse(Prefs.GetString(nameof(PreviousLbEndTime)), out var time) ? time : 1;
        set => Prefs.SetString(nameof(PreviousLbEndTime), value.ToString());
    }

    public static string LeaderboardId
    {
        get => Prefs.GetString(nameof(LeaderboardId));
        set => Prefs.SetString(nameof(LeaderboardId), value);
    }

    public static string PreviousLeaderboardId
    {
        get => Prefs.GetString(nameof(PreviousLeaderboardId));
        set => Prefs.SetString(nameof(PreviousLeaderboardId), value);
    }

    public static bool LbClaimableReward
    {
        get => GetFlag(nameof(LbClaimableReward));
        set => SetFlag(nameof(LbClaimableReward), value);
    }

    public static bool IsLeaderboardIdTaken
    {
        get => GetFlag(nameof(IsLeaderboardIdTaken));
        set => SetFlag(nameof(IsLeaderboardIdTaken), value);
    }

    public static bool IsTierInfoOpened
    {
        get => GetFlag(nameof(IsTierInfoOpened));
        set => SetFlag(nameof(IsTierInfoOpened), value);
    }

    public static bool IsLeaderboardRegistered
    {
        get => GetFlag(nameof(IsLeaderboardRegistered));
        set => SetFlag(nameof(IsLeaderboardRegistered), value);
    }

    public static DateTime PreviousLbClaimedTime
    {
        get => GetDate(nameof(PreviousLbClaimedTime));
        set => SetDate(nameof(PreviousLbClaimedTime), value);
    }

    /// <summary>Scores that could not be sent yet, or null when none are saved.</summary>
    public static OfflineScores? LbOfflineScores
    {
        get
        {
            try
            {
                var json = Prefs.GetString(nameof(LbOfflineScores));
                return json == "" ? null : JsonSerializer.Deserialize<OfflineScores>(json);
            }
            catch (JsonException)
            {
                return null;
            }
        }
        set => Prefs.SetString(nameof(LbOfflineScores), value is null ? "" : JsonSerializer.Serialize(value));
    }
}
