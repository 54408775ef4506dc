namespace PlaitQuest.Playtest;

/// <summary>How one run of a level went. The seconds are those from the first press to the finish line.</summary>
public sealed record LevelRun(int Id, bool Won, float Seconds, int Collected, int Cuts, int Score, string End)
{
    /// <summary>As long, and with as much hair, as a good run of any level should be.</summary>
    public bool IsWellPaced => Seconds is >= 15 and <= 35 && Collected is >= 25 and <= 60;

    public override string ToString() =>
        $"{(Won ? "won " : "LOST")} {Seconds, 4:0.0} s, {Collected, 3} hair, {Cuts} cuts, score {Score, 3}{End}";
}
