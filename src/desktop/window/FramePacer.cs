namespace PlaitQuest.Desktop;

/// <summary>Says how many steps of a sixtieth of a second are due, whatever the display's rate.</summary>
internal sealed class FramePacer
{
    /// <summary>Beyond this the game slows down rather than spend ever longer catching up.</summary>
    public const int MostSteps = 4;

    private const double Step = 1.0 / 60;

    // A frame that comes slightly early still gets its step, or a 60 Hz display would alternate none and two.
    private const double Slack = Step / 4;

    private readonly int[] lately = [1, 1, 1, 1, 1];
    private double owed;

    /// <summary>Pictures a second, by the middle one of the last five, so that a stall is not taken for a slow machine.</summary>
    public float FrameRate
    {
        get
        {
            Span<int> sorted = stackalloc int[lately.Length];
            lately.CopyTo(sorted);
            sorted.Sort();
            return 60f / sorted[sorted.Length / 2];
        }
    }

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, Step - Slack - owed));

    public int StepsFor(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds, MostSteps * Step);
        var steps = (int)((owed + Slack) / Step);
        owed -= steps * Step;
        if (steps > 0)
        {
            Array.Copy(lately, 1, lately, 0, lately.Length - 1);
            lately[^1] = steps;
        }
        return steps;
    }
}
