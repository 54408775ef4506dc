namespace PlaitQuest;

/// <summary>One plain colour.</summary>
public sealed record NormalSpray(NormalHairColor Entry)
    : SprayBase(Entry.hairMaterial, [Entry.hairMaterial], Entry.hairMaterial);
