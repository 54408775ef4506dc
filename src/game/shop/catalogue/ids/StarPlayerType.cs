namespace PlaitQuest;

/// <summary>The ids of the Star outfits.</summary>
public enum StarPlayerType
{
    Player6,
    Player11,
    Player4,
    Player18,
    Player24,
    Player17,
    Player15,
    Player10,
    Player16,
    Player30,
}
