using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace PlaitQuest.Desktop;

/// <summary>The SVG sprites, each read once. Reading takes far longer than painting, so it is done ahead where it can be.</summary>
internal static class Drawings
{
    private static readonly ConditionalWeakTable<Sprite, SKPicture> Known = [];

    // The reader keeps tables of its own, and makes no promise about threads.
    private static readonly Lock Reader = new();

    public static SKPicture Of(Sprite sprite)
    {
        if (Known.TryGetValue(sprite, out var drawing))
            return drawing;
        lock (Reader)
            return Known.GetValue(sprite, Read);
    }

    /// <summary>Reads, on another thread, those of all the scene's pictures: first what is showing, then what is hidden.</summary>
    public static void ReadAhead()
    {
        var sprites = World
            .Roots.SelectMany(root => root.GetAllInChildren<Picture>(includeInactive: true))
            .OrderBy(picture => !picture.IsRunning)
            .Select(picture => picture.Sprite)
            .Where(sprite => sprite?.Svg is not null)
            .Distinct()
            .ToList();

        // One that cannot be read ends its task, and is reported when it is painted.
        Task.Run(() => sprites.ForEach(sprite => Of(sprite!)));
    }

    private static SKPicture Read(Sprite sprite) =>
        new SKSvg().FromSvg(sprite.Svg!()) ?? throw new FormatException("It is no SVG.");
}
