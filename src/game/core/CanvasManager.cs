namespace PlaitQuest;

/// <summary>Holds the debug canvas, and returns the game to its start screen after a level is built.</summary>
public sealed class CanvasManager : Singleton<CanvasManager>
{
    public const string Lv = "Lv.";

    private DebugForLastBuild? debug;

    /// <summary>Makes the debug canvas, closed. Players never pay for it: it is built when first asked for.</summary>
    public required Func<DebugForLastBuild> BuildDebug { get; init; }

    public DebugForLastBuild Debug => debug ??= Attach(BuildDebug());
    public SceneObject DebugPanel => Debug.DebugPanelGo;

    public void ResetUI() => GameManager.instance.ActiveStatus = GameStatus.MainPanel;

    public void ActivateDebugPanel(bool active) => DebugPanel.Active = active;

    public void OpenCloseDebug(bool open) => Debug.Owner.Active = open;

    /// <summary>The start screen's diamond button for testers, which asks for the login first.</summary>
    public void GrantMoneyOrLogIn()
    {
        if (DebugClickController.loginned)
            Debug.GrantInGameCurrencyButton();
        else
            DebugClickController.OpenDebug();
    }

    protected override void OnEnable() => LevelManager.OnLevelCreated += SetLevelLabel;

    protected override void OnDisable() => LevelManager.OnLevelCreated -= SetLevelLabel;

    private void SetLevelLabel(int levelId) => debug?.SetLevelLabel(levelId);

    private DebugForLastBuild Attach(DebugForLastBuild built)
    {
        Owner.AddChild(built.Owner.Root);
        if (LevelManager.Instance.LastCreatedLevel is { } level)
            built.SetLevelLabel(level.LevelID);
        return built;
    }
}
