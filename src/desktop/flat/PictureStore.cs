using System.Diagnostics;

namespace PlaitQuest.Desktop;

/// <summary>Sprites and texts, painted once for each size at which they are shown.</summary>
internal sealed class PictureStore(SpritePainter painter)
{
    private const int MaxSide = 2046;
    private const int LeastFramesBetweenEmptyings = 120;

    private static readonly TimeSpan PortraitBudget = TimeSpan.FromMilliseconds(6);

    private readonly Dictionary<(Sprite, int Step), Region> sprites = [];
    private readonly Dictionary<(TextBlock, int Step), (Region Region, Area Area)> texts = [];
    private Atlas? atlas;
    private float windowScale;
    private int age;
    private long frameBegan;
    private int portraitsTaken;

    /// <summary>Leaves portraits for later frames once this one has taken long, so that a page of them opens at once.</summary>
    public bool SpreadsPortraits { get; set; } = true;

    /// <summary>A white spot, for quads without a picture.</summary>
    public Region Plain { get; private set; }

    private Region Blank { get; set; }

    /// <summary>Starts afresh when the window's scale has changed or the atlas is full. Regions last only a frame.</summary>
    public void BeginFrame(float scale)
    {
        (frameBegan, portraitsTaken) = (Stopwatch.GetTimestamp(), 0);
        atlas?.BeginFrame();
        var full = ++age > LeastFramesBetweenEmptyings && atlas is { IsFull: true };
        if (scale == windowScale && !full)
            return;

        (windowScale, age) = (scale, 0);
        sprites.Clear();
        texts.Clear();
        atlas?.Dispose();
        atlas = new(scale > 0.75f ? 4096 : 2048);
        atlas.Grown += Move;
        using var white = Bitmaps.Paint(2, 2, _ => Color.White);
        Plain = atlas.Add(white);
        using var clear = Bitmaps.Paint(2, 2, _ => Color.Clear);
        Blank = atlas.Add(clear);
    }

    public Region Get(Sprite sprite, float pixelsPerUnit)
    {
        var step = StepFor(pixelsPerUnit);
        if (sprites.TryGetValue((sprite, step), out var region))
            return region;
        if (painter.NeedsPhotograph(sprite) && !TakeTurn())
            return Blank;

        var size = Vector2.Clamp(Vector2.Round(sprite.Size * ScaleAt(step)), Vector2.One, new(MaxSide));
        using var bitmap = painter.Paint(sprite, (int)size.X, (int)size.Y);
        return sprites[(sprite, step)] = atlas!.Add(bitmap);
    }

    /// <summary>Takes the pictures that the game expects to show soon, for as long as the frame can spare.</summary>
    public void TakeExpected(TimeSpan budget)
    {
        while (Stopwatch.GetElapsedTime(frameBegan) < budget && PicturesAhead.TryTake(out var sprite, out var width))
        {
            var scale = ScaleAt(StepFor(width * windowScale / sprite.Size.X));
            painter.TakePhotograph(sprite, (int)MathF.Round(sprite.Size.X * scale));
        }
    }

    /// <summary>Whether the frame has been under way for less than the given time.</summary>
    public bool HasTime(TimeSpan budget) => Stopwatch.GetElapsedTime(frameBegan) < budget;

    /// <summary>A text's picture, and the rectangle that it covers around the centre of the text's box.</summary>
    public (Region Region, Area Area) Get(in TextBlock text, float pixelsPerUnit, bool inWorld)
    {
        // Setting a text is slow, so one that pops up, or a sign that is run past, makes do with every other size.
        var step = Math.Max(StepFor(pixelsPerUnit), inWorld ? int.MinValue : -2);
        if (inWorld || step < 0)
            step += step & 1;
        if (texts.TryGetValue((text, step), out var found))
            return found;

        using var bitmap = TextPainter.Paint(text, ScaleAt(step), MaxSide, out var area);
        return texts[(text, step)] = (atlas!.Add(bitmap), area);
    }

    private void Move(GpuTexture from, GpuTexture to, float scale)
    {
        Region Moved(Region region) =>
            region.Texture == from ? new(to, region.Origin * scale, region.Span * scale) : region;

        Plain = Moved(Plain);
        Blank = Moved(Blank);
        foreach (var key in sprites.Keys.ToList())
            sprites[key] = Moved(sprites[key]);
        foreach (var key in texts.Keys.ToList())
            texts[key] = texts[key] with { Region = Moved(texts[key].Region) };
    }

    // The first of a frame is always taken, so that a slow machine gets its pictures too.
    private bool TakeTurn() =>
        !SpreadsPortraits || portraitsTaken++ == 0 || Stopwatch.GetElapsedTime(frameBegan) < PortraitBudget;

    // Sizes come in steps of √2, so that something that grows or pulses is painted a few times and not in every frame.
    private int StepFor(float pixelsPerUnit) =>
        (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(pixelsPerUnit / windowScale) - 0.2f), -6, 6);

    private float ScaleAt(int step) => windowScale * MathF.Pow(2, step / 2f);
}
