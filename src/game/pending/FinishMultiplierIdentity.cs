namespace PlaitQuest;

// PENDING(track)
public sealed class FinishMultiplierIdentity : Component { }
