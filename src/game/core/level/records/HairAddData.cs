namespace PlaitQuest;

/// <summary>The colour of a hair pick-up: its kind, and the colour chosen for each kind.</summary>
public sealed record HairAddData(
    HairColorType colorType = default,
    HairColorGroupType normalHairName = default,
    GradientTypes gradientHairName = default,
    RainbowHairTypes rainBowHairName = default
);
