/*
 * Ties sliders to the run camera's angles and offset, so that a drag shows at once in the scene
 * behind the panel. OnCreate fills the sliders from the camera and only then listens to them.
 * While the panel is up the player cannot move; ApplyButton and SetDebugData both leave through
 * Hide, which lifts that. The chosen offset is also kept in debugOffset, from which SetDebugData
 * can apply it again.
 */
using static PlaitQuest.DebugClickController;

namespace PlaitQuest;

/// <summary>The camera and level panel: aims the run camera, jumps to a level number and puts up a green screen.</summary>
public sealed class DebugPanelController : Singleton<DebugPanelController>
{
    /// <summary>
    /// Starts as the camera's offset and records each slider's choice, apart from the live
    /// TargetOffset, which other code can change.
    /// </summary>
    private Vector3 debugOffset;
    /// <summary>
    /// Follows this panel's own button, not the camera's actual state.
    /// </summary>
    private bool isSkyActive = true;

    public required Slider CameraRotSlider { get; init; }
    public required Slider CameraRotYSlider { get; init; }
    public required Slider CameraPosSliderX { get; init; }
    public required Slider CameraPosSliderY { get; init; }

    /// <summary>How far behind her the camera stands.</summary>
    public required Slider CameraPosSliderZ { get; init; }
    public required Slider LevelSlider { get; init; }
    public required Button UnlockItemsButton { get; init; }
    public required Label SkyButtonText { get; init; }
    public required LanguageCycle Languages { get; init; }
    public required Color GreenScreen { get; init; }

    private static CameraMovement CameraController => CameraMovement.instance;

    /// <summary>Makes every shop item owned, which the button can do once.</summary>
    public static void UnlockItems(Button button) =>
        IfLoggedIn(() =>
        {
            ShopPrefManager.OpenAllProducts();
            button.Interactable = false;
        });

    public void GotoLevel() =>
        IfLoggedIn(() =>
        {
            // The cast drops the fraction, so 12.9 goes to level 12.
            PrefManager.SetLevel((int)LevelSlider.Value);
            GameManager.instance.RestartLevel();
        });

    public void SkyBoxButton() =>
        IfLoggedIn(() =>
        {
            var camera = CameraController.mainCam;
            // Flipped first, because the lines below read the new value. The first press gives
            // false: no fog, a solid green screen, and a label offering "SkyBox", which is what
            // the next press brings.
            Atmosphere.FogEnabled = isSkyActive = !isSkyActive;
            (camera.Clear, camera.Background) = (isSkyActive ? CameraClear.Sky : CameraClear.Solid, GreenScreen);
            SkyButtonText.Text = isSkyActive ? "Green" : "SkyBox";
        });

    public void LanguageButton() => IfLoggedIn(Languages.Step);

    /// <summary>Starts the run as it is framed, with no interface until the level ends.</summary>
    public void ApplyButton() =>
        IfLoggedIn(() =>
        {
            // Gives movement back before the last line raises the first-press event that starts
            // the run.
            Hide();
            CreativeMode.ShowInterface(false);
            CameraController.followObject = PlayerController.instance.Owner;
            UIManager.Instance.OnFirstClickControllerPointerDown?.Invoke();
        });

    /// <summary>Goes back to the start screen with the chosen height and distance, which a level build forgets.</summary>
    public void SetDebugData() =>
        IfLoggedIn(() =>
        {
            // Height and distance come from the record, but X stays as the camera has it now.
            CameraController.DebugPanelTargetOffsetChange(debugOffset.WithX(CameraController.TargetOffset.X));
            Hide();
        });

    protected override void OnCreate()
    {
        // The slider's Max is raised before its Value is set: with a Max of 100 and a saved level
        // of 140, Max becomes 140 first, so the value fits.
        var (angles, level) = (CameraController.CurrentCameraRot, PrefManager.GetLevel());
        debugOffset = CameraController.TargetOffset;
        (LevelSlider.Max, LevelSlider.Value) = (Math.Max(LevelSlider.Max, level), level);
        Bind(CameraRotSlider, angles.X, degrees => Turn(0, degrees));
        Bind(CameraRotYSlider, angles.Y, degrees => Turn(1, degrees));
        Bind(CameraPosSliderX, debugOffset.X, x => Shift(0, x));
        Bind(CameraPosSliderY, debugOffset.Y, y => Shift(1, y));
        // The offset's Z is negative behind her, so the sign is turned both ways: -8 shows as 8,
        // and dragging to 10 writes -10.
        Bind(CameraPosSliderZ, -debugOffset.Z, behind => Shift(2, -behind));
    }

    protected override void OnStart()
    {
        Languages.Begin();
        // Unlocks the shop as soon as the panel starts, without a press, if the tester is logged
        // in.
        UnlockItems(UnlockItemsButton);
        // Lays out the first child only, so the panel's content has to stay first among the
        // children.
        FitToDevice(Owner.Children[0].Require<Widget>(), GameManager.instance.SystemControlManager);
    }

    protected override void OnEnable()
    {
        // Closing the debug canvas in creative mode hides the interface, which would leave this
        // panel invisible.
        CreativeMode.ShowInterface(true);
        PlayerController.instance.CanMove = false;
    }

    private static void Bind(Slider slider, float value, Action<float> change)
    {
        // Set before subscribing, so the starting value does not move the camera through this
        // handler.
        slider.Value = value;
        slider.Changed += chosen => IfLoggedIn(() => change(chosen));
    }

    /// <summary>
    /// Axis 0 is X and 1 is Y; the other angles keep their current values.
    /// </summary>
    private static void Turn(int axis, float degrees) =>
        CameraController.CurrentCameraRot = CameraController.CurrentCameraRot.WithElement(axis, degrees);

    private static void FitToDevice(Widget content, SystemControlManager device)
    {
        if (device.IsIpad)
            (content.AnchoredPosition, content.Owner.LocalScale) = (new(0, -231), new(0.75f));
        else if (device.AboveIphone8)
            content.AnchoredPosition = new(0, 70);
    }

    private void Shift(int axis, float distance)
    {
        debugOffset = debugOffset.WithElement(axis, distance);
        CameraController.DebugPanelTargetOffsetChange(CameraController.TargetOffset.WithElement(axis, distance));
        // Runs after the offset has changed, as it measures the new one: a length of 26 is 6
        // beyond the usual 20, so fog and shadows move back by 6.
        ViewRange.FitTo(CameraController.TargetOffset);
    }

    /// <summary>
    /// Undoes OnEnable's hold on the player; deactivating the owner alone would leave CanMove
    /// false.
    /// </summary>
    private void Hide() => (Owner.Active, PlayerController.instance.CanMove) = (false, true);
}
