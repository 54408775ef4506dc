namespace StudioTavlo.UI;

/// <summary>The level's name at the top of the screen.</summary>
public sealed class LevelCaption : Component
{
    // Canvas units to a point of the two caption sizes.
    private const float Point = 2.4f;

    // What is left between the buttons at the top of the screen. A longer word shrinks.
    private const float Room = 400;

    private (Vector2 Anchor, Vector2 Pivot, Vector2 Position)? startPlace;

    public required Label LevelText { get; init; }

    /// <summary>The number by itself, for languages whose word for "level" is not run together with it.</summary>
    public required Label LevelNumberText { get; init; }

    /// <summary>
    /// Where its right end stands during a run and at the finish, from the top right corner: out of the middle of the
    /// sky, where the finish gate's banner rises as it comes near, and right of the tower's numbers.
    /// </summary>
    public required Vector2 RunCorner { get; init; }

    public required float RunScale { get; init; }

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

    /// <summary>Back to the top of the start screen, at its full size.</summary>
    public void StandOnStartScreen()
    {
        Owner.KillTweens();
        Owner.LocalScale = Vector3.One;
        if (startPlace is var (anchor, pivot, position))
            Place(anchor, pivot, position);
    }

    /// <summary>Into the corner that it keeps during the run and the finish, smaller.</summary>
    public void StandForRun()
    {
        var widget = Owner.Require<Widget>();
        startPlace ??= (widget.AnchorMin, widget.Pivot, widget.AnchoredPosition);
        Place(Anchor.TopRight, Anchor.Right, -RunCorner);
        PopIn();
    }

    /// <summary>
    /// Back to the top of the screen as a level-end panel opens, still at its run size: the panel's title ribbon
    /// reaches across the corner, and would cut the caption there.
    /// </summary>
    public void StandOverLevelEnd()
    {
        if (startPlace is var (anchor, pivot, position))
            Place(anchor, pivot, position);
        PopIn();
    }

    private void PopIn()
    {
        Owner.KillTweens();
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(RunScale, 0.35f).Eased(Ease.OutBack, 3).Unscaled();
    }

    private void Place(Vector2 anchor, Vector2 pivot, Vector2 position)
    {
        var widget = Owner.Require<Widget>();
        widget.AnchorAt(anchor);
        widget.Pivot = pivot;
        widget.AnchoredPosition = position;
    }

    private void FitBeside(float numberWidth) =>
        LevelText.Widget.Width = Math.Min(LevelText.TextSize.X, Room - numberWidth);
}
