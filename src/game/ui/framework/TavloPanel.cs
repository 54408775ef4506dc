namespace StudioTavlo.UI;

/// <summary>A full-screen panel. It is shown exactly while its object is active.</summary>
public abstract class TavloPanel : Component
{
    /// <summary>The panel's name in analytics.</summary>
    public string EventName { get; init; } = "";

    /// <summary>Whether every showing is reported.</summary>
    public bool IsAutoEventActive { get; init; }

    protected UIManager UIManager { get; private set; } = null!;
    protected TavloPanelController PanelController { get; private set; } = null!;

    /// <summary>It was hidden, rather than taken away with its scene.</summary>
    protected bool WasClosed => !Owner.Active;

    /// <summary>Runs once at start-up, possibly long before the panel first becomes active.</summary>
    public virtual void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        UIManager = uiManager;
        PanelController = panelController;
    }

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    public void SendShownEvent() => Report.PanelShown(EventName);

    protected virtual void OnShown()
    {
        if (IsAutoEventActive)
            SendShownEvent();
    }

    protected virtual void OnHide() { }

    /// <summary>Has the start screen take stock again, once this panel has closed over it.</summary>
    protected void ReturnToMainPanel()
    {
        if (WasClosed)
            GameManager.instance.ActiveStatus = GameStatus.MainPanel;
    }

    protected override void OnEnable() => OnShown();

    protected override void OnDisable() => OnHide();
}
