namespace PlaitQuest.Engine;

/// <summary>A tween with a shape of its own: when it starts, it asks for the step that shows a blend.</summary>
internal sealed class ShapeTween(Func<Action<float>> begin, float duration) : Tween(duration)
{
    private Action<float>? show;

    protected override void Begin() => show = begin();

    protected override void Show(int leg, float progress) => show?.Invoke(Blend(leg, progress));
}
