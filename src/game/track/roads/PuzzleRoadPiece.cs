/*
 * Breaks a cracked tile shortly after it is stepped on, and can be made whole again. PuzzleRoad
 * reactivates the tile and then calls SetTriggeringDown, which picks the cracked or plain look; a
 * step on a cracked one reaches RoadTriggered, which starts the Break routine.
 */
namespace StudioTavlo;

/// <summary>One tile of a puzzle road.</summary>
public sealed class PuzzleRoadPiece : Component
{
    private Routine? triggeredRoutine;

    public required PuzzleRoad PuzzleRoad { get; init; }
    public required SceneObject StepTrigger { get; init; }
    public required Animator FractureAnimator { get; init; }
    public required Collider Collider { get; init; }
    public required SceneObject FracturedRoad { get; init; }
    public required SceneObject DefaultRoad { get; init; }
    public bool IsTriggeringDown { get; private set; }

    public void SetTriggeringDown(bool isTriggeringDown)
    {
        IsTriggeringDown = isTriggeringDown;
        ResetBehaviour();
    }

    public void ResetBehaviour()
    {
        // A break still pending would otherwise drop the restored tile.
        triggeredRoutine?.Stop();
        Collider.Enabled = true;
        StepTrigger.Active = FracturedRoad.Active = IsTriggeringDown;
        DefaultRoad.Active = !IsTriggeringDown;
        FractureAnimator.Play("Default");
    }

    internal void RoadTriggered()
    {
        // Further steps must not restart the countdown.
        StepTrigger.Active = false;
        triggeredRoutine?.Stop();
        triggeredRoutine = StartRoutine(Break());
    }

    private IEnumerable<Wait> Break()
    {
        // With the defaults of 0.15 and 0.1, the tile cracks after 0.05 seconds, stops bearing her
        // at 0.15 and disappears at 1.05.
        yield return Wait.Seconds(PuzzleRoad.WaitAfterFallDuration - PuzzleRoad.FakeFallBeforeDuration);
        FractureAnimator.Play("Anim");
        Services.Haptics.Play(Haptic.SoftImpact);
        GameManager.instance.AudioManager.PlayAudio(
            AudioType.PuzzleTiles,
            volume: RemoteValues.puzzle_tile_sound_effect
        );
        yield return Wait.Seconds(PuzzleRoad.FakeFallBeforeDuration);
        Collider.Enabled = false;
        yield return Wait.Seconds(0.9f);
        Owner.Active = false;
    }
}
