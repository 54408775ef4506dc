namespace StudioTavlo.BoosterSystem;

/// <summary>What a card of the upgrade list says about its booster.</summary>
/// <param name="UpgradeSprites">One for each level bar.</param>
public sealed record BoosterData(
    BoosterType BoosterType,
    string Name,
    string Description,
    Sprite Icon,
    IReadOnlyList<Sprite> UpgradeSprites
);
