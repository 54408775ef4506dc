namespace StudioTavlo.UI;

/// <summary>Owns the panels of one feature and shows or hides the active one.</summary>
public abstract class TavloPanelController : Component
{
    public required IReadOnlyList<TavloPanel> Panels { get; init; }

    /// <summary>How the panel was last opened.</summary>
    public OpenType OpeningSource { get; protected set; }

    public virtual bool IsShowing => ActivePanel is { IsRunning: true };

    protected UIManager UIManager { get; set; } = null!;
    protected TavloPanel ActivePanel { get; set; } = null!;

    /// <summary>Chooses and initialises the active panel. The other panels are left to the subclass.</summary>
    public virtual void Initialize(UIManager uiManager, int activeIndex)
    {
        UIManager = uiManager;
        ActivePanel = Panels[activeIndex];
        ActivePanel.Initialize(uiManager, this);
    }

    public virtual void ShowPanel(OpenType openingSource)
    {
        OpeningSource = openingSource;
        ActivePanel.Show();
    }

    public virtual void HidePanel()
    {
        ActivePanel.Hide();
        UIManager.OnPanelChanged?.Invoke();
    }

    /// <summary>The first panel of exactly this class.</summary>
    public T? GetPanel<T>()
        where T : TavloPanel => (T?)Panels.FirstOrDefault(panel => panel.GetType() == typeof(T));

    public TavloPanel? GetPanel(int index) => Panels.ElementAtOrDefault(index);
}
