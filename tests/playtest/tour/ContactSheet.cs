/*
 * Draws pictures onto one bitmap and writes bitmaps out as PNG files. Draw fits each picture whole
 * into a fixed cell of a grid, while DrawColumns sets the middle slices of full-size pictures side
 * by side. Both dispose the pictures they are handed and return a new bitmap that the caller owns.
 * Save ends that chain, since it disposes the bitmap once it is encoded.
 */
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
        // One caption is enough to make all rows 604 high instead of 582, so the grid stays even
        // when other cells have none.
        var rowHeight = Height + Gap + (cells.Exists(cell => cell.Caption != "") ? CaptionHeight : 0);
        // Rounds up: 13 cells in 6 columns give 18 / 6 = 3 rows.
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
            // The picture is used up here, so a bitmap may stand in the list only once.
            picture.Dispose();
        }
        return sheet;
    }

    /// <summary>The middle share of each picture at its full size, from left to right.</summary>
    public static SKBitmap DrawColumns(List<(string Caption, SKBitmap Picture, float Share)> columns)
    {
        // The first picture sets the height for all, so the list must not be empty.
        var height = columns[0].Picture.Height;
        var sheet = new SKBitmap((int)columns.Sum(column => column.Picture.Width * column.Share + Gap), height);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = new SKFont { Size = 26 };
        canvas.Clear(SKColor.Parse("#231433"));
        var left = 0f;
        foreach (var (caption, picture, share) in columns)
        {
            var cell = SKRect.Create(left, 0, picture.Width * share, height);
            using var image = SKImage.FromBitmap(picture);
            // A picture 1000 wide with a share of 0.4 keeps 400, from x = 300 to 700.
            var middle = SKRect.Create((picture.Width - cell.Width) / 2, 0, cell.Width, height);
            canvas.DrawImage(image, middle, cell, SKSamplingOptions.Default);
            canvas.DrawText(caption, cell.MidX, 30, SKTextAlign.Center, font, ink);
            left = cell.Right + Gap;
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
