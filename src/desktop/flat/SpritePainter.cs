using SkiaSharp;

namespace PlaitQuest.Desktop;

/// <summary>Turns a sprite's recipe into pixels, at any size.</summary>
/// <param name="photograph">Takes a model's portrait. Without it every sprite is a tiny empty stand-in, which is all that
/// a rehearsal needs.</param>
internal sealed class SpritePainter(Func<Portrait, int, int, SKBitmap>? photograph)
{
    private readonly Dictionary<Sprite, SKImage> photographs = [];

    public bool NeedsPhotograph(Sprite sprite) => sprite.Portrait is not null && !photographs.ContainsKey(sprite);

    /// <summary>Takes a model's picture for a later painting at this width or less.</summary>
    public void TakePhotograph(Sprite sprite, int width)
    {
        try
        {
            Photograph(sprite, sprite.Portrait!, width);
        }
        catch (Exception error)
        {
            Log.Error($"The sprite {sprite} cannot be painted: {error}");
        }
    }

    /// <summary>A sprite that cannot be painted is logged and left empty.</summary>
    public SKBitmap Paint(Sprite sprite, int width, int height)
    {
        if (photograph is null)
            return Bitmaps.Create(StandInSide(width), StandInSide(height));
        try
        {
            return sprite.Paint is { } paint ? Bitmaps.Paint(width, height, paint) : Draw(sprite, width, height);
        }
        catch (Exception error)
        {
            Log.Error($"The sprite {sprite} cannot be painted: {error}");
            return Bitmaps.Create(width, height);
        }
    }

    // A driver may sample a texture whose sides are powers of two in a way of its own, so a stand-in keeps that; and
    // one of a single pixel has no smaller copies, which a real picture of more than one pixel always has.
    private static int StandInSide(int side) =>
        side == 1 ? 1
        : BitOperations.IsPow2(side) ? 2
        : 3;

    private SKBitmap Draw(Sprite sprite, int width, int height)
    {
        var bitmap = Bitmaps.Create(width, height);
        using var canvas = new SKCanvas(bitmap);
        if (sprite.Portrait is { } portrait)
        {
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(Photograph(sprite, portrait, width), SKRect.Create(width, height), smooth);
            return bitmap;
        }

        var drawing = Drawings.Of(sprite);
        canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    // Building a model is slow, so one picture serves every smaller size, such as those of a tile that pops up.
    private SKImage Photograph(Sprite sprite, Portrait portrait, int width)
    {
        if (photographs.TryGetValue(sprite, out var taken) && taken.Width >= width)
            return taken;

        var scale = Math.Max(0.75f, width / sprite.Size.X);
        var size = Vector2.Round(sprite.Size * scale);
        using var bitmap = photograph!(portrait, (int)size.X, (int)size.Y);
        taken?.Dispose();
        return photographs[sprite] = SKImage.FromBitmap(bitmap);
    }
}
