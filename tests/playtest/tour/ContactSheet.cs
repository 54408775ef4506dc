using SkiaSharp;

namespace PlaitQuest.Playtest;

/// <summary>Many pictures on one, each in a cell the shape of the screen.</summary>
public static class ContactSheet
{
    private const int Width = 324;
    private const int Height = 576;
    private const int Gap = 6;
    private const int CaptionHeight = 22;

    public static SKBitmap Draw(List<(string Caption, SKBitmap Picture)> cells, int columns)
    {
        var rowHeight = Height + Gap + (cells.Exists(cell => cell.Caption != "") ? CaptionHeight : 0);
        var rows = (cells.Count + columns - 1) / columns;
        var sheet = new SKBitmap(Math.Min(columns, cells.Count) * (Width + Gap) + Gap, rows * rowHeight + Gap);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = new SKFont { Size = 16 };
        canvas.Clear(SKColor.Parse("#231433"));
        foreach (var (i, (caption, picture)) in cells.Index())
        {
            var cell = SKRect.Create(Gap + i % columns * (Width + Gap), Gap + i / columns * rowHeight, Width, Height);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(
                image,
                cell.AspectFit(picture.Info.Size),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
            canvas.DrawText(caption, cell.MidX, cell.Bottom + 17, SKTextAlign.Center, font, ink);
            picture.Dispose();
        }
        return sheet;
    }

    public static void Save(SKBitmap picture, string path)
    {
        using (picture)
        using (var file = File.Create(path))
            picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
