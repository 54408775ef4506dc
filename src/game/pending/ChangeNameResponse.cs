namespace PlaitQuest;

// PENDING(leaderboard)
public sealed class ChangeNameResponse { }
