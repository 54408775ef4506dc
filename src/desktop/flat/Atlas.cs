using SkiaSharp;

namespace PlaitQuest.Desktop;

/// <summary>
/// Packs pictures into one texture on shelves, so that a whole screen is a few draws. Large ones get a texture each.
/// When it is full it is emptied, and what is still needed is painted again.
/// </summary>
internal sealed class Atlas(int size) : IDisposable
{
    private const int ShelfStep = 8;

    private readonly GpuTexture page = new(size, size);
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly List<GpuTexture> large = [];
    private long largeArea;

    /// <summary>Whether pictures have begun to spill into textures of their own for lack of room.</summary>
    public bool IsFull { get; private set; }

    public Region Add(SKBitmap bitmap)
    {
        // A border of repeated edge pixels keeps the neighbours from bleeding in.
        var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
        var isLarge = Math.Max(width, height) > size || width * height > size * size / 32;
        if (isLarge || Reserve(width, height) is not var (x, y))
        {
            large.Add(new(bitmap));
            largeArea += width * height;
            IsFull |= !isLarge || largeArea > (long)size * size;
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
        return new(page, new Vector2(x + 1, y + height - 1) / size, new Vector2(bitmap.Width, -bitmap.Height) / size);
    }

    public void Dispose()
    {
        page.Dispose();
        large.ForEach(texture => texture.Dispose());
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.25f && shelf.Used + width <= size
        );
        if (index < 0)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + height > size)
                return null;
            index = shelves.Count;
            shelves.Add((top, height, 0));
        }

        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Top);
    }
}
