namespace PlaitQuest.Content;

/// <summary>A sample buffer to play notes and noises onto. What runs over the end wraps round, so loops have no seam.</summary>
internal sealed class Tape(float[] samples)
{
    private const float Release = 0.03f;

    private readonly Random hiss = new(1);

    /// <summary>A sound recorded on a fresh tape and brought to the given peak.</summary>
    public static Sound Record(string name, float seconds, float peak, Action<Tape> perform) =>
        new(
            name,
            seconds,
            samples =>
            {
                perform(new Tape(samples));
                var gain = peak / samples.Max(MathF.Abs);
                for (var i = 0; i < samples.Length; i++)
                    samples[i] *= gain;
            }
        );

    /// <summary>Pitches count semitones, with 60 as middle C. A slide bends the note by that many over its length.</summary>
    public Tape Note(Timbre timbre, float at, float seconds, float pitch, float level = 1, float slide = 0)
    {
        var count = (int)(seconds * Sound.SampleRate);
        var bend = Math.Pow(2, slide / 12.0 / count);
        foreach (var partial in timbre.Partials)
        {
            var step = Math.Tau * 440 * Math.Pow(2, (pitch - 69) / 12.0) * partial.Multiple / Sound.SampleRate;
            var fade = MathF.Exp(-partial.Decay / Sound.SampleRate);
            var (phase, loudness) = (0.0, level * partial.Level);
            for (var i = 0; i < count && step < Math.PI; i++, phase += step, step *= bend, loudness *= fade)
                Mix(at, i, (float)Math.Sin(phase) * loudness * Edges(i, count, timbre.Attack));
        }
        return this;
    }

    /// <summary>Notes one after another, each ringing on.</summary>
    public Tape Run(Timbre timbre, float at, float gap, float ring, params float[] pitches)
    {
        foreach (var (i, pitch) in pitches.Index())
            Note(timbre, at + i * gap, ring, pitch);
        return this;
    }

    /// <summary>A band of noise around a frequency.</summary>
    public Tape Noise(float at, float seconds, float hertz, float decay, float level = 1, float attack = 0.002f)
    {
        var count = (int)(seconds * Sound.SampleRate);
        var tuning = 2 * MathF.Sin(MathF.PI * Math.Min(hertz, 7000) / Sound.SampleRate);
        var fade = MathF.Exp(-decay / Sound.SampleRate);
        var (low, band) = (0f, 0f);
        for (var i = 0; i < count; i++, level *= fade)
        {
            low += tuning * band;
            band += tuning * (hiss.NextSingle() * 2 - 1 - low - 0.9f * band);
            Mix(at, i, band * level * Edges(i, count, attack));
        }
        return this;
    }

    /// <summary>Short random snaps, as of sparks.</summary>
    public Tape Crackle(float seconds, int snaps, float level)
    {
        for (var i = 0; i < snaps; i++)
            Noise(hiss.NextSingle() * (seconds - 0.04f), 0.04f, 2500 + hiss.NextSingle() * 4000, 90, level);
        return this;
    }

    // Every sound begins and ends at silence, so nothing clicks.
    private static float Edges(int sample, int count, float attack) =>
        Math.Min(sample / (attack * Sound.SampleRate), 1)
        * Math.Min((count - 1 - sample) / (Release * Sound.SampleRate), 1);

    private void Mix(float at, int offset, float value) =>
        samples[((int)(at * Sound.SampleRate) + offset) % samples.Length] += value;
}
