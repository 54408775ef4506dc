namespace StudioTavlo;

// Obstacles and the sounds of the track.
public static partial class RemoteValues
{
    /// <summary>Saw rotation speed.</summary>
    public static float SawAnimationSpeed => Number("saw_animation_speed", 120f);

    /// <summary>Saws end the run; the level builder then lets saws and the character collide.</summary>
    public static bool SawCanKillPlayer => Flag("SawCanKillPlayer", false);

    /// <summary>Pause of a moving road at each step.</summary>
    public static float moving_road_wait_duration => Number("moving_road_wait_duration", 0.5f);

    /// <summary>Moving electric obstacles show an attention effect.</summary>
    public static bool dynamic_obstacle_attention_effect_active =>
        Flag("dynamic_obstacle_attention_effect_active", false);

    /// <summary>Volume of the puzzle-road tile sound.</summary>
    public static float puzzle_tile_sound_effect => Percentage("puzzle_tile_sound_effect", 50f);

    /// <summary>Volume of the floor-button sound.</summary>
    public static float button_sound_effect => Percentage("button_sound_effect", 50f);

    /// <summary>Volume of a moving electric obstacle's idle sound.</summary>
    public static float dynamic_obstacle_idle_sound_effect => Percentage("dynamic_obstacle_idle_sound_effect", 50f);

    /// <summary>Volume of a static electric obstacle's idle sound.</summary>
    public static float static_obstacle_idle_sound_effect => Percentage("static_obstacle_idle_sound_effect", 50f);

    /// <summary>Volume of a static electric obstacle's hit sound.</summary>
    public static float static_obstacle_fail_sound_effect => Percentage("static_obstacle_fail_sound_effect", 50f);

    /// <summary>Volume of a moving electric obstacle's hit sound.</summary>
    public static float dynamic_obstacle_fail_sound_effect => Percentage("dynamic_obstacle_fail_sound_effect", 50f);

    /// <summary>
    /// Seconds within which the next hair pick-up plays the next sound of the series; a longer pause starts the
    /// series again.
    /// </summary>
    public static float HairCollectSoundDelay => Number("hair_collection_sound_delay", 0.5f);

    /// <summary>Volume of the hair pick-up sound.</summary>
    public static float HairCollectSoundVolume => Percentage("hair_collect_sound_volume", 50f);
}
