namespace PlaitQuest;

/// <summary>Fever mode: for a while she runs faster, nothing cuts, and obstacles freeze and fly out of her way.</summary>
public sealed class FeverController : Singleton<FeverController>
{
    public const int GiftBones = 5;

    private const string ObstacleTweens = "Obstacle";

    public static TavloAction? OnFeverActivated;

    private SceneObject? speedLines;
    private Routine? timer;

    public required FeverHair Hair { get; init; }
    public required IReadOnlyList<Template> SpeedLineParticles { get; init; }

    public bool IsFeverActive { get; private set; }

    /// <summary>How her hair should move now, when nothing else holds it.</summary>
    public SpringSettings FreeHairSprings => IsFeverActive ? Hair.FeverSprings : Hair.NormalSprings;

    private static PlayerController Player => PlayerController.instance;

    public void StartFever(bool addHair)
    {
        if (IsFeverActive)
            return;
        OnFeverActivated?.Invoke();
        FeverMod(true);
        if (addHair)
            Player.HairBaseController.MakeLongHair(GiftBones);
        timer = StartRoutine(Burn());
        UIManager.Instance.OnFirstClickControllerPointerDown?.Invoke();
    }

    public void CancelFever()
    {
        FeverMod(false);
        UIManager.Instance.OnFeverBarCancelBar?.Invoke();
    }

    /// <summary>Switches the effects alone, without the timer or the bar.</summary>
    public void FeverMod(bool isFever)
    {
        if (isFever == IsFeverActive)
            return;
        IsFeverActive = isFever;
        foreach (var obstacle in World.FindAll<ObstacleFever>())
            obstacle.SetFever(isFever);
        Scissor.canCut = !isFever;
        Player.movementController.FeverMode(isFever);
        if (isFever)
            Begin();
        else
            End();
    }

    protected override void OnEnable() => PlayerController.OnPlayerHairStyleChanged += SpreadNewHair;

    protected override void OnDisable() => PlayerController.OnPlayerHairStyleChanged -= SpreadNewHair;

    private void Begin()
    {
        if (RemoteValues.QuilFeverModeActive)
            Orvane.Event("QUIL_FeverUnlocked", PrefManager.GetLevel());
        speedLines = CameraMovement.instance.Owner.AddChild("SpeedLines");
        foreach (var lines in SpeedLineParticles)
            lines.Spawn(speedLines);
        Player.movementController.SetFeverWalkHair();
        Tweens.Pause(ObstacleTweens);
        Hair.Spread(Player.HairBaseController);
    }

    private void End()
    {
        timer?.Stop();
        speedLines?.Destroy();
        Tweens.Play(ObstacleTweens);
        Hair.Gather(Player.HairBaseController);
        GameManager.instance.SetPreviousAppClosedLocation();
    }

    // A style picked up on the lane replaces the hair in the middle of a fever.
    private void SpreadNewHair()
    {
        if (!IsFeverActive)
            return;
        Hair.Gather(Player.HairBaseController);
        Hair.Spread(Player.HairBaseController);
    }

    /// <summary>The time counts from her first move, so that none is lost before the finger is down.</summary>
    private IEnumerable<Wait> Burn()
    {
        var wasMoving = Player.movementController.FirstMoveInLevelSession;
        if (!wasMoving)
        {
            UIManager.Instance.OnFeverBarPlayScaleAnimation?.Invoke();
            yield return Wait.Until(() => Player.movementController.FirstMoveInLevelSession);
        }
        UIManager.Instance.OnFeverBarStartBar?.Invoke(RemoteValues.FeverModeTime, wasMoving);
        yield return Wait.Seconds(RemoteValues.FeverModeTime);
        CancelFever();
    }
}
