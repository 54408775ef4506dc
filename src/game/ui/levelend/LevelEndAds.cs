namespace StudioTavlo.UI;

/// <summary>Where the interstitial between two levels is asked for: as the level ends, or at the button that leads on.</summary>
public static class LevelEndAds
{
    public static void AtLevelEnd(GameResult result)
    {
        if (RemoteValues.InterOnGameEnd)
            return;

        if (RemoteValues.OrvaneIntShowLogicActive)
            AdvertisementManager.Instance.ShowInter2(ADType.None);
        else
            AdvertisementManager.Instance.ShowInter(
                result == GameResult.Win ? ADType.ClaimButton : ADType.RetryButton,
                null
            );
    }

    /// <summary>Runs <paramref name="next"/> exactly once: when the ad closes, or at once when none shows.</summary>
    public static void AtButton(ADType button, Action next)
    {
        if (RemoteValues.InterOnGameEnd && RemoteValues.InterToggle)
            AdvertisementManager.Instance.ShowInterThen(button, next);
        else
            next();
    }
}
