namespace PlaitQuest;

/// <summary>Settings of the authoring tools.</summary>
public sealed class GameSettings
{
    /// <summary>The side of a cell of the level editor's grid.</summary>
    public float GridOneSideSize { get; set; }

    public int DialogLastSpeechId { get; set; } = -1;
    public int DialogLastDialogId { get; set; } = -1;
}
