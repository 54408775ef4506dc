namespace PlaitQuest.Engine;

/// <summary>A button that shows one of several options, and opens a list to choose another from.</summary>
public sealed class DropDown : Button
{
    private int current;

    public event Action<int>? Changed;

    /// <summary>The inactive sheet that holds the list while it is open.</summary>
    public required SceneObject Sheet { get; init; }

    /// <summary>The layout in the sheet that gets a button for each option.</summary>
    public required SceneObject List { get; init; }

    /// <summary>Builds an option's button from its text and whether it is the chosen one.</summary>
    public required Func<string, bool, Button> MakeOption { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetQuietly(current);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => current;
        set
        {
            var before = current;
            SetQuietly(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public string Chosen => Options.Count > 0 ? Options[current] : "";

    public void SetQuietly(int index)
    {
        current = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Label?.Text = Chosen;
    }

    public void Close() => Sheet.Active = false;

    protected override void OnEnable() => Close();

    protected internal override void OnClick()
    {
        base.OnClick();
        while (List.Children.Count > 0)
            List.Children[^1].DestroyNow();
        foreach (var (index, text) in Options.Index())
        {
            var option = MakeOption(text, index == current);
            option.Clicked += () =>
            {
                Close();
                Value = index;
            };
            List.AddChild(option.Owner);
        }

        // The sheet covers the screen, wherever the button is and however it is scaled.
        Sheet.Require<Widget>().Size = Screen.Size;
        (Sheet.Position, Sheet.WorldScale) = (Vector3.Zero, new Vector3(Canvas.UnitsPerPixel));
        Sheet.Active = true;
    }
}
