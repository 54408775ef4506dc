namespace StudioTavlo.UI;

/// <summary>Shows popups one at a time, in the order asked for, in front of one shared background.</summary>
public sealed class PopupPanelController : Component
{
    private readonly Queue<PanelOpenData> popupQueue = new();

    public required SceneObject PopupBackground { get; init; }
    public required IReadOnlyList<PopupPanelData> PopupPanelDatas { get; init; }

    /// <summary>The popup on screen.</summary>
    public TavloPopupPanel? ActivePopupPanel { get; private set; }

    public void Initialize(UIManager uiManager)
    {
        foreach (var data in PopupPanelDatas)
            data.PopupPanel.Initialize(uiManager, this);
    }

    public void ShowPopup(string popupName, OpenType openType, Dictionary<string, object>? openParameters = null)
    {
        var popup = PopupPanelDatas.FirstOrDefault(data => data.PopupKey == popupName).PopupPanel;
        if (!popup.Exists())
        {
            TavloLogger.WarningLog("Not a valid popup key!!", LogEnvironment.Development);
            return;
        }

        popupQueue.Enqueue(new(popup, openType, openParameters));
        if (!ActivePopupPanel.Exists())
            ShowNext();
    }

    public void HidePopup()
    {
        // It stays the active one while it hides, so that whatever it asks for on the way out is queued.
        if (ActivePopupPanel.Exists())
            ActivePopupPanel.Hide();
        ShowNext();
    }

    /// <summary>Clears the background early, for a popup that animates its own way out.</summary>
    public void HideBackground() => PopupBackground.Active = false;

    private void ShowNext()
    {
        var hasNext = popupQueue.TryDequeue(out var next);
        ActivePopupPanel = next.PopupPanel;

        // The background goes first, because a popup may close itself while it is being shown.
        PopupBackground.Active = hasNext;
        if (hasNext)
            next.PopupPanel.Show(next.OpenType, next.OpenEventParameters);
    }

    private readonly record struct PanelOpenData(
        TavloPopupPanel PopupPanel,
        OpenType OpenType,
        Dictionary<string, object>? OpenEventParameters
    );
}
