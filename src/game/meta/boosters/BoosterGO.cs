namespace StudioTavlo.BoosterSystem;

/// <summary>A booster that bobs on the track, unless boosters are switched off.</summary>
public sealed class BoosterGO : Component
{
    // A level build ends every tween after it has placed its objects.
    private const float SettleSeconds = 0.02f;

    private Vector3? restingPosition;

    public required BoosterType BoosterType { get; init; }
    public required SceneObject BoosterModel { get; init; }

    /// <summary>Seconds of one bob, up and down.</summary>
    public float AnimationDuration { get; init; } = 1.4f;

    public float UpAmount { get; init; } = 0.6f;

    protected override void OnEnable()
    {
        if (RemoteValues.IsBoostersEnabled || LevelEditor.IsOpen)
            StartRoutine(Bob());
        else
            Owner.Active = false;
    }

    protected override void OnDisable() => ResetModel();

    private IEnumerable<Wait> Bob()
    {
        yield return Wait.Seconds(SettleSeconds);
        ResetModel();
        var rest = BoosterModel.LocalPosition.Y;
        Tweens
            .Sequence()
            .Add(BoosterModel.MoveLocalYTo(rest + UpAmount, AnimationDuration / 2))
            .Add(BoosterModel.MoveLocalYTo(rest, AnimationDuration / 2))
            .Forever()
            .For(BoosterModel);
    }

    private void ResetModel()
    {
        BoosterModel.KillTweens();
        BoosterModel.LocalPosition = restingPosition ??= BoosterModel.LocalPosition;
    }
}
