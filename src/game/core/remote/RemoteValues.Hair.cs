namespace StudioTavlo;

// Hair pick-ups and growth.
public static partial class RemoteValues
{
    /// <summary>Keep the audience characters of the finish area on a low-quality device.</summary>
    public static bool ShowLevelEndCharsOnLowDevices => Flag("show_levelend_chars_on_low_devices", false);

    /// <summary>The finish uses the tap-and-hold control.</summary>
    public static bool LevelEndControl => Flag("LevelEndTapHoldControl", true);

    /// <summary>
    /// Colour sprays use the 2D hair model; when Hair2dDModelJustLow is also on, the model is not used on a low-
    /// quality device.
    /// </summary>
    public static bool Hair2DModelActive => Flag("hair2dmodel_active", false);

    /// <summary>The 2D hair model is used as a highlight only.</summary>
    public static bool Hair2DModelJustHighlight => Flag("hair2dmodel_just_highlight", false);

    /// <summary>Ties the 2D hair model to the device quality, see Hair2DModelActive.</summary>
    public static bool Hair2dDModelJustLow => Flag("hair2dmodel_just_low", false);

    /// <summary>Factor of the collected hair count in the hair growth formula.</summary>
    public static float CollectedHairMultiplier => Number("collected_hair_multiplier", 0.15f, float.MinValue, 100);

    /// <summary>Width factor of the hair pick-up trigger.</summary>
    public static float HairCollectHitbox => Number("hair_collect_hitbox", 1f, 0);

    /// <summary>Shortest time between two hair pick-up particles on a low-quality device.</summary>
    public static float HairCollectLowEndParticleFrequency => Number("low_end_particle_frequency", 0f);

    /// <summary>Hair pieces added by the start-longer bonus.</summary>
    public static int LongHairCount => Whole("longer_hair_count", 8);

    /// <summary>Praise words every this many collected hairs.</summary>
    public static int VisualFeedbackHairFrequency => Whole("visual_feedback_hair_frequency", 8);

    /// <summary>Show praise words while hair is collected.</summary>
    public static bool VisualFeedbackActive => Flag("visual_feedback", false);
}
