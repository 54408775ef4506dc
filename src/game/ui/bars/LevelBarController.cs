namespace StudioTavlo.UI;

/// <summary>The bar of a run: a marker that follows the girl from the start to the finish line.</summary>
public sealed class LevelBarController : Component
{
    private SceneObject? finishPoint;
    private float startZ;
    private float trackLength;

    public required Widget Slider { get; init; }

    /// <summary>The stretch of the bar that lies behind the marker.</summary>
    public required Picture Trail { get; init; }
    public required Label LevelText { get; init; }

    /// <summary>The marker's anchored x at the start.</summary>
    public required float MinValue { get; init; }

    /// <summary>The marker's anchored x at the finish.</summary>
    public required float MaxValue { get; init; }

    /// <summary>Measures the track once per build, so that a pause or a second chance doesn't reset the marker.</summary>
    public void Init()
    {
        LevelText.Text = PrefManager.GetLevel().ToString();
        if (finishPoint.Exists() || !PlayerController.instance.Exists())
            return;

        finishPoint = ObjectManager.mInstance?.finishPoint;
        startZ = PlayerController.instance.Owner.Position.Z;
        trackLength = finishPoint is null ? 0 : DistanceTo(finishPoint);
    }

    /// <summary>Another level has been built.</summary>
    public void ForgetTrack()
    {
        finishPoint = null;
        ActivateLevelText(true);
    }

    public void ActivateLevelText(bool active) => LevelText.Owner.Active = active;

    public void CloseBar()
    {
        UIManager.Instance.OnFeverButtonControl?.Invoke(false);
        FeverController.instance.CancelFever();
        Owner.KillTweens();
        Owner.ScaleTo(0, 0.5f).Eased(Ease.OutBack).Unscaled().Then(() => Owner.Active = false);
    }

    protected override void OnCreate() => PlayerController.OnPlayerTouchedFinish += OnPlayerTouchedFinish;

    protected override void OnEnable()
    {
        Owner.PopIn(0.4f);
        AnalyticsManager.Instance.SendLevelStarted(PrefManager.GetLevel());
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.during_level);
        Init();
    }

    protected override void OnFrame()
    {
        if (!finishPoint.Exists() || !PlayerController.instance.Exists())
            return;

        var covered = PlayerController.instance.Owner.Position.Z - startZ;
        Trail.Fill = Maths.InverseLerp(0, trackLength, covered);
        Slider.AnchoredPosition = Slider.AnchoredPosition with { X = Maths.Lerp(MinValue, MaxValue, Trail.Fill) };
    }

    protected override void OnDestroy() => PlayerController.OnPlayerTouchedFinish -= OnPlayerTouchedFinish;

    // From corner to corner, since each of them will have been turned to lie along z by the time she runs it.
    private static float DistanceTo(SceneObject finish)
    {
        var corners = LevelManager.Instance.CurrentObjects.Where(placed => placed.Get<LevelRotater>() is not null);
        var (from, distance) = (PlayerController.instance.Owner.Position, 0f);
        foreach (var point in corners.Append(finish))
        {
            var leg = Vector3.Abs(point.Position - from);
            (from, distance) = (point.Position, distance + Math.Max(leg.X, leg.Z));
        }
        return distance;
    }

    private void OnPlayerTouchedFinish(Collider other)
    {
        if (!GameManager.instance.debugActive)
            CloseBar();
    }
}
