namespace PlaitQuest.Content;

/// <summary>A speaking part: its id in the script and the town, its name, and how it looks from near and from afar.</summary>
public sealed record Role(int Id, string Name, CharacterLook Look, Townsfolk FromAfar);
