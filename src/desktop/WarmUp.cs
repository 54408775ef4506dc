using PlaitQuest.Content;

namespace PlaitQuest.Desktop;

/// <summary>Work that is slow only the first time, done on other threads while the window opens.</summary>
internal static class WarmUp
{
    /// <summary>Nothing else may set text until the task is over. The rest goes on behind the loading screen.</summary>
    public static Task Begin()
    {
        var fonts = Task.Run(LoadFonts);
        Task.Run(() => Drawings.Of(Icons.Logo));
        Task.Run(Physics.WarmUp);
        return fonts;
    }

    private static void LoadFonts() =>
        TextPainter.Paint(new("Aa", new() { Outline = 0.1f, RichText = true }, new(100)), 1, 256, out _).Dispose();
}
