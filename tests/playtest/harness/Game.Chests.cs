namespace PlaitQuest.Playtest;

// Keys and the chest room.
public sealed partial class Game
{
    /// <summary>Grants keys as a reward does.</summary>
    public void GiveKeys(int count) => UIManager.Instance.OnChestKeyUIIncrementKeyCount?.Invoke(count);

    /// <summary>Taps these chests of the room, counted from 0 in reading order.</summary>
    public void OpenChests(params int[] chests)
    {
        foreach (var chest in chests)
            Tap($"Chest{chest}");
    }
}
