/*
 * Runs a barrier that charges once it is released. Enabling resets it and marks it stopped;
 * DynamicObstacleMoveTrigger clears that mark and calls StartMovement, which resets again, waits,
 * and lets Charge move MovingPart to EndPoint. Touching the player on the way leads to Kill,
 * unless fever makes the barrier harmless. Halt only stops the motion, while StopMovement also
 * restores the starting state.
 */
namespace StudioTavlo;

/// <summary>An electric barrier that waits until the girl comes near, then charges to its end point.</summary>
public sealed class DynamicObstacle : ElectricObstacle, IContactListener
{
    private const float FlashSeconds = 0.3f;

    private Vector3 cachedPos;
    private Vector3 cachedScaleExMark;

    public required SceneObject Root { get; init; }
    public required Collider MoveCollider { get; init; }

    /// <summary>Its z scale is the length of the charge; it carries the end point and the warning stripe.</summary>
    public required SceneObject Range { get; init; }
    public required SceneObject EndPoint { get; init; }
    public required SceneObject MovingPart { get; init; }
    public required Model ExMark { get; init; }
    public required Model WarningStripe { get; init; }

    protected override ObstacleType Kind => ObstacleType.Dynamic;
    protected override SceneObject DeathReason => Root;
    protected override float HumVolume => RemoteValues.dynamic_obstacle_idle_sound_effect;
    protected override float HitVolume => RemoteValues.dynamic_obstacle_fail_sound_effect;

    public float GetRange() => Range.LocalScale.Z;

    public void SetRange(float value) => Range.LocalScale = Range.LocalScale.WithZ(value);

    public override void StartMovement(int id)
    {
        if (IsStopped)
            return;
        StopMovement();
        // Has to follow StopMovement, because ResetValues switches this collider back on.
        MoveCollider.Enabled = false;
        MoveAfterDelay(Charge);
    }

    public override void StopMovement()
    {
        Halt();
        ResetValues();
    }

    public override void Kill(Collider playerCol)
    {
        base.Kill(playerCol);
        // Halt rather than StopMovement, which would arm the barrier again and send it back to its
        // start.
        Halt();
    }

    public void ContactBegan(Collider other)
    {
        // The base Kill removes the player's tag, so a further touch does not end the run twice.
        if (other.Owner.Tag == NuskUtil.PLAYER && !IsHarmless)
            Kill(other);
    }

    /// <summary>
    /// ResetValues restores these, so they must be taken before it first runs.
    /// </summary>
    protected override void OnCreate() =>
        (cachedPos, cachedScaleExMark) = (MovingPart.LocalPosition, ExMark.Owner.LocalScale);

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetValues();
        IsStopped = true;
        // The &= can switch the collider off in the editor but never on, so it does not undo a
        // charge that has already begun.
        WhenPlaced(() => MoveCollider.Enabled &= !LevelEditor.IsOpen);
    }

    private void Charge()
    {
        // In its parent's space, since the level may turn a corner while it is on its way.
        var end = MovingPart.Parent!.ToLocal(EndPoint.Position);
        // Arrival ends the mark's pulse, but the colour flashes carry this barrier as their id and
        // go on until Halt.
        MovingPart.MoveLocalTo(end, Duration).Linear().Then(ExMark.Owner.KillTweens);
        ExMark.Owner.ScaleTo(cachedScaleExMark / 1.5f, FlashSeconds).Forever(LoopType.Yoyo);
        if (!RemoteValues.dynamic_obstacle_attention_effect_active)
            return;
        Flash(ExMark, Color.Red);
        Flash(WarningStripe, Color.Black);
    }

    private void Flash(Model model, Color color) =>
        Tweens.To(() => model.Tint, tint => model.Tint = tint, color, FlashSeconds).Forever(LoopType.Yoyo).WithId(this);

    private void Halt()
    {
        // Without this, a charge still waiting out its delay would start after the barrier was
        // halted.
        CancelDelayedMove();
        MovingPart.KillTweens();
        ExMark.Owner.KillTweens();
        Tweens.Kill(this);
    }

    private void ResetValues()
    {
        MovingPart.LocalPosition = cachedPos;
        ExMark.Owner.LocalScale = cachedScaleExMark;
        (ExMark.Tint, WarningStripe.Tint) = (Color.Black, Color.White);
        MoveCollider.Enabled = true;
        SetArmed(true);
    }
}
