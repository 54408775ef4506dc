namespace PlaitQuest;

/// <summary>The app's ids at the push service.</summary>
public sealed record PushServiceSettings(bool isChina, string globalId, string chinaId);
