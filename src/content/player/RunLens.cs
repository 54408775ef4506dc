namespace PlaitQuest.Content;

/// <summary>Eases the main camera's field of view: close on her as she runs and dances, wide for fever and the ruler.</summary>
public sealed class RunLens : Component
{
    public const float AtRest = 68;

    private const float ShortHair = 60;
    private const float LongHair = 52;
    private const float FeverWidening = 5;
    private const float Crash = 52;
    private const float Dance = 46;
    private const float Wide = 80;
    private const float Ruler = 66;
    private const float Quickness = 3.5f;

    private Camera Camera => field ??= Owner.Require<Camera>();

    protected override void OnFrame()
    {
        if (PlayerController.instance.Exists())
            Camera.FieldOfView = Maths.Lerp(
                Wanted(PlayerController.instance),
                Camera.FieldOfView,
                MathF.Exp(-Quickness * Clock.Delta)
            );
    }

    protected override void OnEnable() => PlayerController.OnPlayerHairCutted += Jolt;

    protected override void OnDisable() => PlayerController.OnPlayerHairCutted -= Jolt;

    private void Jolt() => Camera.FieldOfView -= 3;

    private float Wanted(PlayerController player)
    {
        // The camera has a parent only once it has begun to swing round the tower.
        if (player.isGameFinish)
            return Owner.Parent is null ? Dance : Maths.Lerp(Ruler, Wide, -2 * Owner.Forward.Y);

        // The camera stays behind when she drops through a gap, and only a wide view keeps her in sight.
        if (player.Ragdoll.IsActive)
            return player.lastFallTrigger?.Owner.Tag == NuskUtil.FAIL ? Wide : Crash;

        var drawnBack = Maths.InverseLerp(13, 21, player.Owner.Position.Z - Owner.Position.Z);
        return GameManager.instance.ActiveStatus == GameStatus.InGame
            ? Maths.Lerp(ShortHair, LongHair, drawnBack) + (FeverController.instance.IsFeverActive ? FeverWidening : 0)
            : AtRest;
    }
}
