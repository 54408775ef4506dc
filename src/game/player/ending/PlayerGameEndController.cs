/*
 * Ends a run through GameEnd, which the finish line, the fail colliders and other callers share;
 * gameFinish lets the first call through and turns later ones away. A win goes from WalkToPodium
 * to Dance and on to GameEndCameraEvent, which hands over to CameraMovement. A loss goes to Fail,
 * which reports the cause, opens the fail panel and turns her into a ragdoll. Delayed steps go
 * through WhileEnded, so they lapse when a second chance clears gameFinish.
 */
namespace PlaitQuest;

/// <summary>Ends a run, once: with the walk to the podium, or with a fall and the fail panel.</summary>
public sealed class PlayerGameEndController : PlayerPart
{
    /// <summary>
    /// Y is left free in both sets, so she can still drop. Sliding also lets her carry on along the
    /// track, which Rooted stops.
    /// </summary>
    private const Freeze Sliding = Freeze.PositionX | Freeze.Rotation;
    private const Freeze Rooted = Sliding | Freeze.PositionZ;

    /// <summary>Her place on the leaderboard's podium is this far to the right.</summary>
    private const float LeaderboardShift = 0.8500031f;

    private HairBaseController Hair => Player.HairBaseController;

    /// <summary>The lane of an x position. Off the road counts as the middle.</summary>
    public static HorizontalLocation FindHorizontalLocation(float levelBorder, float playerPosX) =>
        MathF.Abs(playerPosX) is var distance && distance >= levelBorder / 3 && distance <= levelBorder
            ? HorizontalLocation.mid + Math.Sign(playerPosX)
            : HorizontalLocation.mid;

    public void GameEnd(bool isWin, string failAnimName, Collider? other, ObstacleType obstacleType)
    {
        if (Player.gameFinish)
            return;
        GameManager.instance.GameWinMoney = 0;
        Player.gameFinish = true;
        GameManager.instance.ActiveStatus = GameStatus.Finish;
        // Measured before the ending changes the hair, and used again for the loss report at the
        // end.
        var length = Hair.GetLongestHairStrand().longestHairCount;
        if (length > 2)
            AnalyticsManager.Instance.SendHairProgression(PrefManager.GetLevel(), length);

        Player.lastFallTrigger = other;
        // The pose has to be saved before Fail turns the hair and gives the limbs to physics, or a
        // second chance would bring back the fallen pose.
        Player.PlayerSecondChanceController.SetSecondChanceInfo();
        WhileEnded(0.02f, () => Hair.Springs.Settings = ObjectManager.instance.originalUsedAsset);
        Player.SetBodySprings(false);
        Player.movementController.Enabled = false;
        Owner.Tag = NuskUtil.UNTAGGED;
        Player.Body.Constraints = Sliding;
        // She may slide forward for 0.75 seconds before her Z is frozen. If she has respawned by
        // then, the check in WhileEnded keeps her from being pinned to the spot.
        WhileEnded(0.75f, () => Player.Body.Constraints = Rooted);

        if (isWin)
            WalkToPodium();
        else
            Fail(failAnimName, obstacleType);

        var visuals = Player.PlayerVisualController;
        AnalyticsManager.Instance.SendHairLoss(
            PrefManager.GetLevel(),
            visuals.TotalCutCount,
            visuals.CollectedTotalHairCount - length + 1
        );
    }

    /// <summary>Hands over from her dance to the camera's orbit and the stair.</summary>
    public void GameEndCameraEvent()
    {
        GameManager.instance.GameWinMoney = 0;
        Hair.PrepareLevelEndHairSprings();
        Hair.CloseHair();
        if (GameManager.instance.debugActive)
            ObjectManager.instance.UICamera.Owner.Active = true;
        CameraMovement.instance.GameEnd();
        // The delay equals the camera's OrbitTime, so the hair starts to move as the orbit ends;
        // change the two together.
        WhileEnded(
            0.75f,
            () =>
            {
                Hair.StartHairTween();
                FinishController.instance.ActivateFinishMultipliers(true);
            }
        );
    }

    protected override void OnEnable()
    {
        PlayerController.OnPlayerTouchedFinish += OnFinish;
        PlayerController.OnPlayerTouchedFailCollider += OnFailCollider;
    }

