namespace PlaitQuest;

/// <summary>Tells analytics why, where and how far along a level was failed.</summary>
public static class FailReport
{
    private const float RoadBorder = 6.2f;

    public static void Send(FailEventType cause)
    {
        var player = PlayerController.instance;
        var (startZ, failZ) = GameManager.instance.SRLevelManager.GetPlayerZPositions();
        var lane = PlayerGameEndController.FindHorizontalLocation(RoadBorder, player.Owner.Position.X);
        AnalyticsManager.Instance.SendLevelFailed(
            PrefManager.GetLevel(),
            new()
            {
                ["LevelID"] = LevelController.instance.LevelID,
                ["level_percentage"] = Percentage(failZ, ObjectManager.instance.finishPoint?.Position.Z - startZ ?? 0),
                ["start_z_position"] = startZ,
                ["fail_z_position"] = failZ,
                ["obstacle_position"] = lane.ToString(),
                ["obstacle_type"] = cause.ToString(),
                ["battle_pass_currency_amount"] = GameManager.instance.GameBattlePassPoint,
                ["area_type"] = player.movementController.IsReserveInputActive ? "reverse_area" : "normal_area",
            }
        );
    }

    // Counted from z = 0 rather than from the start point, as every report so far has been.
    private static int Percentage(float z, float trackLength) =>
        trackLength == 0 ? 0 : (int)Math.Clamp(z / trackLength * 100, 0, 100);
}
