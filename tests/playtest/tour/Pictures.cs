using PlaitQuest.Desktop;
using SkiaSharp;

namespace PlaitQuest.Playtest;

/// <summary>Pictures of the running game, through the real renderer. Outside a tour none is taken.</summary>
public static class Pictures
{
    /// <summary>Names the folder for pictures, to this process and those it starts.</summary>
    public const string FolderVariable = "PLAIT_QUEST_PICTURES";

    private static readonly string? Folder = Environment.GetEnvironmentVariable(FolderVariable);
    private static HiddenScreen? screen;
    private static HiddenScreen? sharpScreen;

    private static HiddenScreen SharpScreen => sharpScreen ??= new HiddenScreen(Screen.Width);

    public static void Take(string name) => Save(name, Capture);

    /// <summary>A picture at the canvas's full size, for looking closely.</summary>
    public static void TakeSharp(string name) => Save(name, () => SharpScreen.Capture());

    /// <summary>Motion as a row of frames.</summary>
    public static void Strip(string name, int frames = 6, float secondsApart = 0.1f) =>
        Sheet(name, Enumerable.Repeat(() => Frames.Advance(secondsApart), frames), columns: frames);

    /// <summary>One sheet with a picture after each of the steps.</summary>
    public static void Sheet(string name, IEnumerable<Action> steps, int columns = 6)
    {
        var cells = new List<(string, SKBitmap)>();
        foreach (var step in steps)
        {
            step();
            if (Folder is not null)
                cells.Add(("", Capture()));
        }
        Save(name, () => ContactSheet.Draw(cells, columns));
    }

    /// <summary>
    /// One sheet of tall, sharp pictures side by side. Each step sets its scene and gives a caption, and the share of
    /// the screen's width to keep.
    /// </summary>
    public static void Columns(string name, IEnumerable<Func<(string Caption, float Share)>> steps)
    {
        var columns = new List<(string, SKBitmap, float)>();
        foreach (var step in steps)
        {
            var (caption, share) = step();
            if (Folder is not null)
                columns.Add((caption, SharpScreen.Capture(), share));
        }
        Save(name, () => ContactSheet.DrawColumns(columns));
    }

    internal static void Prepare()
    {
        if (Folder is not null)
            Typesetter.Install();
    }

    internal static void Finish()
    {
        screen?.Dispose();
        sharpScreen?.Dispose();
    }

    private static SKBitmap Capture() => (screen ??= new HiddenScreen()).Capture();

    private static void Save(string name, Func<SKBitmap> draw)
    {
        if (Folder is not null)
            ContactSheet.Save(draw(), Path.Combine(Folder, name + ".png"));
    }
}
