namespace PlaitQuest.Platform.StandIns;

/// <summary>A desk has no motor: pulses are only counted.</summary>
public sealed class LocalHaptics : IHaptics
{
    private readonly int[] counts = new int[Enum.GetValues<Haptic>().Length];

    public bool Enabled { get; set; } = true;

    public int Count(Haptic pattern) => counts[(int)pattern];

    public void Play(Haptic pattern)
    {
        if (Enabled)
            counts[(int)pattern]++;
    }
}
