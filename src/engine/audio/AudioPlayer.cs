namespace PlaitQuest.Engine;

/// <summary>Plays one sound at a time, in real time, and stops with its object.</summary>
public sealed class AudioPlayer : Component
{
    private float time;
    private bool resumes;

    /// <summary>Changing it stops the player.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlaysOnEnable { get; init; }
    public bool IsPlaying { get; private set; }

    /// <summary>The place in the sound, in seconds. Set before playing, it is where playing starts.</summary>
    public float Time
    {
        get => time;
        set => (time, resumes, Take) = (Math.Max(0, value), !IsPlaying, Take + 1);
    }

    /// <summary>Counts the starts and jumps, which tells a mixer when to move to <see cref="Time"/>.</summary>
    public int Take { get; private set; }

    /// <summary>Goes on after a pause, and otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (Sound == null || !Enabled || !Owner.ActiveInHierarchy)
            return;

        if (!resumes)
            time = 0;
        (resumes, IsPlaying) = (false, true);
        Take++;
        Audio.Start(this);
    }

    public void Pause()
    {
        resumes |= IsPlaying;
        IsPlaying = false;
        Audio.Players.Remove(this);
    }

    public void Stop()
    {
        Pause();
        (time, resumes) = (0, false);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying || Sound == null)
            return;

        time += Math.Min(Clock.RealDelta, 0.1f);
        if (Loop)
            time %= Sound.Length;
        else if (time >= Sound.Length)
            Stop();
    }
}
