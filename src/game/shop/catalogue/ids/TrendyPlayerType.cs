namespace PlaitQuest;

/// <summary>The ids of the Trendy outfits.</summary>
public enum TrendyPlayerType
{
    Player12,
    Player7,
    Player8,
    Player9,
    Player19,
    Player13,
}
