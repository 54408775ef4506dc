namespace PlaitQuest.Engine;

/// <summary>One line of text that the player types. A click gives it the keyboard, and a press elsewhere takes it away.</summary>
public sealed class TextField : Button
{
    private const float BlinkSeconds = 1;

    private string entered = "";

    public event Action<string>? Changed;

    /// <summary>Raised when it loses the keyboard, by Enter or otherwise.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>A left-aligned label for what is typed.</summary>
    public required Label Display { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public required Label Placeholder { get; init; }

    /// <summary>A child of the display, anchored at its left edge.</summary>
    public required Visual Caret { get; init; }
    public int MaxLength { get; set; } = 64;

    /// <summary>Shows dots in place of the letters.</summary>
    public bool IsSecret { get; set; }

    public string Text
    {
        get => entered;
        set
        {
            if (entered == value)
                return;
            SetQuietly(value);
            Changed?.Invoke(entered);
        }
    }

    public void SetQuietly(string text)
    {
        entered = text;
        Display.Text = IsSecret ? new string('•', text.Length) : text;
        Show();
    }

    public void Focus()
    {
        if (Focused == this || !IsRunning)
            return;
        Focused?.Unfocus();
        (Focused, Input.IsTyping) = (this, true);
        Show();
    }

    public void Unfocus()
    {
        if (Focused != this)
            return;
        (Focused, Input.IsTyping) = (null, false);
        Show();
        EditEnded?.Invoke(entered);
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Unfocus();

    protected override void OnFrame()
    {
        if (Focused != this)
            return;
        Caret.Enabled = Clock.RealTime % BlinkSeconds < BlinkSeconds * 0.6f;
        if (Input.TypedText.Length > 0)
            Text = Input.TypedText.Aggregate(entered, Type);
        foreach (var key in Input.PressedKeys)
        {
            if (key is Key.Enter or Key.Escape)
                Unfocus();
        }
    }

    protected internal override void OnClick()
    {
        Focus();
        base.OnClick();
    }

    private string Type(string text, char typed) =>
        typed == Input.Backspace ? text[..^LastLetterLength(text)]
        // The second half of a surrogate pair always follows its first, so a letter is never cut in two.
        : char.IsLowSurrogate(typed) ? (text.Length > 0 && char.IsHighSurrogate(text[^1]) ? text + typed : text)
        : text.Length < MaxLength && !char.IsControl(typed) ? text + typed
        : text;

    private static int LastLetterLength(string text) =>
        text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : Math.Min(1, text.Length);

    private void Show()
    {
        Placeholder.Enabled = entered.Length == 0 && Focused != this;
        Caret.Enabled = Focused == this;
        if (Caret.Enabled)
            Caret.Widget.AnchoredPosition = new Vector2(MathF.Min(Display.TextSize.X, Display.Widget.Width), 0);
    }
}
