namespace PlaitQuest;

// PENDING(meta)
public sealed class ChestPanelController : PendingPanelController { }
