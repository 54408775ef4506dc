namespace PlaitQuest;

/// <summary>The ids of the Hot outfits.</summary>
public enum HotPlayerType
{
    Player0,
    Player1,
    Player2,
    Player3,
    Player14,
    Player5,
}
