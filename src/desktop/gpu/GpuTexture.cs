/*
 * Owns one OpenGL texture from its making to Dispose. The constructor reserves the storage and
 * sets how it is sampled, Write copies a bitmap into a part of it, and Tiled fills a whole chain
 * of levels. OpenGL applies these calls to the texture bound on the active unit, so each path
 * binds first, and leaves the texture bound in the Picture slot.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>Pixels on the graphics card, with premultiplied alpha.</summary>
internal sealed class GpuTexture : IDisposable
{
    public unsafe GpuTexture(int width, int height, bool holdsDepth = false)
    {
        (Width, Height) = (width, height);
        Bind();
        var (stored, format) = holdsDepth
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent)
            : (InternalFormat.Rgba8, PixelFormat.Rgba);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until something is written or drawn.
        Gl.TexImage2D(GLEnum.Texture2D, 0, stored, (uint)width, (uint)height, 0, format, PixelType.UnsignedByte, null);
        // OpenGL's default filter for shrinking expects mipmaps, and a texture with level 0 alone
        // would count as incomplete.
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        // A lookup then returns the outcome of comparing a reference depth with the stored one,
        // not the depth itself.
        if (holdsDepth)
            Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public GpuTexture(SKBitmap bitmap)
        : this(bitmap.Width, bitmap.Height) => Write(bitmap, 0, 0);

    public uint Handle { get; } = Gl.GenTexture();
    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// The slot's unit stays active afterwards, so later parameter and upload calls reach this
    /// texture.
    /// </summary>
    public void Bind(TextureSlot slot = TextureSlot.Picture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Copies a bitmap in. Its top row lands at the lowest v.</summary>
    public unsafe void Write(SKBitmap bitmap, int x, int y)
    {
        // The bitmap has to fit inside the texture from (x, y) on, or OpenGL rejects the copy.
        Bind();
        var (width, height, pixels) = ((uint)bitmap.Width, (uint)bitmap.Height, bitmap.GetPixels());
        Gl.TexSubImage2D(GLEnum.Texture2D, 0, x, y, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)pixels);
    }

    /// <summary>A texture that repeats, from a picture and its halvings down to one pixel.</summary>
    public static unsafe GpuTexture Tiled(List<SKBitmap> sizes)
    {
        // The constructor leaves the new texture bound, which the calls below depend on.
        var texture = new GpuTexture(sizes[0].Width, sizes[0].Height);
        Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
        Set(GLEnum.TextureWrapS, GLEnum.Repeat);
        Set(GLEnum.TextureWrapT, GLEnum.Repeat);
        // The place in the list is the mipmap level, so the largest comes first and each next one
        // halves it. A side of 256 takes nine: 256, 128 and so on to 1.
        foreach (var (level, bitmap) in sizes.Index())
        {
            var (width, height, pixels) = ((uint)bitmap.Width, (uint)bitmap.Height, bitmap.GetPixels());
            Gl.TexImage2D(
                GLEnum.Texture2D,
                level,
                InternalFormat.Rgba8,
                width,
                height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)pixels
            );
        }
        return texture;
    }

    public void Dispose() => Gl.DeleteTexture(Handle);

    private static void Set(GLEnum name, GLEnum value) => Gl.TexParameter(GLEnum.Texture2D, name, (int)value);
}
