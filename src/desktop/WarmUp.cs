namespace PlaitQuest.Desktop;

/// <summary>Work that is slow only the first time, done while the window opens.</summary>
internal static class WarmUp
{
    /// <summary>Loads the fonts and the SVG reader. Nothing else may set text until it is over.</summary>
    public static void Painters() =>
        Parallel.Invoke(
            () =>
                TextPainter
                    .Paint(new("Aa", new() { Outline = 0.1f, RichText = true }, new(100)), 1, 256, out _)
                    .Dispose(),
            () => SpritePainter.ReadSvg(Content.Icons.Gem.Svg!()).Dispose()
        );
}
