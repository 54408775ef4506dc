namespace PlaitQuest.Desktop;

/// <summary>Where a picture lies in a texture: the uv of its bottom left corner, and the way to its top right.</summary>
internal readonly record struct Region(GpuTexture Texture, Vector2 Origin, Vector2 Span)
{
    public Vector2 At(Vector2 share) => Origin + Span * share;
}
