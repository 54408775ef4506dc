/*
 * Names the Exclusive accessories for ItemIds, where the declared order sets each index:
 * ExclusiveAccessory21 is 0 and ExclusiveAccessory1 is 18. Moving a member shifts indices, and
 * renaming one changes the key its ownership is saved under.
 */
namespace PlaitQuest;

/// <summary>The ids of the Exclusive accessories.</summary>
public enum ExclusiveAccessoryType
{
    ExclusiveAccessory21,
    ExclusiveAccessory22,
    ExclusiveAccessory23,
    ExclusiveAccessory24,
    ExclusiveAccessory25,
    ExclusiveAccessory26,
    ExclusiveAccessory17,
    ExclusiveAccessory18,
    ExclusiveAccessory19,
    ExclusiveAccessory20,
    ExclusiveAccessory9,
    ExclusiveAccessory10,
    ExclusiveAccessory11,
    ExclusiveAccessory12,
    ExclusiveAccessory13,
    ExclusiveAccessory14,
    ExclusiveAccessory15,
    ExclusiveAccessory16,
    ExclusiveAccessory1,
    ExclusiveAccessory2,
    ExclusiveAccessory3,
    ExclusiveAccessory4,
    ExclusiveAccessory5,
    ExclusiveAccessory6,
    ExclusiveAccessory7,
    ExclusiveAccessory8,
}
