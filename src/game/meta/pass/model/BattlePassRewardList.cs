namespace StudioTavlo.BattlePass;

/// <summary>The looks of the pass's rewards. An id that it lacks has no picture and no caption.</summary>
public sealed class BattlePassRewardList
{
    public required IReadOnlyList<BattlePassRewardItem> RewardItems { get; init; }

    public Sprite? GetRewardSprite(string id) => Find(id)?.Sprite;

    public string GetRewardDescription(string id) => Find(id)?.Description ?? "";

    private BattlePassRewardItem? Find(string id) => RewardItems.FirstOrDefault(item => item.Id == id);
}
