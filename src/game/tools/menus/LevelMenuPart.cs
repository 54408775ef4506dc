namespace PlaitQuest;

/// <summary>Brings one of the game's levels into the editor, by its id.</summary>
public sealed class LevelMenuPart : LevelEditorMenuPartBase
{
    public required TextField LevelInputField { get; init; }

    public void TryLevel()
    {
        if (
            int.TryParse(LevelInputField.Text, out var id)
            && Array.Find(Builder.LevelArray.Levels, level => level.LevelID == id) is { } level
        )
            Editor.Load(level);
    }

    // The field is switched on after this, and can only then take the keyboard.
    protected override void OnEnable() => Run.LateUpdate(LevelInputField.Focus);
}
