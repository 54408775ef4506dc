namespace StudioTavlo.DialogSystem;

/// <summary>A character of the story, under the id of its step in the town.</summary>
public sealed record DialogCharacterData(int Id, string Name);