    protected override void OnDisable()
    {
        PlayerController.OnPlayerTouchedFinish -= OnFinish;
        PlayerController.OnPlayerTouchedFailCollider -= OnFailCollider;
    }

    /// <summary>
    /// A win needs no animation name, collider or obstacle type, because Fail is the one that uses
    /// the name and type.
    /// </summary>
    private void OnFinish(Collider _) => GameEnd(true, "", null, ObstacleType.Undefined);

    /// <summary>
    /// With an undefined obstacle type, Fail reports a pit fall unless the animation is the
    /// fall-back one.
    /// </summary>
    private void OnFailCollider(Collider other) => GameEnd(false, NuskUtil.FAIL, other, ObstacleType.Undefined);

    /// <summary>A later step of the ending, dropped if a restart or a second chance has come first.</summary>
    private void WhileEnded(float delay, Action step) =>
        Run.After(
            delay,
            () =>
            {
                if (Player.gameFinish)
                    step();
            }
        );

    private void WalkToPodium()
    {
        // Physics lets go of her so that the tween alone moves her to the podium.
        Player.Body.IsKinematic = true;
        Player.isGameFinish = true;
        Player.SetAnimation(AnimationType.Run);
        // Without a podium point she stays at her own position, apart from the leaderboard shift.
        var podium = (Player.finishCharacterPoint ?? Owner).Position;
        if (RemoteValues.LeaderboardActive)
            podium.X += LeaderboardShift;
        Owner.MoveTo(podium, 1.5f).Linear().Steady().Then(Dance);
    }

    private void Dance()
    {
        // She turns to the crowd, which puts her back to the drop.
        Owner.RotateBy(new Vector3(0, 180, 0), 0.4f).Eased(Ease.InOutSine).Steady();
        Player.Animator.Fire(NuskUtil.DANCE + 0);
        // Timed from the end of the walk, not of the turn: 1.5 seconds of walking and 1.5 of
        // dancing put the camera's orbit about 3 seconds after the finish line.
        WhileEnded(1.5f, GameEndCameraEvent);
        // The pattern does not match a missing pose, so the hair is then left as it is. Otherwise
        // it jumps to its place as the turn starts, 2 seconds into the dance.
        if (Player.PodiumHairPose is var (position, angles))
            TurnHair(angles).After(2).Started(() => Hair.Owner.LocalPosition = position);
    }

    private void Fail(string animation, ObstacleType obstacleType)
    {
        Services.Haptics.Play(Haptic.Failure);
        Player.Animator.Fire(animation);
        // The first matching arm wins, so the fall-back animation decides the cause even when the
        // obstacle type is known.
        var cause = obstacleType switch
        {
            _ when animation == NuskUtil.FALLBACK => FailEventType.obstacle,
            ObstacleType.Static => FailEventType.static_obstacle,
            ObstacleType.Dynamic => FailEventType.dynamic_obstacle,
            _ => FailEventType.pit_fall,
        };
        if (cause == FailEventType.obstacle)
        {
            // After a fall backwards she is rooted at once, without the 0.75 seconds of sliding
            // that GameEnd otherwise allows.
            Player.Body.Constraints = Rooted;
            TurnHair(Player.HairFailLocalRot);
        }
        else
            GameManager.instance.SetAppClosedLocation(AppClosedLocation.level_fail_pit_fall);

        FailReport.Send(cause);
        UIManager.Instance.OnGameEnd?.Invoke(
            cause == FailEventType.pit_fall ? GameResult.PitFallFail : GameResult.ObstacleFail,
            1
        );
        CameraMovement.instance.followObject = null;
        Hair.Body.IsKinematic = true;
        Player.Ragdoll.Activate();
        // KnockBack must come after Activate, which gives each limb the body's velocity and would
        // wipe out the throw. A pit fall gets no throw, so she keeps the speed she fell with.
        if (cause != FailEventType.pit_fall)
            Player.Ragdoll.KnockBack();
    }

    /// <summary>
    /// The hair's body turns kinematic as the tween starts, so that physics does not work against
    /// the turn.
    /// </summary>
    private Tween TurnHair(Vector3 angles) =>
        Hair.Owner.RotateLocalTo(angles, 0.2f).Linear().Steady().Started(() => Hair.Body.IsKinematic = true);
}
