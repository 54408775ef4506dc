namespace StudioTavlo;

/// <summary>The leaderboards and the player's name, shared by the controller and its screens.</summary>
public static class LeaderboardLocalData
{
    private const string NameKey = "leaderboard_username";
    private const string DefaultName = "Me";

    public static TavloAction? onNameChanged;

    public static LocalLbData currentLbData { get; set; } = new([], [], 0);

    /// <summary>The last completed week, once it has been fetched.</summary>
    public static LocalLbData? previousLbData { get; set; }

    public static string username
    {
        get => Services.Prefs.GetString(NameKey, DefaultName);
        set
        {
            Services.Prefs.SetString(NameKey, value);
            onNameChanged?.Invoke();
        }
    }

    /// <summary>What the player's own rows say.</summary>
    public static string ShownName => username == DefaultName ? NuskUtil.Text(LangVal.ME) : username;
}
