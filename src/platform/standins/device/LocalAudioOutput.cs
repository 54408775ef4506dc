namespace PlaitQuest.Platform.StandIns;

/// <summary>The game's sound, which a rewarded video silences until the game starts it again.</summary>
public sealed class LocalAudioOutput : IAudioOutput
{
    private float volumeBefore;

    public bool IsStarted { get; private set; } = true;

    public void Stop()
    {
        if (IsStarted)
            (IsStarted, volumeBefore, Audio.Volume) = (false, Audio.Volume, 0);
    }

    public void Start()
    {
        if (!IsStarted)
            (IsStarted, Audio.Volume) = (true, volumeBefore);
    }
}
