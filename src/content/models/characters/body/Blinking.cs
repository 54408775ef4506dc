namespace PlaitQuest.Content;

/// <summary>Shuts a body's eyes for a moment every few seconds, while it wears the outfit and its face is in view.</summary>
public sealed class Blinking(Outfit outfit) : Component
{
    private const int FaceSlot = 1;
    private const float Interval = 3.7f;
    private const float Duration = 0.12f;

    private ModelInfo _body = null!;
    private float _time;

    protected override void OnEnable() => (_body, _time) = (Owner.GetInParent<ModelInfo>()!, 0);

    protected override void OnFrame()
    {
        _time = (_time + Clock.RealDelta) % Interval;
        var shut = _time > Interval - Duration && _body.faceBase is { Active: true };
        var renderer = _body.HighQuality.Owner.Active ? _body.HighQuality : _body.LowQuality!;
        renderer.Slots[FaceSlot].Material = shut ? outfit.EyesShut : outfit.MakeUp;
    }
}
