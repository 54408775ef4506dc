namespace PlaitQuest;

/// <summary>One item to show, offer or grant.</summary>
public sealed record OpenInfo(ShopType shopType, string name);
