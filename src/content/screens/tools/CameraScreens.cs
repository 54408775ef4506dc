/*
 * Builds two tool panels for the run camera. Steps nudges the camera with arrow buttons by way of
 * a CreativeCamera, while CameraAndLevel sets it with sliders through a DebugPanelController,
 * which also handles the level, the sky, the language and the unlocking of items. Both follow the
 * same order: first the controls the component needs, then the component, then the buttons that
 * call its methods, and last a Visor that Becomes that same component.
 */
using static PlaitQuest.Content.Kit;
using static PlaitQuest.Content.ToolKit;

namespace PlaitQuest.Content;

/// <summary>The two panels that aim the run camera.</summary>
public static class CameraScreens
{
    private const float Width = 980;

    public static CreativeCamera Steps(SceneObject debugPanel)
    {
        // The dial comes first because the camera takes its slider. It runs from 0.1 to 5, so a
        // step can never be set to zero.
        var step = Dial("Step", 0.1f, 5, Width, out var slider);
        slider.Value = 0.5f;
        // Created before the pads, since their buttons are bound to this very instance. Becomes
        // must get the same one below, or the buttons would steer a camera that is not in the
        // scene.
        var camera = new CreativeCamera { DebugPanel = debugPanel, Slider = slider };
        var pads = Row(
            50,
            Pad("Move", camera.MoveUp, camera.MoveDown, camera.MoveLeft, camera.MoveRight),
            Column(
                Gap,
                Command("Forward", 190).Named("MoveForward").Does(camera.MoveForward),
                Command("Back", 190).Named("MoveBackward").Does(camera.MoveBackward)
            ),
            Pad("Turn", camera.RotateUp, camera.RotateDown, camera.RotateLeft, camera.RotateRight)
        );
        return Visor("CameraSteps", "Camera steps", camera.OnOff, pads, step).Becomes(camera);
    }

    public static DebugPanelController CameraAndLevel()
    {
        // Five buttons and the four gaps between them fill the width exactly; a sixth button needs
        // new numbers here.
        const float Fifth = (Width - 4 * Gap) / 5;
        var dials = Column(
            0,
            Grid(
                2,
                0,
                Dial("Tilt", -10, 90, Width / 2, out var tilt),
                Dial("Turn", -180, 180, Width / 2, out var turn),
                Dial("Sideways", -5, 5, Width / 2, out var sideways),
                Dial("Height", 0, 40, Width / 2, out var height)
            ),
            Dial("Behind", -30, 50, Width, out var behind),
            Dial("Level", 1, 200, Width, out var level)
        );
        // Levels are counted in whole numbers, so the slider must not stop between two of them.
        // The camera's dials stay continuous.
        level.WholeNumbers = true;
        var buttons = Strip(
            Command("Go to level", Fifth).As(out var gotoLevelButton),
            Command("Green", Fifth).As(out var skyButton),
            Command("", Fifth, Icons.Globe).As(out var languageButton),
            Command("Unlock all", Fifth).As(out var unlockButton),
            GlossButton("Run", Tone.Go, Fifth, 84, Icons.Play).As(out var applyButton)
        );
        // Greys the words along with the button, as the label's colour is set here by hand
        // whenever the button is switched on or off.
        unlockButton.InteractableChanged += usable =>
            unlockButton.Label!.Color = usable ? Palette.Ink : Palette.SoftInk;

        var panel = new DebugPanelController
        {
            CameraRotSlider = tilt,
            CameraRotYSlider = turn,
            CameraPosSliderX = sideways,
            CameraPosSliderY = height,
            CameraPosSliderZ = behind,
            LevelSlider = level,
            UnlockItemsButton = unlockButton,
            SkyButtonText = skyButton.Label!,
            Languages = new(languageButton.Label!),
            GreenScreen = Color.Green,
        };
        // The handlers are attached only now because they need the finished panel, which in turn
        // needed the sliders and labels.
        gotoLevelButton.Clicked += panel.GotoLevel;
        skyButton.Clicked += panel.SkyBoxButton;
        languageButton.Clicked += panel.LanguageButton;
        // UnlockItems is static and knows no panel, so it is handed the button it has to deal
        // with.
        unlockButton.Clicked += () => DebugPanelController.UnlockItems(unlockButton);
        applyButton.Clicked += panel.ApplyButton;
        return Visor("CameraAndLevel", "Camera and level", panel.SetDebugData, dials, buttons).Becomes(panel);
    }

    /// <summary>
    /// A cross of four arrows around its name. The name also goes in front of the direction, so
    /// "Move" yields MoveUp, MoveDown and so on, and the two pads' buttons stay distinct.
    /// </summary>
    private static Widget Pad(string name, Action up, Action down, Action left, Action right)
    {
        // An arrow is 76 wide, so at 88 from the middle it covers 50 to 126. That leaves 5 beside
        // the 90 wide label and stays within half the slot's width, 135.
        const float Reach = 88;
        return Slot(
            270,
            250,
            InkText(name, FontSize).Sized(90, 50),
            Arrow("Up", Icons.ArrowUp, up).At(0, Reach),
            Arrow("Down", Icons.ArrowDown, down).At(0, -Reach),
            Arrow("Left", Icons.ArrowLeft, left).At(-Reach, 0),
            Arrow("Right", Icons.ArrowRight, right).At(Reach, 0)
        );

        TavloButton Arrow(string way, Sprite icon, Action step) =>
            IconButton(icon, Tone.Info, 76).Named(name + way).Does(step);
    }
}
