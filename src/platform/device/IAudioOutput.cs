namespace PlaitQuest.Platform;

/// <summary>The phone's audio output, which a video ad takes over and may not hand back.</summary>
public interface IAudioOutput
{
    bool IsStarted { get; }

    void Start();
}
