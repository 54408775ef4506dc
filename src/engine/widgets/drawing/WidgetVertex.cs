namespace PlaitQuest.Engine;

/// <summary>A corner of a quad. Uv (0, 0) is the sprite's bottom left; the colour multiplies it, with straight alpha.</summary>
public readonly record struct WidgetVertex(Vector3 Position, Vector2 Uv, Color Color);
