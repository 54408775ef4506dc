/*
 * Builds the debug overlay and returns the component that runs it. Build makes the login dialog
 * and the panel of test actions first, giving their buttons lambdas that read debug and
 * cameraSteps at the press. It then puts the dialogs, the creative screen and the camera steps on
 * one canvas, and finally creates DebugForLastBuild with the labels, fields and panel owners that
 * it works on. The quality and stopwatch handlers come last, since they are bound to that finished
 * component. The canvas, the stopwatch and the camera panels start hidden.
 */
using static PlaitQuest.Content.Kit;
using static PlaitQuest.Content.ToolKit;

namespace PlaitQuest.Content;

/// <summary>The debug canvas with its login, and the panels that it leads to.</summary>
public static class DebugScreen
{
    /// <summary>
    /// One column of the two-column grids, so a full row is 2 x 376 + 10 = 762 wide. The other rows
    /// are sized to match: 190 + 300 + 252 and two gaps of 10 in the first, 4 x 183 and three gaps
    /// for the characters.
    /// </summary>
    private const float Half = 376;
    private const float Height = 100;
    /// <summary>
    /// Each entry is the caption, the object name and the argument to SwitchCharacter at once, so a
    /// new entry must be a name which that method takes.
    /// </summary>
    private static readonly string[] Characters = [DebugForLastBuild.OwnCharacter, "Player12", "Player21", "Player22"];

    public static DebugForLastBuild Build(LevelEditorSwitch editor)
    {
        // The buttons are made before the component that they call.
        DebugForLastBuild debug = null!;
        // The panel's button needs cameraSteps, and cameraSteps is built from the panel's owner.
        // Declaring the variable first breaks that circle, as the lambda reads it at the press.
        CreativeCamera cameraSteps = null!;

        var password = TextBox("Password").Named("Password").OnEnter(() => debug.LoginButtonOnClick());
        password.IsSecret = true;
        var login = Dialog(
            "Testers only",
            () => debug.Close(),
            password,
            GlossButton("LOG IN", Tone.Go).Named("LoginButton").Does(() => debug.LoginButtonOnClick())
        );

        var panel = Dialog(
            "Debug",
            () => debug.Close(),
            Column(
                14,
                Strip(
                    InkText("", 44).Sized(190, Height).As(out var levelLabel),
                    TextBox("Level id", 300, 88).As(out var levelId).OnEnter(() => debug.LoadLevel()),
                    GlossButton("Load", Tone.Go, 252, Height).Named("LoadButton").Does(() => debug.LoadLevel())
                ),
                Grid(
                    2,
                    Gap,
                    Deed("Skip level", Icons.Skip, () => debug.SkipLevel()),
                    Deed("+1000 gems", Icons.Gem, () => debug.GrantInGameCurrencyButton()),
                    Deed("Unlock all", Icons.LockOpen, () => debug.UnlockAllItemsButton()).As(out var unlockButton),
                    Deed("Next day", Icons.Calendar, () => debug.NextDayToDailyMissions()),
                    Deed("+1000 score", Icons.Trophy, () => debug.AddHairScore()),
                    Deed("End the week", Icons.Restart, () => debug.ResetLeaderboard()),
                    Deed("Language", Icons.Globe, () => debug.LanguageButton()).As(out var languageButton),
                    Choice([], Half).Named("LanguageChoice").With(new LanguageSelector())
                ),
                Strip(
                    Caption("Quality", 116),
                    Choice([], Half - 126).As(out var qualityChoice),
                    Slot(6, 0),
                    Caption("Stopwatch", Half - 226),
                    Switch().As(out var stopwatchSwitch)
                ),
                Strip(
                    Characters.Select(name => Command(name, 183).Named(name).Does(() => debug.SwitchCharacter(name)))
                ),
                Slot(0, 6),
                Grid(
                    2,
                    Gap,
                    Way("Creative", Icons.Palette, () => debug.CreativeButton()),
                    Way("Camera steps", Icons.Camera, () => cameraSteps.OnOff()),
                    Way("Camera, level", Icons.Flag, () => debug.OpenCameraAndLevelPanel()),
                    Way("Level editor", Icons.Pencil, () => debug.OpenLevelEditor())
                )
            )
        );

        // This one instance is shared: the creative screen is built on it, and the overlay carries
        // it as a component.
        var mode = new CreativeMode { CameraBackgroundColor = Color.Hex("#8FDCF5"), RoadColor = Color.Hex("#FFC2E2") };
        var creative = CreativeScreen.Build(mode, () => debug.CloseCreativeButton());
        cameraSteps = CameraScreens.Steps(panel.Owner).Hidden();
        var canvas = Group("DebugCanvas", panel.Named("DebugPanel"), login.Named("LoginPanel"), creative, cameraSteps);
        var cameraAndLevel = CameraScreens.CameraAndLevel().Hidden();
        var stopwatch = Stopwatch(ObjectManager.instance.UICamera).Hidden();
        // The stopwatch and the camera and level panel are siblings of the canvas, not children,
        // so hiding the canvas leaves them as they are.
        Overlay("Debug", ScreenOrder.Debug, stopwatch, cameraAndLevel, canvas.Hidden()).With(mode);

        // From this assignment on, the lambdas above find a component; a press before it would
        // meet null.
        debug = canvas.Becomes(
            new DebugForLastBuild
            {
                Languages = new(languageButton.Label!),
                LevelIdLabel = levelLabel,
                LevelIdInputfield = levelId,
                PassInputfield = password,
                UnlockItemsButton = unlockButton,
                QualityDropdown = qualityChoice,
                LoginPanel = login.Owner,
                DebugPanelGo = panel.Owner,
                CreativePanelGo = creative.Owner,
                CameraAndLevelPanel = cameraAndLevel.Owner,
                Stopwatch = stopwatch.Owner,
                Editor = editor,
            }
        );
        // These pass the methods themselves, not lambdas, so debug is read here and now. They must
        // stay below its assignment.
        qualityChoice.Changed += debug.OnQualityDropdownValueChange;
        stopwatchSwitch.Changed += debug.ShowStopwatch;
        return debug;
    }

    /// <summary>
    /// Puts the close button after the given children and wires it to the close action, so callers
    /// leave it out of their lists.
    /// </summary>
    private static Picture Dialog(string title, Action close, params IEnumerable<Entity> children) =>
        Dimmer(Popup(Text(title), Tone.Neutral, [.. children, CloseButton(out _).Does(close)]));

    /// <summary>
    /// The caption is the object name too, so rewording a button renames it for anything that finds
    /// it by name. A null tone means Tone.Info, which cannot itself be a default value.
    /// </summary>
    private static TavloButton Deed(string caption, Sprite icon, Action action, Tone? tone = null) =>
        GlossButton(caption, tone ?? Tone.Info, Half, Height, icon).Named(caption).Does(action);

    private static TavloButton Way(string caption, Sprite icon, Action open) => Deed(caption, icon, open, Tone.Brand);

    /// <summary>
    /// The offset builds on BannerHeight, so the chip moves up with a taller banner.
    /// </summary>
    private static Picture Stopwatch(Camera interfaceCamera) =>
        TimerChip(out var time, 220)
            .Named("Stopwatch")
            .Bottom(BannerHeight + 50, x: -400)
            .With(new BasicStopwatch { TimeText = time })
            .With(new ShownByCamera { Camera = interfaceCamera });
}
