namespace PlaitQuest;

/// <summary>The look of one step of the leaderboard stair.</summary>
public sealed record FinishAreaData(Color BodyColor, Color TextOutline);
