namespace StudioTavlo.Data;

// What the game reads of their answers. Any member may be missing. Times are seconds since 1970, in UTC.

public sealed record SendScoreResponse;

public sealed record CurrentLeaderboardResponse(LeaderboardData?[]? records, LeaderboardData? my_record);

public sealed record CurrentOpponentsResponse(LeaderboardData?[]? records);

public sealed record PreviousLeaderboardResponse(
    LeaderboardData?[]? top_100,
    LeaderboardData?[]? opponents,
    uint reset_time
);

public sealed record ResetTimeResponse(uint reset_time);

public sealed record ChangeNameResponse(bool? allowed);

public sealed record CheckNameResponse(bool allowed);
