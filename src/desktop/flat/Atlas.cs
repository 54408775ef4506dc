using Silk.NET.OpenGL;
using SkiaSharp;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>
/// Packs pictures into one texture on shelves, so that a whole screen is a few draws. Large ones get a texture each.
/// The texture starts small and doubles as it fills, up to its full size. When that is full it is emptied, and what is
/// still needed is painted again.
/// </summary>
internal sealed class Atlas(int fullSize) : IDisposable
{
    private const int ShelfStep = 8;
    private const int FirstSize = 1024;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly List<GpuTexture> large = [];
    private readonly List<GpuTexture> outgrown = [];
    private GpuTexture page = new(Math.Min(FirstSize, fullSize), Math.Min(FirstSize, fullSize));
    private long largeArea;

    /// <summary>Whether pictures have begun to spill into textures of their own for lack of room.</summary>
    public bool IsFull { get; private set; }

    /// <summary>Tells how to move a region of the old texture to the new one, which holds the same pixels.</summary>
    public event Action<GpuTexture, GpuTexture, float>? Grown;

    private int Size => page.Width;

    public Region Add(SKBitmap bitmap)
    {
        // A border of repeated edge pixels keeps the neighbours from bleeding in.
        var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
        var isLarge = Math.Max(width, height) > fullSize || width * height > fullSize * fullSize / 32;
        if (isLarge || Reserve(width, height) is not var (x, y))
        {
            large.Add(new(bitmap));
            largeArea += width * height;
            IsFull |= !isLarge || largeArea > (long)fullSize * fullSize;
            return new(large[^1], new(0, 1), new(1, -1));
        }

        using var padded = Bitmaps.Create(width, height);
        using var canvas = new SKCanvas(padded);
        using var edges = bitmap.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateTranslation(1, 1)
        );
        using var paint = new SKPaint { Shader = edges };
        canvas.DrawPaint(paint);
        page.Write(padded, x, y);
        return new(page, new Vector2(x + 1, y + height - 1) / Size, new Vector2(bitmap.Width, -bitmap.Height) / Size);
    }

    /// <summary>Frees the textures that were outgrown in an earlier frame. This frame's draws may still use them.</summary>
    public void BeginFrame()
    {
        outgrown.ForEach(texture => texture.Dispose());
        outgrown.Clear();
    }

    public void Dispose()
    {
        BeginFrame();
        page.Dispose();
        large.ForEach(texture => texture.Dispose());
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.25f && shelf.Used + width <= Size
        );
        if (index < 0)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + height > Size || width > Size)
                return Size < fullSize ? Grow().Reserve(width, height) : null;
            index = shelves.Count;
            shelves.Add((top, height, 0));
        }

        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Top);
    }

    /// <summary>Moves to a texture twice as wide and high, with the pixels so far in its lower left quarter.</summary>
    private Atlas Grow()
    {
        var (old, bigger) = (page, new GpuTexture(Size * 2, Size * 2));
        var from = Gl.GenFramebuffer();
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        Gl.FramebufferTexture2D(GLEnum.ReadFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, old.Handle, 0);
        bigger.Bind();
        Gl.CopyTexSubImage2D(GLEnum.Texture2D, 0, 0, 0, 0, 0, (uint)old.Width, (uint)old.Height);
        Gl.DeleteFramebuffer(from);

        page = bigger;
        outgrown.Add(old);
        Grown?.Invoke(old, bigger, (float)old.Width / bigger.Width);
        return this;
    }
}
