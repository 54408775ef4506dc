namespace StudioTavlo.UI;

/// <summary>The meter above the run. It drains in fever, and in rush mode it fills with hair until fever starts.</summary>
public sealed class FeverBar : Component
{
    private const string DrainTween = "FeverBar";
    private const string RushTween = "FeverRushBar";

    private bool? _isFeverLevel;
    private float _initialHairCount;
    private float _currentCount;

    public required Picture FillImage { get; init; }
    public required WidgetGroup CanvasGroup { get; init; }
    public required ScaleAnimation Pop { get; init; }
    public required Sprite QuilFillSprite { get; init; }

    public bool IsFeverActive { get; private set; }

    private bool IsRushing => !IsFeverActive && _isFeverLevel == true && RemoteValues.FeverRushModeActive;
    private float Ratio => _currentCount / Math.Max(1, RemoteValues.FeverRushThreshold);

    protected override void OnCreate()
    {
        var ui = UIManager.Instance;
        GameManager.OnGameStatusInGame += CheckRushMode;
        ui.OnFeverBarPlayScaleAnimation += PlayScaleAnimation;
        ui.OnFeverBarStartBar += StartBar;
        ui.OnFeverBarCancelBar += CancelBar;
        ui.OnFeverBarIncrementRushBar += IncrementRushBar;
        ui.OnFeverBarSetRushBar += SetRushBar;
        if (RemoteValues.QuilFeverModeActive)
            FillImage.Sprite = QuilFillSprite;
    }

    protected override void OnDestroy() => GameManager.OnGameStatusInGame -= CheckRushMode;

    private void CheckRushMode()
    {
        if (_isFeverLevel is not null)
            return;
        _isFeverLevel = PrefManager.GetLevel() >= RemoteValues.FeverModeStartLevel;
        if (!IsRushing)
            return;
        SetRushBar(PlayerController.instance.HairBaseController.GetCurrentHairBoneAverage());
        Show(fill: 0);
    }

    private void SetRushBar(float totalHairCount)
    {
        if (!IsRushing)
            return;
        _initialHairCount = MathF.Min(_initialHairCount, totalHairCount);
        ShowRush(totalHairCount - _initialHairCount);
    }

    private void IncrementRushBar(float count)
    {
        if (!IsRushing)
            return;
        ShowRush(_currentCount + count);
        if (Ratio >= 0.99f)
            FeverController.instance.StartFever(addHair: false);
    }

    private void ShowRush(float count)
    {
        _currentCount = count;
        Tweens.Kill(RushTween);
        FillImage.FillTo(Ratio, 0.2f).Linear().OnPhysicsClock().WithId(RushTween);
    }

    private void StartBar(float time, bool playScaleAnim)
    {
        if (IsFeverActive)
            return;
        SetFeverActive(true);
        if (playScaleAnim)
            PlayScaleAnimation();
        Tweens.Kill(RushTween);
        FillImage.FillTo(0, time).Linear().OnPhysicsClock().WithId(DrainTween);
    }

    private void PlayScaleAnimation() => Show(fill: 1);

    private void CancelBar()
    {
        SetFeverActive(false);
        Tweens.Kill(DrainTween);
        CanvasGroup.Alpha = 0;
        Pop.PlayAnimation(false);
        _currentCount = 0;
        _initialHairCount = HairBaseController.instance?.GetCurrentHairBoneAverage() ?? _initialHairCount;
    }

    private void Show(float fill)
    {
        CanvasGroup.Alpha = 1;
        FillImage.Fill = fill;
        Pop.PlayAnimation(true);
    }

    private void SetFeverActive(bool active)
    {
        IsFeverActive = active;
        UIManager.Instance.OnFeverBarControlIsFeverActive?.Invoke(active);
    }
}
