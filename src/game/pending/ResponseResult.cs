/*
 * Reports the outcome of a web request to its callback; the only value is Undefined.
 */
namespace PlaitQuest;

// PENDING(leaderboard)
public enum ResponseResult
{
    Undefined,
}
