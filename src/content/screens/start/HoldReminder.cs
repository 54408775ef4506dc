namespace PlaitQuest.Content;

/// <summary>Shows how to run again while she stands idle in a run: after a short click, an ad or a second chance.</summary>
/// <param name="startSurface">Comes back after a second chance, while the status is still that of a level's end.</param>
public sealed class HoldReminder(SceneObject words, SceneObject startSurface) : Component
{
    private const float Patience = 1.5f;

    private float idleSeconds;
    private Vector3 stoppedAt;

    private bool IsWaitingForFinger =>
        GameManager.instance is { debugActive: false, ActiveStatus: var status }
        && (status == GameStatus.InGame || (status == GameStatus.GameEndPanel && startSurface.Active))
        && !Input.PointerHeld;

    protected override void OnFrame()
    {
        idleSeconds = IsWaitingForFinger && !IsCarriedOn() ? idleSeconds + Clock.Delta : 0;
        words.Active = idleSeconds > Patience;
    }

    // A swing or a rail takes her on without a finger.
    private bool IsCarriedOn()
    {
        var place = PlayerController.instance.Owner.Position;
        if (Vector3.Distance(place, stoppedAt) < 1)
            return false;
        stoppedAt = place;
        return true;
    }
}
