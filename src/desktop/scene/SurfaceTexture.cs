/*
 * Turns a sprite into a tiled GPU texture by way of bitmaps. The constructor starts the painting,
 * whose result waits in painting until Send uploads it, clears that field and disposes the
 * bitmaps. SendIfPainted goes there only once painting has ended, while Bind waits for it.
 */
using SkiaSharp;

namespace PlaitQuest.Desktop;

/// <summary>A sprite as a material wears it: repeating, with smaller copies for the distance. It is painted on another thread.</summary>
internal sealed class SurfaceTexture : IDisposable
{
    private const int MaxSide = 1024;

    private Task<List<SKBitmap>>? painting;
    private GpuTexture? texture;

    public SurfaceTexture(Sprite sprite, SpritePainter painter)
    {
        var size = Vector2.Clamp(sprite.Size, Vector2.One, new(MaxSide));
        List<SKBitmap> Paint() => WithHalvings(painter.Paint(sprite, (int)size.X, (int)size.Y));

        // A model's portrait needs the graphics context.
        painting = sprite.Portrait is null ? Task.Run(Paint) : Task.FromResult(Paint());
    }

    public void SendIfPainted()
    {
        if (painting is { IsCompleted: true })
            Send();
    }

    public void Bind(TextureSlot slot) => Send().Bind(slot);

    public void Dispose() => texture?.Dispose();

    private static List<SKBitmap> WithHalvings(SKBitmap bitmap)
    {
        Bitmaps.TurnOver(bitmap);
        List<SKBitmap> sizes = [bitmap];
        // Halves round down but no side drops below 1, so 5 by 2 gives 2 by 1, then 1 by 1, where
        // the loop ends.
        while (sizes[^1] is var last && last.Width * last.Height > 1)
        {
            var half = last.Info.WithSize(Math.Max(1, last.Width / 2), Math.Max(1, last.Height / 2));
            sizes.Add(last.Resize(half, new SKSamplingOptions(SKFilterMode.Linear)));
        }
        return sizes;
    }

    private GpuTexture Send()
    {
        // Result blocks until painting ends and rethrows its failure. After the upload painting is
        // null, so later calls return the kept texture.
        if (painting?.Result is { } sizes)
        {
            (texture, painting) = (GpuTexture.Tiled(sizes), null);
            sizes.ForEach(bitmap => bitmap.Dispose());
        }
        return texture!;
    }
}
