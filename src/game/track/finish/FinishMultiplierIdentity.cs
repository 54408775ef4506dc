/*
 * Carries a step from its set-up to the level's result. The controller first calls InitVisuals and
 * later Number, which stores the plain number in defaultMultiplier and may multiply
 * multiplierIndex, the one shown and scored. A touch by hair switches the collider off and goes
 * through CheckHighScore to the controller, which decides whether this step becomes the result,
 * and the high score is saved. At the end the controller calls Animate on one step, and ResetUI
 * undoes its effects when the step is disabled.
 */
namespace PlaitQuest;

/// <summary>One step of the finish stair: shows its number, notices the hair, and plays the level's result.</summary>
public sealed class FinishMultiplierIdentity : Component, IContactListener
{
    private FinishController finish = null!;

    /// <summary>The number before the remote multiplier, which is what the high score saves.</summary>
    private int defaultMultiplier;

    public int multiplierIndex { get; set; }
    public bool IsHighScoreMultiplier { get; private set; }
    public required Collider Collider { get; init; }

    /// <summary>Builds the normal look or, given true, the leaderboard's. A stair only ever needs one of them.</summary>
    public required Func<bool, FinishMultiplierIdentityData> BuildVisual { get; init; }
    public FinishMultiplierIdentityData ActiveVisual { get; private set; } = null!;

    public int MyDiamond => finish.GetDiamondByArea(multiplierIndex);

    private static SceneObject Marker => ObjectManager.instance.highScoreCanvas;
    /// <summary>
    /// A saved high score of 0 equals the fail step's number, and that step must not carry the
    /// marker.
    /// </summary>
    private bool MarksHighScore => IsHighScoreMultiplier && defaultMultiplier != 0;

    /// <summary>Where a point that the main camera sees lies in the world of the interface camera.</summary>
    public static Vector3 GetScreenPos(Vector3 worldPos) =>
        ObjectManager.instance.UICamera.ScreenToWorld(CameraMovement.instance.mainCam.WorldToScreen(worldPos)).WithZ(0);

    public void InitVisuals()
    {
        ActiveVisual = BuildVisual(RemoteValues.LeaderboardActive);
        Owner.AddChild(ActiveVisual.Owner);
    }

    public void ContactBegan(Collider other)
    {
        if (other.Owner.Tag != NuskUtil.HAIR_BONE)
            return;
        Collider.Enabled = false;
        CheckHighScore();
    }

    /// <summary>
    /// A contact that is already under way scores as well. The first one disables the collider, so
    /// the step isn't scored again on each later call.
    /// </summary>
    public void ContactHeld(Collider other) => ContactBegan(other);

    public void CheckHighScore()
    {
        // On the plain stair, with 20 already won, step 15 stops here while 20 and 25 go on.
        if (multiplierIndex < GameManager.instance.GameWinMoney)
            return;
        finish.SetLastMultiplier(this);
        CheckSetHighScore();
        // The controller may have refused this step, so the camera follows the one that stands as
        // the result.
        if (multiplierIndex != 0 && RemoteValues.AnimatableFinishCamera)
            CameraMovement.instance.CurrentOffset(finish.lastFinishMultiplier ?? this);
    }

    public void CheckSetHighScore()
    {
        // Saves the number from before the remote multiplier: with a multiplier of 2, step 50
        // counts as 100 but saves 50. A lower or equal score leaves the saved one alone.
        if (defaultMultiplier != 0 && PrefManager.GetHighScore() < defaultMultiplier)
            PrefManager.SetHighScore(defaultMultiplier);
    }

    /// <summary>Ends the level on this step: a win, or on step 0 a fail for too little hair.</summary>
    public void Animate()
    {
        CameraMovement.instance.CurrentOffset(this);
        // Must precede Win, because ShowArrow records the rest places that Restore later returns
        // to, and Win moves the number.
        ActiveVisual.ShowArrow();
        if (multiplierIndex == 0)
            Fail();
        else
            Win();
    }

