namespace StudioTavlo.UI;

/// <summary>Keeps labels, flat or in the world, filled with one text of the active language.</summary>
public sealed class TextUpdater : Component
{
    private const float NewContentLineSpacing = 0.85f;
    private const float NewContentFontSize = 55;

    public required TextName TextName { get; init; }
    public required IReadOnlyList<Label> Texts { get; init; }

    private static bool IsChina => LanguageInitializer.instance.ActiveLanguage.isChina;

    /// <summary>Leaves the labels as they are when the language lacks the text.</summary>
    public void UpdateText()
    {
        var text = TextName.Text;
        if (string.IsNullOrWhiteSpace(text))
            return;

        if (IsChina || TextName.BreaksAtMark)
            text = LineBreaks.AtMark(text, ';');
        else if (TextName.TakesTwoLines)
            text = LineBreaks.AfterWords(text, 1);

        foreach (var label in Texts)
            label.Text = text;
    }

    /// <summary>Shows another text, broken at its comma or else after its second word.</summary>
    public void SetNewTextContent(string str)
    {
        var text = IsChina || str.Contains(',') ? LineBreaks.AtMark(str, ',') : LineBreaks.AfterWords(str, 2);
        foreach (var label in Texts)
        {
            label.LineSpacing = NewContentLineSpacing;
            if (label is not WorldLabel)
                label.FontSize = NewContentFontSize;
            label.Text = text;
        }
    }

    protected override void OnEnable() => OnStart();

    protected override void OnStart()
    {
        if (LanguageInitializer.mInstance.Exists())
            UpdateText();
    }
}
