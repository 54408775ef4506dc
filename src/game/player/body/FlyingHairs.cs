/*
 * Moves caught pick-ups towards a point above the player and shrinks them as they go. Add puts a
 * pick-up in the list, and each FlyTowards call advances the whole list by one step, so it has to
 * be called repeatedly.
 */
namespace PlaitQuest;

/// <summary>The pick-ups that the magnet has caught, on their way to the girl.</summary>
internal sealed class FlyingHairs
{
    /// <summary>
    /// Measured along her own up direction, so the target tilts with her.
    /// </summary>
    private const float TargetHeight = 4;
    private const float ArrivalDistance = 0.3f;

    private readonly List<SceneObject> hairs = [];

    public void Add(SceneObject hair)
    {
        // A pick-up listed twice would move and shrink twice in each call.
        if (!hairs.Contains(hair))
            hairs.Add(hair);
    }

    public void Clear() => hairs.Clear();

    public void FlyTowards(PlayerController player)
    {
        if (hairs.Count == 0)
            return;
        var target = player.Owner.Position + player.Owner.Up * TargetHeight;
        var step = MathF.Abs(player.Body.Velocity.Y) / 10 + RemoteValues.MagnetBoosterSpeed * Clock.Delta;
        var shrink = RemoteValues.MagnetBoosterScaleSpeed * Clock.Delta;
        // Runs backwards because RemoveAt shifts the later entries down; those have been handled
        // already.
        for (var i = hairs.Count - 1; i >= 0; i--)
        {
            var hair = hairs[i];
            if (hair.Exists())
            {
                hair.Position = Maths.MoveTowards(hair.Position, target, step);
                hair.LocalScale = Maths.MoveTowards(hair.LocalScale, Vector3.Zero, shrink);
                // A pick-up leaves the list once it is within 0.3 of the target or has been
                // switched off elsewhere; one that no longer exists skips the move and is just
                // dropped.
                if (hair.Active && Vector3.Distance(hair.Position, target) >= ArrivalDistance)
                    continue;
                hair.Position = target;
            }
            hairs.RemoveAt(i);
        }
    }
}
