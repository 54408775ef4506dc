/*
 * Adds to the base button a stock of fevers kept in PrefManager and a sponsored variant. On a tap
 * the base class calls TryPay only if the level is not free, and turns to an ad when the stock is
 * empty. One remote flag, QuilFeverModeActive, decides the look, the kind of ad and whether events
 * are sent.
 */
namespace StudioTavlo.UI;

/// <summary>The fever button of the main screen. It also takes stored fevers, and can wear a sponsor's look.</summary>
public sealed class FeverButton : FeverButtonBase
{
    /// <summary>Shown and hidden through its parent.</summary>
    public required Label FeverCountText { get; init; }
    public required SceneObject AdImage { get; init; }
    public required Picture ButtonImage { get; init; }

    /// <summary>The sponsor's badge, which covers the button, and the mark on its ads.</summary>
    public required Picture QuilImage { get; init; }
    public required SceneObject QuilAdImage { get; init; }

    /// <summary>The badge's styles, numbered from 1 by the remote setting.</summary>
    public required IReadOnlyList<Sprite> QuilSprites { get; init; }

    public void IncreseFeverCount(int count)
    {
        PrefManager.FeverCount = Balance.Add(PrefManager.FeverCount, count);
        UpdateFeverCountText();
    }

    /// <summary>
    /// Takes no more than is stored: with 3 stored, asking for 5 takes 3. A negative count makes
    /// Math.Clamp throw.
    /// </summary>
    public void DecreseFeverCount(int count) => IncreseFeverCount(-Math.Clamp(PrefManager.FeverCount, 0, count));

    protected override void OnCreate()
    {
        // Must come before the early return, since it connects the tap handler that the
        // unsponsored button needs too.
        base.OnCreate();
        if (!RemoteValues.QuilFeverModeActive)
            return;
        AdImage.Active = false;
        QuilAdImage.Active = QuilImage.Owner.Active = true;
        ButtonImage.Alpha = 0.01f;
        // Setting 1 picks the first sprite; 0 or a number past the end finds none and keeps the
        // current one.
        QuilImage.Sprite = QuilSprites.ElementAtOrDefault(RemoteValues.QuilImageType - 1) ?? QuilImage.Sprite;
    }

    protected override void Refresh()
    {
        UpdateFeverCountText();
        TellSponsor("QUIL_FeverButtonShown");
    }

    protected override bool TryPay()
    {
        if (PrefManager.FeverCount <= 0)
            return false;
        DecreseFeverCount(1);
        return true;
    }

    protected override void OnFeverButtonClicked()
    {
        TellSponsor("QUIL_FeverButtonClick");
        base.OnFeverButtonClicked();
    }

    protected override void ShowAd()
    {
        if (RemoteValues.QuilFeverModeActive)
            AdvertisementManager.Instance.ShowDirectSalesRewarded(
                Placement,
                Owner,
                StartFever,
                RewardedSkippedOrFailed,
                RewardedSkippedOrFailed
            );
        else
            base.ShowAd();
    }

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
        // Relies on Init setting IsFree before Refresh. With 2 stored the icon is hidden; with 0
        // it shows unless the level is free.
        AdIcon.Active = stored <= 0 && !IsFree;
    }
}
