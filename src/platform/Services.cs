namespace PlaitQuest.Platform;

/// <summary>What the phone and the publisher provide. Filled once, at launch.</summary>
public static class Services { }