    public void UpdateText()
    {
        IsHighScoreMultiplier = PrefManager.GetHighScore() == defaultMultiplier;
        if (MarksHighScore)
            SetHighScoreCanvasPosition(true);
        ShowNumber();
    }

    public void ResetUI()
    {
        // The number goes back first, since the high score marker is placed by its position.
        ActiveVisual.Restore();
        IsHighScoreMultiplier = PrefManager.GetHighScore() == multiplierIndex;
        ClaimHighScore();
        ShowNumber();
    }

    public void SetHighScoreCanvasPosition(bool setActive)
    {
        Marker.Position = ActiveVisual.MyTextMesh.Owner.Position;
        if (RemoteValues.LeaderboardActive)
        {
            // The offset doesn't add up over repeated calls, as the line above the branch sets the
            // position afresh.
            Marker.Position += new Vector3(-3, 1.5f, 0);
            (Marker.EulerAngles, Marker.LocalScale) = (new(0, 0, 45), new(1 / 150f));
        }
        Marker.Active = setActive;
    }

    /// <summary>Fixes the step's number for good. The step that holds the high score is not multiplied.</summary>
    internal void Number(FinishController owner)
    {
        (finish, defaultMultiplier) = (owner, multiplierIndex);
        IsHighScoreMultiplier = PrefManager.GetHighScore() == multiplierIndex;
        if (!MarksHighScore)
            multiplierIndex *= RemoteValues.FinishDiamondMultiplier;
        ClaimHighScore();
        ShowNumber();
        // FitNumber shifts the label each time it runs, so it is called here, once, and not from
        // ShowNumber, which repeats.
        if (RemoteValues.LeaderboardActive)
            ActiveVisual.FitNumber(multiplierIndex);
    }

    protected override void OnDisable() => ResetUI();

    private void ClaimHighScore()
    {
        // Until Number has run, defaultMultiplier is 0 and this returns before the unset finish
        // field is used.
        if (!MarksHighScore)
            return;
        finish.lastHighScoreMultiplier = this;
        // Passing on the marker's own Active moves it without showing or hiding it.
        if (ObjectManager.mInstance is not null && Marker.Exists())
            SetHighScoreCanvasPosition(Marker.Active);
    }

    private void ShowNumber()
    {
        var label = ActiveVisual.MyTextMesh;
        // The fail step has a text of its own instead of a number. On the plain stair the high
        // score step stays blank, because the marker sits where its number would be.
        if (multiplierIndex == 0)
            label.Owner.Get<TextUpdater>()?.UpdateText();
        else
            label.Text = MarksHighScore && !RemoteValues.LeaderboardActive ? "" : multiplierIndex.ToString();
    }

    private void Win()
    {
        if (RemoteValues.AnimatableFinishCamera)
            CameraMovement.instance.ResetCameraPositionToInitial(true, this);
        UIManager.Instance.OnCompletedScoreEvent?.Invoke(multiplierIndex);
        if (RemoteValues.LeaderboardActive)
            UIManager.Instance.OnCollectedDiamondEvent?.Invoke(MyDiamond);
        ActiveVisual.RaiseNumber();
        Run.After(
            0.05f,
            () =>
            {
                // Looked up when the delay is over, so the particles appear where the step is by
                // then.
                var (game, place) = (GameManager.instance, ActiveVisual.ParticlePoint.Position);
                game.ParticleManager.GetParticle(ParticleType.FinishParticle, place, new Vector3(3), Owner.EulerAngles);
                game.AudioManager.PlayAudio(AudioType.ChestOpen);
            }
        );
    }

    private static void Fail()
    {
        FailReport.Send(FailEventType.level_end);
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.level_fail_short_hair);
        UIManager.Instance.OnGameEnd?.Invoke(GameResult.LevelEndFail, 1);
    }
}
