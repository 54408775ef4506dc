namespace StudioTavlo.DialogSystem;

/// <summary>The cast of a story.</summary>
public sealed record DialogCharacterList(IReadOnlyList<DialogCharacterData> CharacterDatas);
