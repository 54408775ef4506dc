using System.Runtime;

namespace PlaitQuest.Desktop;

/// <summary>
/// Remembers which methods the last launch compiled on the way to the start screen, in this user's cache, so that
/// the next launch compiles them on other threads ahead of need.
/// </summary>
internal static class LaunchProfile
{
    private const string File = "launch.jitprofile";

    public static void Begin()
    {
        try
        {
            var folder = Path.Combine(CacheRoot(), "plait-quest");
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

    private static string CacheRoot() =>
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache
            ? cache
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
}
