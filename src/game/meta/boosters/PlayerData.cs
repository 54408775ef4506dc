namespace StudioTavlo.BoosterSystem;

/// <summary>What the player's upgrades amount to.</summary>
public sealed class PlayerData
{
    /// <summary>How many times the booster has been upgraded.</summary>
    public int GetBoosterLevel(BoosterType type) =>
        Math.Max(0, type == BoosterType.Magnet ? PrefManager.MagnetBoosterLevel : PrefManager.X2BoosterLevel);

    public void IncrementBoosterLevel(BoosterType type)
    {
        if (type == BoosterType.Magnet)
            PrefManager.MagnetBoosterLevel = GetBoosterLevel(type) + 1;
        else
            PrefManager.X2BoosterLevel = GetBoosterLevel(type) + 1;
    }

    /// <summary>Its seconds at level 0, 1 and so on.</summary>
    public float[] GetBoosterDurations(BoosterType type) =>
        type switch
        {
            BoosterType.Magnet => [RemoteValues.MagnetBoosterDuration, .. DataUtility.GameData.MagnetBoosterDurations],
            BoosterType.x2 => [RemoteValues.X2BoosterDuration, .. DataUtility.GameData.X2BoosterDurations],
            _ => [0],
        };

    public float GetBoosterDuration(BoosterType type)
    {
        // The remote table may have been shortened since the level was bought.
        var durations = GetBoosterDurations(type);
        return durations[Math.Min(GetBoosterLevel(type), durations.Length - 1)];
    }
}
