namespace OrvaneSDK;

/// <summary>Samples of the frame rate and the level, kept until the next monitoring record.</summary>
public sealed class MonitoringUtils
{
    private const float Period = 2;

    private static MonitoringUtils? instance;

    private readonly List<double> fpsSessionLog = [];
    private readonly List<int> currentLevelLog = [];
    private int currentLevel;
    private float nextSampleTime;

    public static MonitoringUtils GetInstance() => instance ??= new MonitoringUtils();

    public void Sample()
    {
        var fps = (double)Clock.FrameRate;
        if (!double.IsFinite(fps) || Clock.Time <= nextSampleTime)
            return;
        nextSampleTime += Period;
        LogFps(Math.Round(fps, 1));
        LogCurrentLevel();
    }

    public void LogFps(double value) => fpsSessionLog.Add(value);

    public void LogCurrentLevel() => currentLevelLog.Add(currentLevel);

    public void SetCurrentLevel(int level) => currentLevel = level;

    public int GetCurrentLevel() => currentLevel;

    public List<double> GetFpsSessionLog() => fpsSessionLog;

    public List<int> GetCurrentLevelLog() => currentLevelLog;

    public void Flush()
    {
        fpsSessionLog.Clear();
        currentLevelLog.Clear();
    }
}
