namespace StudioTavlo.IdleStory;

/// <summary>Where a character stands in the town, and which way it faces.</summary>
public sealed record CharacterPosition(int CharacterId, Vector3 CharaterPosition, Vector3 CharaterRotation);
