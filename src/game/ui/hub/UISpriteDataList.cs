namespace StudioTavlo.UI;

/// <summary>A named list of sprites, for screens that swap their look by name.</summary>
public sealed record UISpriteDataList(string ListId, IReadOnlyList<UISpriteData> SpriteDatas);
