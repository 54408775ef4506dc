namespace StudioTavlo.UI;

/// <summary>A button that starts fever: for nothing on a free level, and otherwise for a rewarded ad.</summary>
public abstract class FeverButtonBase : Component
{
    protected const string Placement = "fever_button";

    public required Button Button { get; init; }
    public required SceneObject AdIcon { get; init; }

    protected bool IsFree { get; private set; }

    private SceneObject Holder => Owner.Parent!;

    /// <summary>The first fever level has a switch of its own; after it, every so many levels is free.</summary>
    public static bool IsFreeAt(int level)
    {
        var (distance, frequency) = (level - RemoteValues.FeverModeStartLevel, RemoteValues.FreeFeverFrequency);
        return distance == 0 ? RemoteValues.FeverModeFirstIsFree : frequency > 0 && distance % frequency == 0;
    }

    public void Init()
    {
        if (PrefManager.GetLevel() < RemoteValues.FeverModeStartLevel)
        {
            Close();
            return;
        }
        IsFree = IsFreeAt(PrefManager.GetLevel());
        Refresh();
    }

    public void Close() => Holder.Active = false;

    protected static void StartFever() => FeverController.instance.StartFever(addHair: true);

    protected override void OnCreate() => Button.Clicked += OnFeverButtonClicked;

    protected override void OnEnable() => Init();

    /// <summary>Shows what a tap will cost, on a level that has fever.</summary>
    protected abstract void Refresh();

    /// <summary>Pays for a fever in some other way than with an ad, if it can.</summary>
    protected virtual bool TryPay() => false;

    protected virtual void OnFeverButtonClicked()
    {
        if (!IsFree && !TryPay())
        {
            GameManager.instance.SetAppClosedLocation(AppClosedLocation.fever_rw);
            AdvertisementManager.Instance.HasRewardedAD(OfferAd);
            return;
        }
        StartFever();
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel(), Placement);
        Close();
    }

    protected virtual void ShowAd() =>
        AdvertisementManager.Instance.ShowRewarded(
            Placement,
            Owner,
            StartFever,
            RewardedSkippedOrFailed,
            RewardedSkippedOrFailed
        );

    protected void RewardedSkippedOrFailed()
    {
        PlayerController.instance.HairBaseController.RemoveHairBone(FeverController.GiftBones);
        FeverController.instance.CancelFever();
        if (GameManager.instance.ActiveStatus is GameStatus.InGame or GameStatus.MainPanel)
            Holder.Active = true;
    }

    private void OfferAd(bool isReady)
    {
        if (!isReady)
        {
            UIManager.Instance.ShowMessage(NuskUtil.TOAST_MESSAGE_AD);
            return;
        }

        // Closed first, since an ad that fails at once brings the button back.
        Close();
        if (RemoteValues.FeverModeHasPreview)
        {
            StartFever();
            Run.After(1, ShowAd);
        }
        else
            ShowAd();
    }
}
