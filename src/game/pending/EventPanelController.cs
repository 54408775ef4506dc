namespace PlaitQuest;

// PENDING(meta)
public sealed class EventPanelController : PendingPanelController { }
