/*
 * Slides a tab forward and makes its picture opaque when chosen, and undoes both otherwise. A tap
 * goes through TabButtonListener to the subclass's TabButtonFunction.
 */
namespace StudioTavlo.UI;

/// <summary>A tab of either row, which moves forward and takes on its colour while it is the chosen one.</summary>
public abstract class ShopTab(ShopTabParts parts) : Component
{
    protected const float Seconds = 0.2f;

    private Vector2 initialPos;
    private float alpha;

    public Button Button => parts.Button;

    public Picture Image => parts.Image;

    protected ShopFront Shop { get; private set; } = null!;

    /// <summary>
    /// Call once, with the tab at rest: ButtonActive returns to the position and alpha read here,
    /// and a second call would subscribe the tap twice.
    /// </summary>
    public void Initialize(ShopFront shop)
    {
        (Shop, initialPos, alpha) = (shop, Button.Widget.AnchoredPosition, Image.Alpha);
        Button.Clicked += TabButtonListener;
    }

    public abstract void TabButtonFunction(bool isEventable);

    public virtual void ButtonActive(bool isActive)
    {
        Tweens.Kill(Button.Widget);
        Button
            .Widget.SlideTo(isActive ? initialPos + parts.ActiveOffset : initialPos, Seconds)
            .Linear()
            .OnPhysicsClock();
        Image.Alpha = isActive ? 1 : alpha;
    }

    private void TabButtonListener() => TabButtonFunction(isEventable: true);
}
