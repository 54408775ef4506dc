namespace StudioTavlo.UI;

/// <summary>A feature's button on the start screen, which decides for itself whether it has anything to offer.</summary>
public abstract class MenuView : Component
{
    protected UIManager UIManager { get; private set; } = null!;

    /// <summary>Runs once at start-up, possibly before the view first becomes active.</summary>
    public virtual void Initialize(UIManager uiManager) => UIManager = uiManager;

    /// <summary>Runs at every start screen.</summary>
    public abstract void ShowView();

    public virtual void HideView() => Owner.Active = false;
}
