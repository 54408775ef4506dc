namespace StudioTavlo.BoosterSystem;

/// <summary>A running booster.</summary>
public sealed record ActiveBooster(BoosterUI UI, PlayerController Player, BoosterType BoosterType);
