/*
 * Routes one ColorPicker to one of three targets. A switch that is turned on stores its paint
 * method in picked, and later colours go to that method. The login is checked when a colour or
 * switch changes, not when the handlers are attached, so the panel can be set up before anyone
 * logs in.
 */
namespace PlaitQuest;

/// <summary>The creative panel: the mode's switch, and one colour picker that three switches take turns with.</summary>
public sealed class CreativeEditUI : Component
{
    /// <summary>
    /// Null while no switch holds the picker; its colours are then dropped.
    /// </summary>
    private Action<Color>? picked;

    public required CreativeMode Mode { get; init; }
    public required SceneObject[] Buildings { get; init; }
    public required Toggle ModeToggle { get; init; }
    public required Toggle FogToggle { get; init; }
    public required Toggle BgColorToggle { get; init; }
    public required Toggle RoadColorToggle { get; init; }
    public required Toggle BuildingsToggle { get; init; }
    public required ColorPicker ColorPicker { get; init; }

    /// <summary>Says what the picker is colouring.</summary>
    public required Label TargetLabel { get; init; }

    protected override void OnCreate()
    {
        // Both switches are set before their handlers are attached, so showing the present state
        // changes nothing in the scene.
        FogToggle.SetQuietly(Atmosphere.FogEnabled);
        BuildingsToggle.SetQuietly(Buildings.Any(building => building.Active));
        ModeToggle.Changed += Mode.EnableCreativeMode;
        FogToggle.Changed += FogToggleChanged;
        BuildingsToggle.Changed += BuildingsToggleChanged;

        SharePicker(FogToggle, "Fog", OnFogColorChanged);
        // SetBackground writes the fog's colour too, so a background picked after a fog colour
        // replaces it.
        SharePicker(BgColorToggle, "Background", CreativeMode.SetBackground);
        SharePicker(RoadColorToggle, "Road", RoadColorChanged);
        ColorPicker.onColorChanged += color => DebugClickController.IfLoggedIn(() => picked?.Invoke(color));
    }

    private static void FogToggleChanged(bool isOn) =>
        DebugClickController.IfLoggedIn(() => Atmosphere.FogEnabled = isOn);

    private void BuildingsToggleChanged(bool isOn) => DebugClickController.IfLoggedIn(() => Buildings.EnableObjs(isOn));

    private static void OnFogColorChanged(Color color) => Atmosphere.FogColor = color;

    private static void RoadColorChanged(Color color)
    {
        foreach (var road in ShaderManager.instance.roadMaterials)
            road.Color = color;
    }

    /// <summary>
    /// An off event clears picked even if another switch has just claimed it, so when switching,
    /// the off must come before the on.
    /// </summary>
    private void SharePicker(Toggle toggle, string target, Action<Color> paint) =>
        toggle.Changed += isOn => (picked, TargetLabel.Text) = isOn ? (paint, target) : (null, "");
}
