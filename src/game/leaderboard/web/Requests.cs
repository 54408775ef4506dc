namespace StudioTavlo.Data;

// What the game sends to the leaderboard service and the name filter. Names and order are those of the JSON.

public sealed record SendScoreRequest(string leaderboard_id, string user_id, int score);

public sealed record CurrentLeaderboardRequest(string leaderboard_id, string user_id);

public sealed record CurrentOpponentsRequest(string leaderboard_id, string user_id);

public sealed record PreviousLeaderboardRequest(string leaderboard_id, string user_id);

public sealed record ChangeNameRequest(string leaderboard_id, string user_id, string username, string lang);

public sealed record CheckNameRequest(string username, string lang);
