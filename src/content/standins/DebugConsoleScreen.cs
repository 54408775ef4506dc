/*
 * Shows the end of the log and a switch for event logs. Build makes a fixed set of labels on a
 * hidden page, and a tab whose button shows that page. OnFrame refills the same labels from the
 * console, but only when its ChangeCount differs from the one last shown, so a quiet log costs
 * next to nothing.
 */
using System.Text.RegularExpressions;
using PlaitQuest.Platform.StandIns;
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The debug console: a tab on the screen's edge that opens the latest lines of the log and the tester's options.</summary>
public sealed partial class DebugConsoleScreen : Component
{
    /// <summary>
    /// 17 rows of 74 take 1258 of the 1320 that the box in Build is high, so change these together.
    /// </summary>
    private const int Rows = 17;
    private const int LineLength = 120;
    private const float RowHeight = 74;

    /// <summary>
    /// Starts at -1, so that a count of 0 still fills the labels the first time.
    /// </summary>
    private int shownCount = -1;

    public required LocalDebugConsole Console { get; init; }
    public required IReadOnlyList<Label> Lines { get; init; }

    public static Component Build(LocalDebugConsole console)
    {
        var lines = Enumerable
            .Range(0, Rows)
            .Select(row =>
                Paragraph("", size: 26).Aligned(TextAlignment.Left).Sized(940, RowHeight).Top(62 + row * RowHeight)
            )
            .ToList();
        var page = Page(
                Palette.Night,
                Palette.Ink,
                Text("Debug console", 68).Top(100),
                Box(Color.Hex("#150A28"), 1000, 1320).Top(850).Holding(lines),
                Switch(Icons.Checklist, out var eventLogsSwitch, InkText("Event logs")).BottomLeft(410, 290),
                IconButton(Icons.Trash, Tone.Neutral, 140).BottomRight(140, 290).As(out var consoleClearButton),
                IconButton(Icons.Close, Tone.Danger, 112).TopRight(96, 100).As(out var consoleCloseButton)
            )
            .Named("DebugConsole")
            .Hidden()
            .With(new DebugConsoleScreen { Console = console, Lines = lines });
        var tab = IconButton(Icons.Wrench, Tone.Neutral, 84).BottomLeft(54, 560).As(out var consoleButton);

        consoleButton.Clicked += () => page.Owner.Active = true;
        consoleCloseButton.Clicked += () => page.Owner.Active = false;
        consoleClearButton.Clicked += console.Clear;
        eventLogsSwitch.Changed += isOn => DebugConsoleOptions.IsEventLogsActive = isOn;
        return Group("Console", tab, page);
    }

    protected override void OnFrame()
    {
        if (shownCount == Console.ChangeCount)
            return;
        shownCount = Console.ChangeCount;
        // The newest line comes last. Rows beyond the end of a short log are set to empty text
        // below, which wipes what they showed before.
        var latest = Console.Lines.TakeLast(Rows).ToList();
        foreach (var (row, label) in Lines.Index())
        {
            var (level, text) = row < latest.Count ? latest[row] : (LogLevel.Info, "");
            // Only a tag round the whole text is taken off. Without a match the groups are empty,
            // so the text stays as it is and the level alone picks the colour.
            var coloured = ColourTag().Match(text);
            // Line breaks become spaces, so that an entry of several lines stays one paragraph in
            // its row.
            var plain = (coloured.Success ? coloured.Groups[2].Value : text).ReplaceLineEndings(" ");
            label.Text = plain.Length > LineLength ? plain[..LineLength] + "…" : plain;
            // The arms are tried from the top, so the level beats a milder tag: an error tagged
            // "lime" still gets the danger colour. A warning tagged "red" gets it too, as the
            // first arm takes either sign.
            label.Color = (level, coloured.Groups[1].Value) switch
            {
                (LogLevel.Error, _) or (_, "red") => Tone.Danger.Top,
                (LogLevel.Warning, _) or (_, "yellow") => Tone.Ad.Top,
                (_, "magenta") => Tone.Brand.Top,
                (_, "lime") => Tone.Go.Top,
                _ => Palette.Lilac,
            };
        }
    }

    /// <summary>
    /// Singleline lets the dot match line breaks, so a tagged entry of several lines is still
    /// matched whole.
    /// </summary>
    [GeneratedRegex(@"^<color=(\w+)>(.*)</color>$", RegexOptions.Singleline)]
    private static partial Regex ColourTag();
}
