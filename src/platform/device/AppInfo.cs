/*
 * Derives the version texts from the assemblies' own version numbers.
 */
namespace PlaitQuest.Platform;

/// <summary>What the store would know this build as.</summary>
public static class AppInfo
{
    public const string Identifier = "com.mardune.plaitquest";

    /// <summary>
    /// Must stay above the properties, whose initialisers run in textual order and read it.
    /// </summary>
    private static readonly Version Assembly = typeof(AppInfo).Assembly.GetName().Version!;

    public static string Version { get; } = Assembly.ToString(3);
    /// <summary>
    /// Version 1.2.3 gives 10203; from 100 on, a part spills over, so 1.0.100 equals 1.1.0.
    /// </summary>
    public static string BuildNumber { get; } = $"{Assembly.Major * 10000 + Assembly.Minor * 100 + Assembly.Build}";
    public static string EngineVersion { get; } = typeof(Log).Assembly.GetName().Version!.ToString(3);
}
