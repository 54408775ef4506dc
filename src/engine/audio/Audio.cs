namespace PlaitQuest.Engine;

/// <summary>The listener: everything that is being played, and how loud the whole of it is.</summary>
public static class Audio
{
    internal static readonly List<AudioPlayer> Players = [];

    /// <summary>Raised whenever a player starts or resumes.</summary>
    public static event Action<AudioPlayer>? Started;

    public static float Volume { get; set; } = 1;

    public static IReadOnlyList<AudioPlayer> Playing => Players;

    internal static void Start(AudioPlayer player)
    {
        if (!Players.Contains(player))
            Players.Add(player);
        Started?.Invoke(player);
    }
}
