namespace StudioTavlo.UI;

// What an ad buys once the keys are spent: every chest, or three more keys after a peek into the chests.
public sealed partial class ChestPanel
{
    private const float OfferDelay = 1;

    /// <summary>Holds the two buttons, of which one shows.</summary>
    public required SceneObject RewardedOffer { get; init; }

    public required TavloButton OpenAllButton { get; init; }
    public required TavloButton MoreKeysButton { get; init; }

    private IEnumerable<Wait> DelayedContent()
    {
        var offersKeys = RemoteValues.new_chest_logic_active;
        var closed = ClosedChests;
        if (offersKeys)
        {
            yield return Wait.PhysicsStep;
            PeekInto(closed);
        }
        yield return Wait.Seconds(OfferDelay);

        KeyBox.Active = false;
        if (closed.Count > 0)
        {
            (MoreKeysButton.Owner.Active, OpenAllButton.Owner.Active) = (offersKeys, !offersKeys);
            RewardedOffer.Active = true;
            RewardedOffer.Pulse(1.05f, 1);
            yield return Wait.Seconds(RemoteValues.LoseButtonDelay);
        }
        ContinueButton.Owner.Active = true;
    }

    private void PeekInto(List<ChestButton> closed)
    {
        // Never the last chest, unless it is the only one.
        var prizeIndex = Rng.Range(0, Math.Max(closed.Count - 1, 1));
        foreach (var (i, chest) in closed.Index())
        {
            if (i == prizeIndex)
                Room.AllowPrize();
            chest.SetReward();
            chest.ShowRewardTransparent();
        }
    }

    private void OnOpenAllButtonClicked() =>
        AskForAd(OpenAllButton, "chest_open_all_button", AppClosedLocation.chest_open_all_rw, OpenAll);

    private void OnMoreKeysButtonClicked()
    {
        AskForAd(MoreKeysButton, "chest_3_more_keys_button", AppClosedLocation.chest_3_more_keys_rw, GiveMoreKeys);
        if (!AdvertisementManager.Instance.IsSdkInitialized)
            UIManager.ShowMessage(NuskUtil.TOAST_MESSAGE_AD, MoreKeysButton.Owner);
    }

    private void AskForAd(TavloButton button, string tapName, AppClosedLocation location, Action reward)
    {
        Game.SetAppClosedLocation(location);
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel(), tapName, EventSource.chest_rw);
        button.ShowRewarded(
            finished: () =>
            {
                Game.SetPreviousAppClosedLocation();
                reward();
            },
            declined: OnContinueButtonClicked,
            starting: () => button.Owner.Active = false
        );
    }

    private void OpenAll()
    {
        Room.AdWatched(givesKeys: false);

        // The prize lies in the first closed chest from here on. Three keys cannot have opened all of those.
        var prizeIndex = Rng.Range(0, ChestButtons.Count - KeyIcons.Count);
        foreach (var (i, chest) in ChestButtons.Index())
        {
            if (i == prizeIndex)
                Room.AllowPrize();
            chest.OpenDirect();
        }
    }

    private void GiveMoreKeys()
    {
        StopRoutines();
        Room.AdWatched(givesKeys: true);
        ShowKeys();
    }
}
