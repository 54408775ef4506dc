namespace PlaitQuest;

/// <summary>The pick-ups that the magnet has caught, on their way to the girl.</summary>
internal sealed class FlyingHairs
{
    private const float TargetHeight = 4;
    private const float ArrivalDistance = 0.3f;

    private readonly List<SceneObject> _hairs = [];

    public void Add(SceneObject hair)
    {
        if (!_hairs.Contains(hair))
            _hairs.Add(hair);
    }

    public void FlyTowards(PlayerController player)
    {
        if (_hairs.Count == 0)
            return;
        var target = player.Owner.Position + player.Owner.Up * TargetHeight;
        var step = MathF.Abs(player.Body.Velocity.Y) / 10 + RemoteValues.MagnetBoosterSpeed * Clock.Delta;
        var shrink = RemoteValues.MagnetBoosterScaleSpeed * Clock.Delta;
        for (var i = _hairs.Count - 1; i >= 0; i--)
        {
            var hair = _hairs[i];
            if (hair.Exists())
            {
                hair.Position = Maths.MoveTowards(hair.Position, target, step);
                hair.LocalScale = Maths.MoveTowards(hair.LocalScale, Vector3.Zero, shrink);
                if (hair.Active && Vector3.Distance(hair.Position, target) >= ArrivalDistance)
                    continue;
                hair.Position = target;
            }
            _hairs.RemoveAt(i);
        }
    }
}
