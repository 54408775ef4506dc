namespace StudioTavlo.IdleStory;

/// <summary>The extras of the town, in three groups of which only the one around the player is shown.</summary>
public sealed record Passersby(SceneObject All, SceneObject Map, SceneObject School, SceneObject Library)
{
    /// <summary>Shows them as they are at the start of a visit, when every building is shut.</summary>
    public void Show(bool visible)
    {
        All.Active = visible;
        Follow(IdleTown.School, isExit: true);
    }

    public void Follow(string building, bool isExit)
    {
        if (building is not (IdleTown.School or IdleTown.Library))
            return;
        Map.Active = isExit;
        School.Active = !isExit && building == IdleTown.School;
        Library.Active = !isExit && building == IdleTown.Library;
    }
}
