namespace StudioTavlo.UI;

/// <summary>The level's name at the top of the screen.</summary>
public sealed class LevelCaption : Component
{
    // Canvas units to a point of the two caption sizes.
    private const float Point = 2.4f;

    // What is left between the buttons at the top of the screen. A longer word shrinks.
    private const float Room = 400;

    public required Label LevelText { get; init; }

    /// <summary>The number by itself, for languages whose word for "level" is not run together with it.</summary>
    public required Label LevelNumberText { get; init; }

    public void InitializeLevelTexts()
    {
        var isChina = LanguageInitializer.instance.ActiveLanguage.isChina;
        var runsTogether = isChina || LanguageInitializer.instance.ActiveLanguageType == LanguageType.English;
        var level = PrefManager.GetLevel().ToString();

        LevelText.FontSize = (runsTogether ? 40 : 33) * Point;
        LevelText.Text = runsTogether ? (isChina ? NuskUtil.LVL_TEXT : "Lv.") + level : NuskUtil.LVL_TEXT;
        LevelNumberText.Text = level;
        LevelNumberText.Owner.Active = !runsTogether;
        FitBeside(runsTogether ? 0 : LevelNumberText.TextSize.X);
    }

    public void ShowBonusLevel()
    {
        LevelText.Text = "BONUS LEVEL";
        LevelNumberText.Owner.Active = false;
        FitBeside(0);
    }

    private void FitBeside(float numberWidth) =>
        LevelText.Widget.Width = Math.Min(LevelText.TextSize.X, Room - numberWidth);
}
