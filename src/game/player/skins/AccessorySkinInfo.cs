namespace StudioTavlo.SkinSystem;

/// <summary>The placement of one accessory on a body.</summary>
public sealed record AccessorySkinInfo(int ID, CharacterData CharacterData);
