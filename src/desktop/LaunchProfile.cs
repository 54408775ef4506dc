using System.Runtime;

namespace PlaitQuest.Desktop;

/// <summary>
/// Remembers which methods the last launch compiled on the way to the start screen, in this user's cache, so that
/// the next launch compiles them on other threads ahead of need.
/// </summary>
internal static class LaunchProfile
{
    private const string File = "launch.jitprofile";

    /// <summary>Whether no launch before this one got as far as the start screen, as after an install.</summary>
    public static bool IsFirst { get; private set; } = true;

    public static void Begin()
    {
        if (CacheRoot() is not { } root)
            return;
        try
        {
            var folder = Path.Combine(root, "plait-quest");
            IsFirst = !System.IO.File.Exists(Path.Combine(folder, File));
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(File);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without a cache the launch only takes longer.
        }
    }

    /// <summary>Writes what this launch compiled so far, which is all that the start screen needs, on another thread.</summary>
    public static void End() => Task.Run(() => ProfileOptimization.StartProfile(null));

    // A relative cache folder, or none at all, would put the file wherever the game was started from.
    private static string? CacheRoot()
    {
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } cache && Path.IsPathRooted(cache))
            return cache;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.IsPathRooted(home) ? Path.Combine(home, ".cache") : null;
    }
}
