namespace PlaitQuest;

/// <summary>A hair style as it is worn in a run, and its lighter version for weak devices.</summary>
public sealed record HairPrefabContent(Template inGameHair, Template inGameOptimizedHair);
