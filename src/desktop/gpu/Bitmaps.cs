/*
 * Makes bitmaps of four bytes a pixel, red first, with colour multiplied by alpha. Paint and
 * TurnOver work on the pixels as one span of uints, row after row from the top, which relies on
 * rows without padding.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace PlaitQuest.Desktop;

/// <summary>Bitmaps in the one layout that textures take.</summary>
internal static class Bitmaps
{
    public static SKBitmap Create(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Colours each pixel by its place, from (0, 0) at the bottom left to (1, 1).</summary>
    public static SKBitmap Paint(int width, int height, Func<Vector2, Color> paint)
    {
        var bitmap = Create(width, height);
        var pixels = Pixels(bitmap);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var color = paint(new((x + 0.5f) / width, 1 - (y + 0.5f) / height));
            pixels[y * width + x] = Pack(Premultiplied(color));
        }
        return bitmap;
    }

    /// <summary>
    /// Reversing all the pixels gives the picture half a turn, and reversing each row then puts
    /// left and right back. So the rows 12 and 34 become 43 and 21, then 34 and 12.
    /// </summary>
    public static void TurnOver(SKBitmap bitmap)
    {
        var pixels = Pixels(bitmap);
        pixels.Reverse();
        for (var row = 0; row < pixels.Length; row += bitmap.Width)
            pixels.Slice(row, bitmap.Width).Reverse();
    }

    public static Vector4 Premultiplied(Color color) => color.WithAlpha(1).ToVector() * Maths.Clamp01(color.A);

    private static uint Pack(Vector4 color)
    {
        // The added half makes the casts below round to the nearest: 0.5 gives 127.5 + 0.5 = 128.
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private static Span<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
}
