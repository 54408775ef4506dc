/*
 * Reacts to hair lost during a run by showing a button and a shrinking bar. The offer ends when
 * the bar runs out, the run finishes, the UI is reset or the ad is watched, and each of these goes
 * through HideView. Only the ad gives the hair back, using the count remembered from the loss.
 */
namespace StudioTavlo.UI;

/// <summary>After a bad cut, offers the hair back for an ad while a bar runs down.</summary>
public sealed class SaveYourHairView : Component
{
    /// <summary>
    /// The bar counts as empty at this fill, not at 0.
    /// </summary>
    private const float EmptyFill = 0.33f;
    private const string BarTween = "SaveYourHairBar";

    private int lastCuttedHairCount;

    public required Picture BarImage { get; init; }
    public required TavloButton SaveYourHairButton { get; init; }

    public void Initialize()
    {
        SaveYourHairButton.Clicked += OnSaveYourHairButtonClicked;
        PlayerController.OnPlayerLostHair += OnPlayerLostHair;
        GameManager.OnGameStatusFinish += HideView;

        // A restart leaves the run without passing the finish.
        UIManager.Instance.OnResetUI += HideView;
    }

    public void ShowView()
    {
        Owner.Active = true;
        StartBarAnimation();
        Report.PanelShown("save_your_hair");
    }

    public void HideView()
    {
        // Killed before the fill is reset, or the running tween would write over it. The fill must
        // return to 1 because the next countdown starts from its current value.
        Tweens.Kill(BarTween);
        Owner.Active = false;
        BarImage.Fill = 1;
    }

    private void OnPlayerLostHair(int hairLoss)
    {
        if (!RemoteValues.SaveYourHairActive || GameManager.instance.ActiveStatus != GameStatus.InGame)
            return;

        Run.After(
            0.01f,
            () =>
            {
                lastCuttedHairCount = hairLoss;
                TavloLogger.SpecialLog(hairLoss.ToString(), LogEnvironment.Development);
                // Checked after the short wait, so a finish flagged meanwhile stops the offer. The
                // limit itself is not enough: at 10, a loss of 10 shows nothing and 11 does.
                if (hairLoss > RemoteValues.SaveYourHairAmount && !GameManager.instance.gameFinish)
                    ShowView();
            }
        );
    }

    private void StartBarAnimation() =>
        Tweens
            .Value(BarImage.Fill, EmptyFill, RemoteValues.SaveYourHairDuration, fill => BarImage.Fill = fill)
            .Linear()
            .WithId(BarTween)
            .Then(HideView);

    private void OnSaveYourHairButtonClicked()
    {
        SaveYourHairButton
            .AddParameter("hair_loss", lastCuttedHairCount)
            .AddSource(EventSource.save_your_hair)
            .SendTappedEvent();
        SaveYourHairButton.ShowRewarded(OnRewardedFinished);
    }

    private void OnRewardedFinished()
    {
        HideView();
        PlayerController.OnPlayerSaveHairShieldActive?.Invoke();
        PlayerController.OnAddPlayerCuttedHair?.Invoke(lastCuttedHairCount);
    }
}
