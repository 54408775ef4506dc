namespace StudioTavlo.DialogSystem;

/// <summary>The dialogs' remote values, and the tallies of the running visit.</summary>
public static class DialogValues
{
    /// <summary>Levels to play, by speech id.</summary>
    public static Dictionary<int, int> StoryCutPoints => RemoteValues.GetIdleLevelCutPoints();

    /// <summary>Levels to play, by interactable id.</summary>
    public static Dictionary<int, int> BuildingsCutPoints => RemoteValues.GetIdleLevelBuildingsCutPoints();

    /// <summary>How much of a price the player must have for an ad to pay the rest.</summary>
    public static int NotEnoughRwMinPercentage => RemoteValues.IdleLevelEndNotEnoughHairProportion;

    public static int SelectedChoiceCount { get; set; }
    public static int SpentHairScoreValue { get; set; }
}
