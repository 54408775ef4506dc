// Not imported everywhere, so that "Log" means the engine's.
namespace Mardune.Tracing;

/// <summary>Rich-text colours; a value's name is what is written.</summary>
// csharpier-ignore
public enum Colors
{
    aqua,
    black,
    blue,
    brown,
    cyan,
    darkblue,
    fuchsia,
    green,
    grey,
    lightblue,
    lime,
    magenta,
    maroon,
    navy,
    olive,
    purple,
    red,
    silver,
    teal,
    white,
    yellow,
}

public enum Style
{
    Bold,
    Italics,
}

/// <summary>Developers' traces. They print nothing in the game; only the two text builders have an effect.</summary>
public static class Log
{
    public static string StrColored(string message, Colors color) => $"<color={color}>{message}</color>";

    public static string StrStyled(string message, Style style) =>
        style switch
        {
            Style.Bold => $"<b>{message}</b>",
            Style.Italics => $"<i>{message}</i>",
            _ => "Style Error",
        };

    public static void Message(object message, Colors? color = null, Style? style = null, bool isEditorMode = true) { }

    public static void WarningMessage(
        object message,
        Colors? color = null,
        Style? style = null,
        bool isEditorMode = true
    ) { }

    public static void ErrorMessage(
        object message,
        Colors? color = null,
        Style? style = null,
        bool isEditorMode = true
    ) { }
}
