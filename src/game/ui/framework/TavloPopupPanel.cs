namespace StudioTavlo.UI;

/// <summary>A popup. Ask for it by its class name with <see cref="UIManager.ShowPopup"/>.</summary>
public abstract class TavloPopupPanel : Component
{
    private OpenType openType;
    private Dictionary<string, object>? openParameters;

    /// <summary>The popup's name in analytics.</summary>
    public string EventName { get; init; } = "";

    /// <summary>Whether every showing is reported.</summary>
    public bool IsAutoEventActive { get; init; }

    protected UIManager UIManager { get; private set; } = null!;
    protected PopupPanelController PopupPanelController { get; private set; } = null!;

    /// <summary>Runs once at start-up, possibly long before the popup first becomes active.</summary>
    public virtual void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        UIManager = uiManager;
        PopupPanelController = popupPanelController;
    }

    /// <summary>Takes over the parameters until the popup is hidden, which empties them.</summary>
    public virtual void Show(OpenType openType, Dictionary<string, object>? openParameters)
    {
        this.openType = openType;
        this.openParameters = openParameters;
        Owner.Active = true;
    }

    public void SendShownEvent()
    {
        openParameters ??= [];
        openParameters["open_type"] = openType.ToString();
        AnalyticsManager.Instance.SendPanelShown(PrefManager.GetLevel(), EventName, openParameters);
    }

    /// <summary>For the controller only: a popup closes itself with <see cref="PopupPanelController.HidePopup"/>.</summary>
    internal void Hide()
    {
        openParameters?.Clear();
        Owner.Active = false;
    }

    protected virtual void OnShown() => TavloLogger.SpecialLog(openType.ToString(), LogEnvironment.Development);

    protected virtual void OnHide() { }

    protected override void OnEnable()
    {
        if (IsAutoEventActive)
            SendShownEvent();
        OnShown();
    }

    protected override void OnDisable() => OnHide();
}
