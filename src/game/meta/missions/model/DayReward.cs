namespace StudioTavlo.DailyMissions;

/// <summary>What finishing a day's missions gives.</summary>
/// <param name="Id">A number of diamonds, or the id of a shop item.</param>
/// <param name="IsGift">It stays wrapped until it is claimed.</param>
public sealed record DayReward(string Id, bool IsGift, bool IsDiamond)
{
    private const int FallbackDiamonds = 3000;

    public int Diamonds => int.TryParse(Id, out var amount) && amount >= 0 ? amount : FallbackDiamonds;

    /// <summary>Stands in for an item that can't be given.</summary>
    public static DayReward Fallback(bool isGift) => new($"{FallbackDiamonds}", isGift, IsDiamond: true);
}
