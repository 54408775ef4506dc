namespace StudioTavlo.UI;

/// <summary>What lies in a chest: a shop item, or else diamonds.</summary>
public sealed record ChestContent(bool IsBestPrize, OpenInfo? Item, int Diamonds);
