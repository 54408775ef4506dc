namespace StudioTavlo.UI;

/// <summary>The terms and the course of starting with longer hair, shared by both forms of its button.</summary>
/// <param name="shield">Swallows taps while the hair is previewed, so that nothing else can begin meanwhile.</param>
internal sealed class LongerStartOffer(TavloButton button, SceneObject shield)
{
    public const string EventName = "start_longer_hair_button";

    private const int ForAd = 0;
    private const int ForDiamonds = 1;
    private const float PreviewSeconds = 2;

    /// <summary>Paid with an ad rather than with diamonds. A pattern value that is neither keeps the last mode.</summary>
    public bool WithAd { get; private set; }

    /// <summary>The pattern asks for diamonds at this level, whether or not the player has them.</summary>
    public bool IsPriced { get; private set; }

    private static GameManager Game => GameManager.instance;
    private static UIManager UI => UIManager.Instance;

    public void SelectMode()
    {
        var pattern = RemoteValues.GetStartLongerPurchaseArray();
        var payment = pattern[PrefManager.GetStartLongerPurchaseArrayIndex() % pattern.Length];
        IsPriced = payment == ForDiamonds;
        if (payment is ForAd or ForDiamonds)
            WithAd = !IsPriced || PrefManager.GetMoney() < RemoteValues.StartLongerPrice;
    }

    public void TakeForFree() => Preview(OnRewardedFinished);

    /// <param name="closeButton">Runs when an ad is ready.</param>
    /// <param name="watched">Runs when the ad has been watched and the run has started.</param>
    public void Buy(Action closeButton, Action watched)
    {
        if (!WithAd)
        {
            BuyWithDiamonds();
            return;
        }

        AdvertisementManager.Instance.HasRewardedAD(isReady =>
        {
            if (!isReady)
            {
                UI.ShowMessage(NuskUtil.TOAST_MESSAGE_AD, button.Owner);
                return;
            }
            closeButton();
            Preview(() => ShowAd(watched));
        });
    }

    private static void MakeLongHair() => HairBaseController.instance?.MakeLongHair(-1);

    private static void RemoveHair() => HairBaseController.instance?.CutHairManually();

    private static void OnRewardedFinished()
    {
        Game.ActiveStatus = GameStatus.InGame;
        if (!RemoteValues.StartLongerHasPreview)
            MakeLongHair();
        Game.SetPreviousAppClosedLocation();
    }

    private static void OnRewardedSkippedOrFailed()
    {
        UI.OnFirstClickControl?.Invoke(true);
        RemoveHair();
        Game.SetPreviousAppClosedLocation();
    }

    private void Preview(Action next)
    {
        UI.OnFirstClickControl?.Invoke(false);
        if (!RemoteValues.StartLongerHasPreview)
        {
            next();
            return;
        }

        MakeLongHair();
        shield.Active = true;
        Run.After(
            PreviewSeconds,
            () =>
            {
                shield.Active = false;
                next();
            }
        );
    }

    private void ShowAd(Action watched)
    {
        // The ad that was ready at the tap can be lost during the preview.
        if (!button.ShowRewarded(finished: OnRewardedFinished + watched, declined: OnRewardedSkippedOrFailed))
            OnRewardedSkippedOrFailed();
    }

    private void BuyWithDiamonds()
    {
        var price = RemoteValues.StartLongerPrice;
        if (PrefManager.GetMoney() < price)
        {
            UI.ShowMessage(NuskUtil.YOU_NEED_MORE_DIAMOND, button.Owner);
            return;
        }

        PrefManager.ChangeMoney(-price, 1, 0);
        Report.Transaction(EventInfoType.diamond, -price, PrefManager.GetMoney(), EventName);
        MakeLongHair();
        Game.ActiveStatus = GameStatus.InGame;
    }
}
