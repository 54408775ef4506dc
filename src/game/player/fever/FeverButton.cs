namespace StudioTavlo.UI;

/// <summary>Starts fever: for nothing on a free level, for a stored fever, or for a rewarded ad.</summary>
public sealed class FeverButton : Component
{
    private const string Placement = "fever_button";

    private bool _isFree;

    public required Button Button { get; init; }

    /// <summary>Shown and hidden through its parent.</summary>
    public required Label FeverCountText { get; init; }
    public required SceneObject AdIcon { get; init; }
    public required SceneObject AdImage { get; init; }
    public required Picture ButtonImage { get; init; }

    /// <summary>The sponsor's badge, which covers the button, and the mark on its ads.</summary>
    public required Picture QuilImage { get; init; }
    public required SceneObject QuilAdImage { get; init; }

    /// <summary>The badge's styles, numbered from 1 by the remote setting.</summary>
    public required IReadOnlyList<Sprite> QuilSprites { get; init; }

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
        _isFree = IsFreeAt(PrefManager.GetLevel());
        UpdateFeverCountText();
        TellSponsor("QUIL_FeverButtonShown");
    }

    public void IncreseFeverCount(int count)
    {
        PrefManager.FeverCount += count;
        UpdateFeverCountText();
    }

    public void DecreseFeverCount(int count) => IncreseFeverCount(-Math.Clamp(PrefManager.FeverCount, 0, count));

    public void Close() => Holder.Active = false;

    protected override void OnCreate()
    {
        Button.Clicked += OnFeverButtonClicked;
        if (!RemoteValues.QuilFeverModeActive)
            return;
        AdImage.Active = false;
        QuilAdImage.Active = QuilImage.Owner.Active = true;
        ButtonImage.Alpha = 0.01f;
        QuilImage.Sprite = QuilSprites.ElementAtOrDefault(RemoteValues.QuilImageType - 1) ?? QuilImage.Sprite;
    }

    protected override void OnEnable() => Init();

    private static void StartFever() => FeverController.instance.StartFever(addHair: true);

    private static void TellSponsor(string name)
    {
        if (RemoteValues.QuilFeverModeActive)
            Orvane.Event(name, PrefManager.GetLevel());
    }

    private void UpdateFeverCountText()
    {
        var stored = PrefManager.FeverCount;
        FeverCountText.Text = stored.ToString();
        FeverCountText.Owner.Parent!.Active = stored > 0;
        AdIcon.Active = stored <= 0 && !_isFree;
    }

    private void OnFeverButtonClicked()
    {
        TellSponsor("QUIL_FeverButtonClick");
        if (!_isFree && PrefManager.FeverCount <= 0)
        {
            GameManager.instance.SetAppClosedLocation(AppClosedLocation.fever_rw);
            AdvertisementManager.Instance.HasRewardedAD(OfferAd);
            return;
        }
        StartFever();
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel(), Placement);
        if (!_isFree)
            DecreseFeverCount(1);
        Close();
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

    private void ShowAd()
    {
        var ads = AdvertisementManager.Instance;
        if (RemoteValues.QuilFeverModeActive)
            ads.ShowDirectSalesRewarded(Placement, Owner, StartFever, RewardedSkippedOrFailed, RewardedSkippedOrFailed);
        else
            ads.ShowRewarded(Placement, Owner, StartFever, RewardedSkippedOrFailed, RewardedSkippedOrFailed);
    }

    private void RewardedSkippedOrFailed()
    {
        PlayerController.instance.HairBaseController.RemoveHairBone(FeverController.GiftBones);
        FeverController.instance.CancelFever();
        if (GameManager.instance.ActiveStatus is GameStatus.InGame or GameStatus.MainPanel)
            Holder.Active = true;
    }
}
