/*
 * Drops or passes a log line by its environment, then wraps it in a colour for its type and hands
 * it to the engine's info log. The shorthand methods go through Log, which tests the environment
 * before it calls SetMessageColor. The development switch is static and starts as false, so
 * Development lines are dropped until ActivateDevelopmentLogs turns it on.
 */
namespace StudioTavlo;

public enum LogEnvironment : byte
{
    Undefined,
    Development,
    Production,
}

public enum LogType : byte
{
    Undefined,
    Log,
    Warning,
    Error,
    Event,
    Special,
}

/// <summary>The game's log. Every line goes to the plain log, wrapped in the colour of its type.</summary>
public static class TavloLogger
{
    private static bool isDevelopmentLogsActive;

    public static void ActivateDevelopmentLogs(bool active) => isDevelopmentLogsActive = active;

    public static void Log(string message, LogEnvironment environment, LogType logType = LogType.Log)
    {
        // Undefined matches neither test, so such a line is dropped even while development logs
        // are on.
        if (
            environment == LogEnvironment.Production
            || (environment == LogEnvironment.Development && isDevelopmentLogsActive)
        )
            PlaitQuest.Engine.Log.Info(SetMessageColor(message, logType));
    }

    public static void WarningLog(string message, LogEnvironment environment) =>
        Log(message, environment, LogType.Warning);

    public static void ErrorLog(string message, LogEnvironment environment) => Log(message, environment, LogType.Error);

    public static void SpecialLog(string message, LogEnvironment environment) =>
        Log(message, environment, LogType.Special);

    public static string SetMessageColor(string message, LogType logType)
    {
        // Log and Undefined have no colour here, so their message comes back unchanged.
        var color = logType switch
        {
            LogType.Warning => "yellow",
            LogType.Error => "red",
            LogType.Event => "magenta",
            LogType.Special => "lime",
            _ => null,
        };
        return color is null ? message : $"<color={color}>{message}</color>";
    }
}
