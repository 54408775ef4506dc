namespace PlaitQuest.Content;

/// <summary>Shuts a body's eyes for a moment every few seconds, while it wears the outfit and its face is in view.</summary>
public sealed class Blinking(Outfit outfit) : Component
{
    private const int FaceSlot = 1;
    private const float Interval = 3.7f;
    private const float Duration = 0.12f;

    private ModelInfo body = null!;
    private float time;

    protected override void OnEnable() => (body, time) = (Owner.GetInParent<ModelInfo>()!, 0);

    protected override void OnFrame()
    {
        time = (time + Clock.RealDelta) % Interval;
        var shut = time > Interval - Duration && body.faceBase is { Active: true };
        var renderer = body.HighQuality.Owner.Active ? body.HighQuality : body.LowQuality!;
        renderer.Slots[FaceSlot].Material = shut ? outfit.EyesShut : outfit.MakeUp;
    }
}
