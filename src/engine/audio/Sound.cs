namespace PlaitQuest.Engine;

/// <summary>A mono clip. Its samples are made when a host first asks, away from the main thread.</summary>
/// <param name="synthesise">Fills a silent buffer of the clip's length. It must touch nothing of the world.</param>
public sealed class Sound(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private Task<float[]>? samples;

    public string Name => name;
    public float Length => seconds;

    public Task<float[]> Samples => samples ??= Task.Run(Synthesise);

    public override string ToString() => name;

    private float[] Synthesise()
    {
        var buffer = new float[(int)MathF.Round(seconds * SampleRate)];
        synthesise(buffer);
        return buffer;
    }
}
