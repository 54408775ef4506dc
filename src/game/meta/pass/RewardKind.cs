namespace StudioTavlo;

/// <summary>The words that a reward id can begin with. Any other is the id of a shop item.</summary>
public static class RewardKind
{
    public const string Diamond = "diamond";
    public const string GiftBox = "giftbox";
    public const string ChestKey = "chestkey";
    public const string Fever = "fever";
    public const string StartLonger = "startlonger";
}
