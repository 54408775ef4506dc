namespace PlaitQuest;

/// <summary>Holds the debug canvas, and returns the game to its start screen after a level is built.</summary>
public sealed class CanvasManager : Singleton<CanvasManager>
{
    public const string Lv = "Lv.";

    public required SceneObject DebugPanel { get; init; }
    public required SceneObject DebugBase { get; init; }
    public required DebugForLastBuild Debug { get; init; }

    public void ResetUI() => GameManager.instance.ActiveStatus = GameStatus.MainPanel;

    public void OpenCloseDebug(bool open) => DebugBase.Active = open;

    public void ActivateDebugPanel(bool active) => DebugPanel.Active = active;

    protected override void OnEnable() => LevelManager.OnLevelCreated += Debug.SetLevelLabel;

    protected override void OnDisable() => LevelManager.OnLevelCreated -= Debug.SetLevelLabel;
}
