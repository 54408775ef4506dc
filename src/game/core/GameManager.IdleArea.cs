/*
 * Takes the player into the story town and back to the main panel. StartIdleArea credits the hair
 * score, dresses the runner and hands her movement controller to IdleAreaController. That
 * controller and the dialog panel report back through the events hooked up in ListenToIdleArea,
 * and ReturnFromIdleArea then puts the status, outfit, camera and lights back.
 */
namespace PlaitQuest;

// The way into the story town and back out of it.
public sealed partial class GameManager
{
    private const float IdlePanelDelay = 2f;

    public void StartIdleArea(OpenType openingSource)
    {
        FinishController.mInstance?.SetActiveFinishMultipliers(false);
        CreditHairScore();

        Dress(ShopPrefManager.DEF_PLAYER);
        var player = PlayerController.instance;
        player.Init();
        if (player.ModelInfo.faceBase is { } face)
            face.Active = true;

        IdleAreaController.IdleAreaStart(player.movementController);
        Run.After(IdlePanelDelay, () => UIManager.Instance.OnIdleAreaStart?.Invoke());
        MusicManager.SetBackgroundMusicVolume(0);
        SetLights(mainLight: false, shopLight: false);
        AnalyticsManager.Instance.SendIdleLevelEvent(
            PrefManager.GetLevel(),
            "started",
            new() { ["open_type"] = openingSource.ToString() }
        );
    }

    public void FinishIdleArea()
    {
        RestoreLights();
        IdleAreaController.IdleAreaFinish();
    }

    public void SetIdleCameraState(DialogCameraState cameraState)
    {
        switch (cameraState)
        {
            case DialogCameraState.Normal:
                IdleAreaController.SetCameraNormalState();
                break;
            case DialogCameraState.CloseUp:
                IdleAreaController.SetCameraCloseUpState();
                break;
            case DialogCameraState.Choice:
                IdleAreaController.SetCameraChoiceState();
                break;
        }
    }

    private static void CreditHairScore()
    {
        // The score is read before it is cleared, and clearing it means that a second entry
        // credits 0 instead of paying for the same hair twice.
        var score = PrefManager.UncreditedHairScore;
        PrefManager.UncreditedHairScore = 0;
        DialogPanelController.OnDialogCurrencyChange?.Invoke(score);
        AnalyticsManager.Instance.SendTransactionEvent(
            PrefManager.GetLevel(),
            EventInfoType.hair_score,
            score,
            PrefManager.GetHairCurrencyAmount(),
            "level_completed"
        );
    }

    private void ListenToIdleArea()
    {
        DialogPanelController.OnSetCameraState += SetIdleCameraState;
        DialogPanelController.OnDialogFinish += IdleAreaController.NextInteraction;
        IdleAreaController.OnGameCameraActivate += ShowRunCamera;
        IdleAreaController.OnIdleAreaFinished += ReturnFromIdleArea;
    }

    /// <summary>
    /// The dialog events are static and would go on calling this manager after its scene is gone,
    /// so each += in ListenToIdleArea needs its -= here.
    /// </summary>
    private void StopListeningToIdleArea()
    {
        DialogPanelController.OnSetCameraState -= SetIdleCameraState;
        DialogPanelController.OnDialogFinish -= IdleAreaController.NextInteraction;
        IdleAreaController.OnGameCameraActivate -= ShowRunCamera;
        IdleAreaController.OnIdleAreaFinished -= ReturnFromIdleArea;
    }

    private static void ShowRunCamera(bool active) => CameraMovement.instance.Owner.Active = active;

    private void ReturnFromIdleArea()
    {
        if (IdleAreaPrefManager.GetIdleAreaStoryFinished())
            UIManager.Instance.IdleAreaDialogStoryFinish();

        // Set through the property and not the field, so that the MainPanel event and the general
        // one are raised.
        ActiveStatus = GameStatus.MainPanel;
        // StartIdleArea put on the default outfit, and this brings back the equipped one before
        // the visuals are initialised again.
        Dress(ShopPrefManager.GetActiveItem(ShopType.Player));
        PlayerController.instance.PlayerVisualController.Init();

        // It drew back for the long hair that she wore in the town.
        CameraMovement.instance.Init(waitOneFrame: true);
        IdleAreaController.IsIdleAreaStarted = false;
        RestoreLights();
    }
}
