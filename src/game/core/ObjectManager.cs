namespace PlaitQuest;

/// <summary>Scene objects that many parts of the game need.</summary>
public sealed class ObjectManager : Singleton<ObjectManager>
{
    /// <summary>Turns the finger's position into world units.</summary>
    public required Camera OrthoCamera { get; init; }
    public required Camera UICamera { get; init; }
    public required SpringSettings originalUsedAsset { get; init; }
    public required SpringSettings railsUsedAsset { get; init; }
    public required SceneObject highScoreCanvas { get; init; }
    public required SceneObject HighScoreBG { get; init; }
    public Haptic cutHairHapticPattern { get; init; } = Haptic.HeavyImpact;

    /// <summary>The style of the pieces that fall when hair is cut.</summary>
    public HotHairStyleType instantiableHairStyle { get; set; }

    // These belong to the finish of the current level.
    public SceneObject? gameEndConfetti { get; set; }
    public SceneObject? finishPoint { get; set; }
    public SceneObject? finishCharacterPoint { get; set; }

    protected override void OnCreate() => PlayerController.OnPlayerTouchedFinish += RestoreInterface;

    protected override void OnStart() => HighScoreBG.Active = RemoteValues.LeaderboardActive;

    protected override void OnDestroy() => PlayerController.OnPlayerTouchedFinish -= RestoreInterface;

    // Recording a run hides the interface, and the result panel needs it back.
    private void RestoreInterface(Collider finish)
    {
        if (GameManager.instance.debugActive)
            UICamera.Owner.Active = true;
    }
}
