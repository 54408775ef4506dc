namespace StudioTavlo.IdleStory;

/// <summary>Who moves where when a character is about to hold a dialog.</summary>
public sealed record CharacterPositionsOnDialog(int CharacterId, int DialogId, CharacterPosition[] CharacterPositions);
