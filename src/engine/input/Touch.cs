namespace PlaitQuest.Engine;

/// <summary>The finger in one frame, in screen pixels from the bottom left.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);
