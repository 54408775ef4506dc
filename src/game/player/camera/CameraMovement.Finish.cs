/*
 * Runs the camera from the end of the run to the result screen. GameEnd hangs the camera on an
 * orbit point and swings it half a turn; CurrentOffset then gives it a new height for each step
 * the hair reaches, and OnPhysicsStep eases it there once the orbit is over.
 * ResetCameraPositionToInitial stops that, handles the high score, and ends in Close, which opens
 * the result. The flags decide which of these movements is in charge, and LeaveFinish must reset
 * them before the next run.
 */
namespace PlaitQuest;

// At the finish it swings round her, rides down the stair with the hair, and shows the result.
public sealed partial class CameraMovement
{
    private const float OrbitTime = 0.75f;
    private const float OrbitRadius = 15;

    private static readonly Vector3 OrbitPosition = new(0.2f, -3.55f, -33);
    private static readonly Vector3 OrbitAngles = new(32, 0, 0);

    /// <summary>
    /// While this is set the camera no longer trails the player, even after the turn itself has
    /// ended; LeaveFinish clears it.
    /// </summary>
    private bool isOrbiting;
    private bool orbitEnded;
    private bool followsStair;
    private bool hasLevelled;
    /// <summary>
    /// True until the winning step is known. After that, further steps and a second result are
    /// ignored.
    /// </summary>
    private bool awaitsResult = true;

    // Where the camera was when the stair last moved it, and where it is heading.
    private Vector3 stairStart;
    private Vector3 stairPosition;

    /// <summary>Its place under the orbit point for the closing view; its height is also how far it rides above a step.</summary>
    public required Vector3 FirstLocalPos { get; init; }

    private SceneObject OrbitPoint => field ??= World.Spawn(new SceneObject("MainCameraParent"));

    public void GameEnd()
    {
        (isOrbiting, orbitEnded) = (true, false);
        // The orbit point is spawned once and reused, and an earlier orbit leaves it turned by 180
        // degrees. It is straightened and placed before the camera is attached, so that the camera
        // starts from its present pose.
        OrbitPoint.LocalRotation = Quaternion.Identity;
        OrbitPoint.Position = Owner.Position + Vector3.Forward * OrbitRadius;
        Owner.SetParent(OrbitPoint, keepWorldPose: true);
        Owner.CompleteTweens();

        Owner.MoveLocalTo(OrbitPosition, OrbitTime).Linear().Steady();
        Owner.RotateLocalTo(OrbitAngles, OrbitTime).Linear().Steady();
        // The multipliers appear halfway through the turn, after 0.375 seconds.
        StartRoutine(DelayedContentFinishActive(OrbitTime / 2));
        OrbitPoint
            .RotateBy(new Vector3(0, 180, 0), OrbitTime)
            .Linear()
            .Steady()
            .Then(() =>
            {
                // The hair can be opened by tapping from here on, and orbitEnded lets
                // OnPhysicsStep start following the stair.
                PlayerController.instance.HairBaseController.ActivateTapAndOpenHair();
                UIManager.Instance.OnTapAndHoldTutorial?.Invoke(true);
                orbitEnded = true;
            });
    }

    /// <summary>The hair has reached this step.</summary>
    public void CurrentOffset(FinishMultiplierIdentity step)
    {
        if (!awaitsResult)
            return;
        stairStart = Owner.Position;
        // The camera is levelled once per finish, at the first step reached while it hangs on the
        // orbit point.
        if (!hasLevelled && Owner.Parent is not null)
        {
            hasLevelled = true;
            Owner.RotateLocalTo(Vector3.Zero, 1).Linear().Steady();
        }
        followsStair = true;
        // Just the height changes; X and Z stay where the camera is now. With a FirstLocalPos.Y of
        // 5 and a step at height -20, it heads for -15.
        stairPosition = stairStart with { Y = HeightFor(step) };
    }

    /// <summary>
    /// Needs an earlier CurrentOffset call, since the target is the zero vector after LeaveFinish.
    /// </summary>
    public void GoToTarget() => Owner.MoveTo(stairPosition, 0.35f);

