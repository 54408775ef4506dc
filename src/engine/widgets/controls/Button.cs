namespace PlaitQuest.Engine;

/// <summary>A control that is clicked when the pointer goes down and comes up on it.</summary>
public class Button : Control
{
    private const float DipDepth = 7;
    private const float DipScale = 0.96f;

    private bool dipped;

    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;

    /// <summary>The child that dips under the finger. The button's own pose is left to tweens and layouts.</summary>
    public Widget? Face { get; set; }

    /// <summary>The picture that stands for the button, for code that recolours it.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Its caption, if it has one.</summary>
    public Label? Label { get; set; }

    /// <summary>Its symbol, if it has one.</summary>
    public Picture? Icon { get; set; }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        Dip(true);
        Pressed?.Invoke();
    }

    protected internal override void OnPointerUp(PointerEvent pointer)
    {
        Dip(false);
        Released?.Invoke();
    }

    protected internal override void OnClick() => Clicked?.Invoke();

    private void Dip(bool down)
    {
        if (Face is null || dipped == down)
            return;
        dipped = down;
        Face.AnchoredPosition += new Vector2(0, down ? -DipDepth : DipDepth);
        Face.Owner.LocalScale = new Vector3(down ? DipScale : 1);
    }
}
