namespace PlaitQuest.Engine;

/// <summary>Moves up to four numbers from the values they have when it starts to a target.</summary>
internal sealed class ValueTween(Func<Vector4> read, Action<Vector4> write, Vector4 end, float duration)
    : Tween(duration)
{
    private Vector4 from;

    protected override void Begin() => from = read();

    protected override void Show(int leg, float progress)
    {
        var blend = Blend(leg, progress);
        write(blend == 1 ? end : from + (end - from) * blend);
    }
}
