namespace PlaitQuest.Playtest;

/// <summary>The measurements of the benchmark.</summary>
public enum BenchPart
{
    Run,
    Track,
    Memory,
    Start,
}
