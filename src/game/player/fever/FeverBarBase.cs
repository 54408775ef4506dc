/*
 * Runs one meter through two phases that share a fill image. CheckRushMode decides once whether
 * the level rushes; SetRushBar and IncrementRushBar then move the fill towards the threshold, and
 * IncrementRushBar starts fever at 0.99 of it. StartBar ends the rush and drains the fill, and
 * CancelBar hides the meter and resets the count.
 */
namespace StudioTavlo.UI;

/// <summary>The meter above the run. It drains in fever, and in rush mode it fills with hair until fever starts.</summary>
public abstract class FeverBarBase : Component
{
    private const string DrainTween = "FeverBar";
    private const string RushTween = "FeverRushBar";

    /// <summary>
    /// Null until the first CheckRushMode, which keeps IsRushing false until then and makes later
    /// calls return at once.
    /// </summary>
    private bool? isFeverLevel;
    private float initialHairCount;
    private float currentCount;

    public required Picture FillImage { get; init; }
    public required WidgetGroup CanvasGroup { get; init; }
    public required ScaleAnimation Pop { get; init; }

    public bool IsFeverActive { get; private set; }

    private bool IsRushing => !IsFeverActive && isFeverLevel == true && RemoteValues.FeverRushModeActive;
    /// <summary>
    /// The floor of 1 avoids dividing by a zero threshold; 5 of 20 gives 0.25.
    /// </summary>
    private float Ratio => currentCount / Math.Max(1, RemoteValues.FeverRushThreshold);

    public void CheckRushMode()
    {
        if (isFeverLevel is not null)
            return;
        isFeverLevel = PrefManager.GetLevel() >= RemoteValues.FeverModeStartLevel;
        if (!IsRushing)
            return;
        SetRushBar(PlayerController.instance.HairBaseController.GetCurrentHairBoneAverage());
        Show(fill: 0);
    }

    public void SetRushBar(float totalHairCount)
    {
        if (!IsRushing)
            return;
        // The baseline can only fall here: from 12, a total of 15 shows 3, while a total of 10
        // lowers it to 10 and shows 0.
        initialHairCount = MathF.Min(initialHairCount, totalHairCount);
        ShowRush(totalHairCount - initialHairCount);
    }

    public void IncrementRushBar(float count)
    {
        if (!IsRushing)
            return;
        ShowRush(currentCount + count);
        if (Ratio >= 0.99f)
            FeverController.instance.StartFever(addHair: false);
    }

    public void StartBar(float time, bool playScaleAnim)
    {
        if (IsFeverActive)
            return;
        SetFeverActive(true);
        // Without the animation the drain starts from whatever fill is showing, so
        // PlayScaleAnimation must have filled the meter before.
        if (playScaleAnim)
            PlayScaleAnimation();
        // A rush tween still running would fight the drain over the same fill.
        Tweens.Kill(RushTween);
        FillImage.FillTo(0, time).Linear().OnPhysicsClock().WithId(DrainTween);
    }

    public void PlayScaleAnimation() => Show(fill: 1);

    public void CancelBar()
    {
        SetFeverActive(false);
        Tweens.Kill(DrainTween);
        CanvasGroup.Alpha = 0;
        Pop.PlayAnimation(false);
        currentCount = 0;
        // With no hair to measure, the old baseline stays.
        initialHairCount = HairBaseController.instance?.GetCurrentHairBoneAverage() ?? initialHairCount;
    }

    protected override void OnCreate() => GameManager.OnGameStatusInGame += CheckRushMode;

    protected override void OnDestroy() => GameManager.OnGameStatusInGame -= CheckRushMode;

    protected virtual void SetFeverActive(bool active) => IsFeverActive = active;

    private void ShowRush(float count)
    {
        currentCount = count;
        Tweens.Kill(RushTween);
        FillImage.FillTo(Ratio, 0.2f).Linear().OnPhysicsClock().WithId(RushTween);
    }

    private void Show(float fill)
    {
        CanvasGroup.Alpha = 1;
        FillImage.Fill = fill;
        Pop.PlayAnimation(true);
    }
}
