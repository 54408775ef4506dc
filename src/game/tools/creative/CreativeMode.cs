namespace PlaitQuest;

/// <summary>Flattens the scene's look for clean footage: one colour for sky and fog, and plain roads.</summary>
public sealed class CreativeMode : Component
{
    private SceneLook defaultLook = null!;

    public static CreativeMode? instance { get; private set; }

    public required Color CameraBackgroundColor { get; init; }
    public required Color RoadColor { get; init; }

    public bool isActive { get; private set; }

    /// <summary>Shows or hides the game's screens. Hidden, they still take the pointer.</summary>
    public static void ShowInterface(bool shown)
    {
        var camera = ObjectManager.instance.UICamera;
        (camera.Owner.Active, camera.Enabled) = (true, shown);
    }

    public static void SetBackground(Color color)
    {
        var camera = CameraMovement.instance.mainCam;
        (camera.Clear, camera.Background, Atmosphere.FogColor) = (CameraClear.Solid, color, color);
    }

    public void EnableCreativeMode(bool enable) =>
        DebugClickController.IfLoggedIn(() =>
        {
            isActive = enable;
            if (enable)
                Flatten();
            else
                Unflatten();
        });

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        defaultLook = new SceneLook();
        PlayerController.OnPlayerTouchedFinish += OnPlayerTouchedFinish;
        UIManager.Instance.OnGameEnd += OnGameEnd;
        ThemeManager.OnThemeChanged += OnThemeChanged;
    }

    protected override void OnDisable()
    {
        PlayerController.OnPlayerTouchedFinish -= OnPlayerTouchedFinish;
        UIManager.Instance.OnGameEnd -= OnGameEnd;
        ThemeManager.OnThemeChanged -= OnThemeChanged;
    }

    private void Flatten()
    {
        SetBackground(CameraBackgroundColor);
        foreach (var road in ShaderManager.instance.roadMaterials)
            (road.Color, road.Texture, road.Gloss, road.Emission) = (RoadColor, null, 0, Color.Black);
    }

    private void Unflatten()
    {
        CameraMovement.instance.mainCam.Clear = CameraClear.Sky;
        defaultLook.Restore();
        // The season may have changed since the look was taken.
        GameManager.instance.ThemeManager.SetActiveTheme();
    }

    private void OnPlayerTouchedFinish(Collider finish) => ShowInterface(true);

    // Won or lost, and whichever tool hid it: the panel that comes now has to be seen.
    private void OnGameEnd(GameResult result, float delay) => ShowInterface(true);

    // Every level build is about to paint the theme over the author's colours.
    private void OnThemeChanged(ThemeType theme)
    {
        if (isActive)
            Run.LateUpdate(new SceneLook().Restore);
    }
}
