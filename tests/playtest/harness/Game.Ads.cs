namespace PlaitQuest.Playtest;

// Rewarded ads, as a player waits for them and watches them.
public sealed partial class Game
{
    /// <summary>Waits until the ads have loaded, which takes a few seconds after a launch.</summary>
    public void WaitForAds()
    {
        var isReady = false;
        WaitUntil(
            () =>
            {
                AdvertisementManager.Instance.HasRewardedAD(ready => isReady = ready);
                return isReady;
            },
            what: "a rewarded ad"
        );
    }

    /// <summary>Taps what asks for a rewarded ad, and watches the ad to its end.</summary>
    public void WatchAdOf(Entity button)
    {
        WaitForAds();
        Tap(button);
        Tap("AdCloseButton");
        Wait(0.3f);
    }

    public void WatchAdOf(string button)
    {
        WaitFor(button);
        WatchAdOf(Widgets(button)[0]);
    }
}
