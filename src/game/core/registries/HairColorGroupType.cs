namespace PlaitQuest;

/// <summary>Pick-ups of one group share a colour within a level.</summary>
public enum HairColorGroupType
{
    Group1,
    Group2,
    Group3,
    Group4,
    Group5,
}
