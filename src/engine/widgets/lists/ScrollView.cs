namespace PlaitQuest.Engine;

/// <summary>A window on content that is longer than itself, moved by dragging, flicking or the wheel.</summary>
public class ScrollView : Control
{
    private const float SpeedKeptPerFrame = 0.95f;
    private const float SpringPerFrame = 0.22f;
    private const float GiveBeyondEnds = 0.35f;
    private const float SlowestCoast = 20;
    private const float WheelStep = 140;

    private float offsetAtPress;
    private float speed;
    private bool held;
    private Tween? glide;

    public event Action? Scrolled;

    /// <summary>The child that moves. The view anchors it to its own top or left edge.</summary>
    public required Widget Content { get; init; }
    public bool Horizontal { get; init; }

    /// <summary>The handle of a scrollbar, which the view anchors along its parent.</summary>
    public Widget? Thumb { get; init; }

    /// <summary>How far it has scrolled from its top or left end.</summary>
    public float Offset
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            ShowOffset();
            Scrolled?.Invoke();
        }
    }

    public float MaxOffset => MathF.Max(0, Length(Content) - Length(Widget));

    /// <summary>0 at the top or left end, 1 at the other.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set
        {
            Content.Owner.Get<Layout>()?.Refit();
            ScrollTo(value * MaxOffset);
        }
    }

    /// <summary>Whether it glides on after a flick.</summary>
    protected virtual bool Coasts => true;

    /// <summary>Goes to an offset at once, or at an even speed when given a time.</summary>
    public void ScrollTo(float offset, float seconds = 0)
    {
        Halt();
        offset = Math.Clamp(offset, 0, MaxOffset);
        if (seconds > 0)
            glide = Tweens.Value(Offset, offset, seconds, value => Offset = value).Linear().Unscaled().For(this);
        else
            Offset = offset;
    }

    protected override void OnEnable() => ShowOffset();

    protected override void OnFrame()
    {
        if (Input.Scroll != 0 && IsUsable && HitTest.At(Input.PointerPosition)?.Owner.GetInParent<ScrollView>() == this)
            OnWheel(-Input.Scroll);
        if (held || glide is { IsAlive: true })
            return;

        var rest = RestingOffset();
        if (rest != Offset)
        {
            speed = 0;
            Offset = MathF.Abs(rest - Offset) < 0.5f ? rest : Maths.Lerp(Offset, rest, SpringPerFrame);
        }
        else if (Coasts && MathF.Abs(speed) > SlowestCoast)
        {
            Offset += speed * Clock.RealDelta;
            speed *= SpeedKeptPerFrame;
        }
    }

    /// <summary>Where it springs to when left alone.</summary>
    protected virtual float RestingOffset() => Math.Clamp(Offset, 0, MaxOffset);

    protected virtual void OnWheel(float notches) => ScrollTo(Offset + notches * WheelStep);

    protected virtual void ShowOffset()
    {
        Content.AnchorAt(Content.Pivot = Horizontal ? Anchor.Left : Anchor.Top);
        Content.AnchoredPosition = Horizontal ? new Vector2(-Offset, 0) : new Vector2(0, Offset);
        var share = Math.Clamp(Progress, 0, 1);
        Thumb?.AnchorAt(Thumb.Pivot = Horizontal ? new Vector2(share, 0.5f) : new Vector2(0.5f, 1 - share));
    }

    protected float Length(Widget widget) => Horizontal ? widget.Width : widget.Height;

    /// <summary>How much further the pointer has pulled the content since it went down.</summary>
    protected float Pull(PointerEvent pointer)
    {
        var travel = Widget.FromScreen(pointer.Position) - Widget.FromScreen(pointer.PressPosition) ?? Vector2.Zero;
        return Horizontal ? -travel.X : travel.Y;
    }

    protected internal override bool TakesDrag(PointerEvent pointer) => true;

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        Halt();
        (held, offsetAtPress) = (true, Offset);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var pulled = offsetAtPress + Pull(pointer);
        var offset = Maths.Lerp(Math.Clamp(pulled, 0, MaxOffset), pulled, GiveBeyondEnds);
        if (Clock.RealDelta > 0)
            speed = Maths.Lerp(speed, (offset - Offset) / Clock.RealDelta, 0.5f);
        Offset = offset;
    }

    protected internal override void OnPointerUp(PointerEvent pointer) => held = false;

    private void Halt()
    {
        glide?.Kill();
        speed = 0;
    }
}