    /// <summary>The winning step is known.</summary>
    public void ResetCameraPositionToInitial(bool isWin, FinishMultiplierIdentity step)
    {
        if (!awaitsResult)
            return;
        // Clearing followsStair stops the easing in OnPhysicsStep, which would otherwise pull
        // against the closing tweens.
        awaitsResult = followsStair = false;
        UIManager.Instance.OnConfettiShow?.Invoke();
        GotoHighScoreMultiplier(step, isWin);
    }

    private static IEnumerable<Wait> DelayedContentFinishActive(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        FinishController.instance.SetActiveFinishMultipliers(true);
    }

    private static void AnnounceHighScore()
    {
        PlayerController.OnPlayerMadeNewHighScore?.Invoke();
        AnalyticsManager.Instance.SendHighScore(PrefManager.GetLevel());
        ObjectManager
            .instance.highScoreCanvas.GetInChildren<TextUpdater>(includeInactive: true)
            ?.SetNewTextContent(NuskUtil.NEW_HIGH_SCORE_TEXT);
    }

    private static void OpenResult(bool isWin)
    {
        // With a full set of keys and the key display ready, the chest panel opens in place of the
        // result, and OnGameEnd is not raised from here.
        if (PrefManager.IsCurrentFullKey() && ChestKeyUI.instance.IsTakeKey)
        {
            UIManager.Instance.ShowChestPanel();
            GameManager.instance.SetAppClosedLocation(AppClosedLocation.chest_screen);
        }
        else
            UIManager.Instance.OnGameEnd?.Invoke(isWin ? GameResult.Win : GameResult.LevelEndFail, 0);
    }

    private float HeightFor(FinishMultiplierIdentity step) => FirstLocalPos.Y + step.Owner.Position.Y;

    private void GotoHighScoreMultiplier(FinishMultiplierIdentity step, bool isWin)
    {
        var finish = FinishController.instance;
        finish.UpdateFinishMultiplierText();
        // The old record is read before it is overwritten, because both the comparison and the
        // camera trip below need it.
        var previous = finish.lastHighScoreMultiplier;
        finish.lastHighScoreMultiplier = step;
        // Without an earlier record the comparison with null is false, so a first result is stored
        // without being announced.
        if (previous?.multiplierIndex < step.multiplierIndex)
            AnnounceHighScore();

        // Shows the old record's step before closing. The trip waits 2.5 seconds, takes 1, and is
        // followed by a pause of 1 and the 2-second pull-back, so the result opens after about 6.5
        // seconds instead of 4.5.
        if (RemoteValues.HighScoreCameraZoom && previous is not null && previous != step && !step.IsHighScoreMultiplier)
        {
            var record = new Vector3(
                stairStart.X + (RemoteValues.LeaderboardActive ? -2 : 2),
                HeightFor(previous),
                stairStart.Z - 7
            );
            Owner.MoveTo(record, 1).Linear().Steady().After(2.5f).Then(() => Close(isWin, pullBackDelay: 1));
        }
        else
            Close(isWin, pullBackDelay: 2.5f);
    }

    private void Close(bool isWin, float pullBackDelay)
    {
        if (RemoteValues.is_short_levelend_animation_active)
        {
            // The short ending leaves the camera where it is and opens the result after one
            // second, whatever pullBackDelay says.
            Run.After(1, () => OpenResult(isWin));
            return;
        }
        Owner.RotateLocalTo(OrbitAngles, 2).Linear().Steady().After(pullBackDelay);
        Owner
            .MoveLocalTo(FirstLocalPos + new Vector3(0, 0, -6), 2)
            .Eased(Ease.OutSine)
            .Steady()
            .After(pullBackDelay)
            .Then(() => OpenResult(isWin));
    }

    private void LeaveFinish()
    {
        // The camera must come off the orbit point first, or that point would go on carrying it
        // during the next run.
        Owner.SetParent(null, keepWorldPose: true);
        isOrbiting = orbitEnded = followsStair = hasLevelled = false;
        awaitsResult = true;
        stairStart = stairPosition = Vector3.Zero;
    }
}
