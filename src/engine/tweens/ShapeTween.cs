namespace PlaitQuest.Engine;

/// <summary>A tween with a shape of its own: when it starts, it asks for the step that shows a blend.</summary>
internal sealed class ShapeTween(Func<Tween, Action<float>> begin, float duration) : Tween(duration)
{
    private Action<float>? _show;

    protected override void Begin() => _show = begin(this);

    protected override void Show(int leg, float progress) => _show?.Invoke(Blend(leg, progress));
}
