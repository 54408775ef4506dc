namespace PlaitQuest.Engine;

/// <summary>A span to pick random numbers from. Write it as one number or as a pair.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}
