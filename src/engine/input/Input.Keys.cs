namespace PlaitQuest.Engine;

// The keyboard.
public static partial class Input
{
    /// <summary>Stands among the typed characters, so that it keeps its place when several come in one frame.</summary>
    public const char Backspace = '\b';

    private static readonly HashSet<Key> HeldKeys = [];
    private static List<Key> pressedKeys = [];
    private static List<Key> reportedKeys = [];
    private static string reportedText = "";

    /// <summary>Set by the text field that has the keyboard; keys are then not shortcuts.</summary>
    public static bool IsTyping { get; set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>The keys that went down in this frame, typing or not; for text fields.</summary>
    public static ListView<Key> PressedKeys => new(pressedKeys);

    public static bool KeyPressed(Key key) => !IsTyping && pressedKeys.Contains(key);

    public static bool KeyHeld(Key key) => !IsTyping && (HeldKeys.Contains(key) || pressedKeys.Contains(key));

    public static void PressKey(Key key)
    {
        HeldKeys.Add(key);
        reportedKeys.Add(key);
        if (key == Key.Backspace)
            reportedText += Backspace;
    }

    public static void ReleaseKey(Key key) => HeldKeys.Remove(key);

    public static void Type(string text) => reportedText += text;

    private static void BeginKeyFrame()
    {
        (pressedKeys, reportedKeys) = (reportedKeys, pressedKeys);
        reportedKeys.Clear();
        (TypedText, reportedText) = (reportedText, "");
    }
}
