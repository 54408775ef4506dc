namespace StudioTavlo;

// The runner, her camera and the start screen.
public static partial class RemoteValues
{
    /// <summary>Show a random localised tip text.</summary>
    public static bool IsTipsActive => Flag("is_tips_active", true);

    /// <summary>Speed at which the magnet pulls hair pick-ups to the character.</summary>
    public static float MagnetBoosterSpeed => Number("magnet_speed", 25f, 0);

    /// <summary>Speed at which pulled pick-ups shrink.</summary>
    public static float MagnetBoosterScaleSpeed => Number("magnet_scale_speed", 2f, 0);

    /// <summary>Forward running speed of the character.</summary>
    public static int CharacterMovementSpeed => Whole("CharacterSpeed", 16, 1, FastestRun);

    /// <summary>Run camera mode; modes up to 2 and modes above 2 place the camera differently.</summary>
    public static int CameraMode => Whole("CameraMode", 1);

    /// <summary>The character runs forward without the finger held.</summary>
    public static bool CharacterAutoMovement => Flag("AutoCharacterMovement", false);

    /// <summary>The camera zooms to a new high score on the finish stair.</summary>
    public static bool HighScoreCameraZoom => Flag("high_score_camera_zoom", true);

    /// <summary>
    /// The character stands turned to face backwards (180 degrees about the vertical axis) before the start.
    /// </summary>
    public static bool CharacterAngAtStart => Flag("character_ang_at_start", false);

    /// <summary>Fade obstacles between the camera and the character.</summary>
    public static bool IsCameraFaderEnabled => Flag("is_fader_enabled", true);

    /// <summary>Radius of the sphere cast that finds obstacles to fade.</summary>
    public static float FaderRadius => Number("fader_radius", 1f, 0);

    /// <summary>Factor of the sideways speed while the finger drags.</summary>
    public static float CharacterHorizontalSpeed =>
        Number("character_horizontal_speed", 1.2f, -MostTimesSideways, MostTimesSideways);

    /// <summary>Factor of the character's capsule radius.</summary>
    public static float CharacterZHitbox => Number("character_z_hitbox", 1f, LeastTimesWide, MostTimesWider);

    /// <summary>Use the short camera animation at the level end.</summary>
    public static bool is_short_levelend_animation_active => Flag("is_short_levelend_animation_active", true);

    /// <summary>Which of two start-screen contents the swipe-to-play view shows.</summary>
    public static bool swipe_to_play_content => Flag("swipe_to_play_content", false);

    /// <summary>Use the new walking animation.</summary>
    public static bool NewWalkAnimationActive => Flag("new_walk_animation_active", true);

    /// <summary>The camera may travel along the finish ruler.</summary>
    public static bool AnimatableFinishCamera => true;
}
