namespace PlaitQuest;

// PENDING(meta)
public sealed class BonusLevelPanelController : PendingPanelController { }
