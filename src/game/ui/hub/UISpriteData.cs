namespace StudioTavlo.UI;

/// <summary>A sprite and its name within a <see cref="UISpriteDataList"/>.</summary>
public sealed record UISpriteData(string Id, Sprite Image);
