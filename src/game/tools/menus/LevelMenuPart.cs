namespace PlaitQuest;

/// <summary>Brings one of the game's levels into the editor, by its id.</summary>
public sealed class LevelMenuPart : LevelEditorMenuPartBase
{
    public const string Advice = "It replaces what is on the track. The editor saves nothing.";

    public required TextField LevelInputField { get; init; }

    /// <summary>Says why nothing was opened, since the ids have gaps.</summary>
    public required Label Note { get; init; }

    public void TryLevel()
    {
        var typed = LevelInputField.Text.Trim();
        if (!int.TryParse(typed, out var id))
            Note.Text = "Type a level's number.";
        else if (Array.Find(Builder.LevelArray.Levels, level => level.LevelID == id) is not { } level)
            Note.Text = $"There is no level {id}.";
        else
        {
            Note.Text = Advice;
            Editor.Load(level);
        }
    }

    // The field is switched on after this, and can only then take the keyboard.
    protected override void OnEnable() => Run.LateUpdate(LevelInputField.Focus);
}
