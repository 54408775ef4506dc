namespace PlaitQuest.Playtest;

/// <summary>How one run of a level went. The seconds are those from the first press to the finish line.</summary>
public sealed record LevelRun(int Id, bool Won, float Seconds, int Collected, int Cuts, int Score, string End)
{
    public override string ToString() =>
        $"{(Won ? "won " : "LOST")} {Seconds, 4:0.0} s, {Collected, 3} hair, {Cuts} cuts, score {Score, 3}{End}";
}
