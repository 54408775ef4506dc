namespace StudioTavlo.BattlePass;

/// <summary>The picture and caption that are authored for a reward id.</summary>
public sealed record BattlePassRewardItem(string Id, Sprite Sprite, string Description);
