namespace PlaitQuest;

// PENDING(meta)
public sealed class PlayerData { }
