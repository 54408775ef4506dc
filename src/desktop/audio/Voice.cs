namespace PlaitQuest.Desktop;

/// <summary>One take of a sound in the mixer. Its volume glides, so that no start, stop or change clicks.</summary>
internal sealed class Voice(AudioPlayer player, Sound sound)
{
    private const float GlidePerSample = 1 / (0.005f * Sound.SampleRate);

    // The mixer runs a little behind the game's clock; a sound this near its end is left to finish.
    private const float TailSeconds = 0.15f;

    private readonly int take = player.Take;
    private readonly Task<float[]> synthesis = sound.Samples;
    private int position = (int)(player.Time * Sound.SampleRate);
    private float gain = player.Time > 0 ? 0 : float.NaN;
    private float volume;
    private bool loops;
    private bool released;

    public bool IsOver { get; private set; }

    public bool Plays(AudioPlayer other) => other == player && other.Take == take && !released;

    public void Follow(float listenerVolume, bool heard)
    {
        if (released)
            return;
        if (heard && player.IsPlaying && player.Take == take)
        {
            (volume, loops) = (Maths.Clamp01(player.Volume) * listenerVolume, player.Loop);
            return;
        }

        released = true;
        if (loops || sound.Length - (float)position / Sound.SampleRate > TailSeconds)
            volume = 0;
    }

    public void AddTo(Span<float> mix)
    {
        if (!synthesis.IsCompletedSuccessfully)
        {
            IsOver = released;
            return;
        }

        var samples = synthesis.Result;
        if (float.IsNaN(gain))
            gain = volume;
        for (var i = 0; i < mix.Length; i++, position++)
        {
            if (loops && position >= samples.Length)
                position %= samples.Length;
            if (position >= samples.Length)
                break;
            gain = Maths.MoveTowards(gain, volume, GlidePerSample);
            mix[i] += gain * samples[position];
        }
        IsOver = released && (gain == 0 || position >= samples.Length);
    }
}
