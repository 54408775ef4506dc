namespace PlaitQuest.Engine;

/// <summary>A corner of a line's triangle strip, in the world.</summary>
public readonly record struct RibbonVertex(Vector3 Position, Vector2 Uv, Color Color);
