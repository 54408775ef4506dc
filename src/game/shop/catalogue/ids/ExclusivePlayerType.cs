namespace PlaitQuest;

/// <summary>The ids of the Exclusive outfits.</summary>
public enum ExclusivePlayerType
{
    Player33,
    Player34,
    Player35,
    Player36,
    Player31,
    Player32,
    Player25,
    Player26,
    Player27,
    Player28,
    Player29,
    Player20,
    Player21,
    Player22,
    Player23,
}
