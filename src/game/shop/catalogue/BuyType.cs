namespace PlaitQuest;

/// <summary>How the items of a collection are unlocked.</summary>
public enum BuyType
{
    Ad,
    RandomUnlock,
    Progress,
    Exclusive,
}
