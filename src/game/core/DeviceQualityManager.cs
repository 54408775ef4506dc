/*
 * Judges the device twice: by memory and processor speed shortly after creation, and by an average
 * frame rate sampled once a level is initialized. Either check can lower the quality on Android,
 * through LowerQuality and then SetQualityLow. Other code can raise SetQualityToLow, which reaches
 * SetQualityLow directly on any platform. IsLowQuality is static and is never set back to false
 * here.
 */
namespace PlaitQuest;

/// <summary>Switches to cheaper graphics for the rest of the launch when the device is weak or runs slowly.</summary>
public sealed class DeviceQualityManager : Component
{
    public const string FPS_KEY = "AVG_FPS";

    private const int LeastMegabytes = 2048;
    private const int LeastMegahertz = 2200;
    private const float LeastAverageFps = 25;
    private const int SampledFrames = 40;
    private const float LowQualityViewDistance = 100;

    public static TavloAction? OnDeviceQualitySettedLow;

    /// <summary>Raise it to force low quality.</summary>
    public static TavloAction? SetQualityToLow;

    /// <summary>
    /// Never cleared, even when the routine has finished, so later levels do not sample again.
    /// </summary>
    private Routine? sampling;

    public static bool IsLowQuality { get; private set; }

    /// <summary>The frame-rate overlay.</summary>
    public required SceneObject FPSProfiler { get; init; }
    public required Label Current { get; init; }
    public required Builds Builds { get; init; }
    public required SceneObject MainLight { get; init; }
    public required Camera MainCamera { get; init; }

    private static bool IsAndroid => Services.Device.Platform == DevicePlatform.Android;

    /// <summary>
    /// Drops the fraction, so 24.9 counts as 24 in the average too.
    /// </summary>
    public static int FPSCounter() => (int)Clock.FrameRate;

    public static void SaveToPrefs(float sampledAverageFps) => Services.Prefs.SetFloat(FPS_KEY, sampledAverageFps);

    /// <summary>
    /// Gives -1 when no average has been saved.
    /// </summary>
    public static float ReadFpsPref() => Services.Prefs.GetFloat(FPS_KEY, -1);

    public void SetQualityLow()
    {
        // Set before the calls below, so that whatever they run already reads the new value.
        // Nothing stops a second pass, so listeners can be told more than once.
        IsLowQuality = true;
        Builds.CheckActive();
        OnDeviceQualitySettedLow?.Invoke();
        MainLight.Active = false;
        MainCamera.Far = LowQualityViewDistance;
    }

    public void AdjustQualityBasedOnMemory()
    {
        var device = Services.Device;
        // Falling short on either count is enough: 4096 megabytes with 2000 megahertz lowers the
        // quality, while exactly 2048 and 2200 does not.
        if (IsAndroid && (device.MemoryMegabytes < LeastMegabytes || device.ProcessorMegahertz < LeastMegahertz))
            LowerQuality();
    }

    public void AdjustQualityBasedOnFPS(float sampledAverageFps)
    {
        Log.Info($"Sampled Average FPS {sampledAverageFps}");
        if (IsAndroid && sampledAverageFps < LeastAverageFps)
            LowerQuality();
    }

    public void StartSampleData()
    {
        // It stays subscribed: leaving an event while it is being raised makes it skip the next listener.
        sampling ??= StartRoutine(SampleFrameRate());
    }

    protected override void OnCreate()
    {
        Run.After(0.4f, AdjustQualityBasedOnMemory);
        if (RemoteConfig.GetInstance().GetBool("is_fps_profiler_on", false))
        {
            FPSProfiler.Active = true;
            StartRoutine(ShowFrameRate());
        }
        // The event is static and would keep hold of this component, so OnDestroy has to
        // unsubscribe.
        SetQualityToLow += SetQualityLow;
        // Runs after the memory check at 0.4 seconds so that its result is included. A drop found
        // by sampling after this is not reported.
        Run.After(1f, ReportQuality);
    }

    protected override void OnEnable() => GameManager.OnLevelInitialized += StartSampleData;

    protected override void OnDisable() => GameManager.OnLevelInitialized -= StartSampleData;

    protected override void OnDestroy() => SetQualityToLow -= SetQualityLow;

    private static void ReportQuality() =>
        AnalyticsManager.Instance.SendQualityDetection(PrefManager.GetLevel(), IsLowQuality ? "low" : "high");

    private void LowerQuality()
    {
        // Only this path changes the engine's quality level; raising SetQualityToLow leaves it as
        // it is.
        Quality.Level = Quality.Low;
        SetQualityLow();
    }

    private IEnumerable<Wait> SampleFrameRate()
    {
        yield return Wait.Seconds(0.5f);
        // The first reading is taken here and the loop adds 39 more, which makes the 40 that the
        // sum is divided by. A sum of 960 gives 24, below the limit of 25.
        float sum = FPSCounter();
        for (var frame = 1; frame < SampledFrames; frame++)
        {
            yield return Wait.NextFrame;
            sum += FPSCounter();
        }
        SaveToPrefs(sum / SampledFrames);
        AdjustQualityBasedOnFPS(sum / SampledFrames);
    }

    private IEnumerable<Wait> ShowFrameRate()
    {
        while (true)
        {
            Current.Text = FPSCounter().ToString();
            yield return Wait.Seconds(0.5f);
        }
    }
}
