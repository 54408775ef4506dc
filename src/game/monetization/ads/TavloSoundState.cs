namespace StudioTavlo;

/// <summary>Starts the audio output again after a rewarded video that found it running.</summary>
public sealed class TavloSoundState
{
    private bool isAudioOutputStarted;

    public static TavloSoundState Instance { get; } = new();

    public void Initialize()
    {
        // The main scene can be loaded again, and one subscription is enough.
        AdvertisementManager.OnRewardedStarted -= AdStarted;
        AdvertisementManager.OnRewardedStarted += AdStarted;
        TavAdvertisementManager.OnTavloAdsRewardedVideoClosedEvent -= AdFinished;
        TavAdvertisementManager.OnTavloAdsRewardedVideoClosedEvent += AdFinished;
    }

    private void AdStarted()
    {
        isAudioOutputStarted = Services.AudioOutput.IsStarted;
        TavloLogger.SpecialLog(
            $"TavloSoundState.AdStarted(): _isAudioOutputStarted: {isAudioOutputStarted}",
            LogEnvironment.Production
        );
    }

    private void AdFinished(string adUnitId)
    {
        if (isAudioOutputStarted)
            Services.AudioOutput.Start();
        TavloLogger.SpecialLog($"TavloSoundState.AdFinished(): adUnitId: {adUnitId}", LogEnvironment.Production);
    }
}
