/*
 * Sorts placed objects into named slots by template id while a level is being built.
 * LevelManager.PlaceObjects makes a new instance for each build and calls Note once for every
 * object it has placed, then SetLevel and StartRunner read the slots. A slot stays null until an
 * object with its id is noted, so readers must handle null.
 */
namespace PlaitQuest;

/// <summary>The objects of a built level that the game needs to find again. A level may lack any of them.</summary>
public sealed class LevelLandmarks
{
    public FinishController? Finish { get; private set; }
    public SceneObject? PlayerStart { get; private set; }
    public SceneObject? RotationPivot { get; private set; }
    public SceneObject? RoadColliders { get; private set; }
    public SceneObject? KeyPoint { get; private set; }
    public SceneObject? ItemPoint { get; private set; }
    public SceneObject? PassCurrency { get; private set; }
    public SceneObject? SecondPassCurrency { get; private set; }

    /// <summary>
    /// Ids without a case are ignored, and when two objects share an id the later one replaces the
    /// earlier.
    /// </summary>
    public void Note(int prefabID, SceneObject placed)
    {
        switch (prefabID)
        {
            case TemplateRoles.Finish:
                // Holds the component, not the object, so it is null when the placed object
                // carries no FinishController.
                Finish = placed.Get<FinishController>();
                break;
            case TemplateRoles.PlayerStart:
                PlayerStart = placed;
                break;
            case TemplateRoles.RotationPivot:
                RotationPivot = placed;
                break;
            case TemplateRoles.RoadColliders:
                RoadColliders = placed;
                break;
            case TemplateRoles.KeyPoint:
                KeyPoint = placed;
                break;
            case TemplateRoles.ItemPoint:
                ItemPoint = placed;
                break;
            case TavloConstants.BattlePassCurrencyPrefabID:
                PassCurrency = placed;
                break;
            case TavloConstants.BattlePassRemotePrefabID:
                SecondPassCurrency = placed;
                break;
        }
    }
}
