namespace StudioTavlo;

// Fever mode.
public static partial class RemoteValues
{
    /// <summary>First level with the fever bar and the fever button.</summary>
    public static int FeverModeStartLevel => Whole("fever_mode_start_level", 2);

    /// <summary>A free fever every this many levels.</summary>
    public static int FreeFeverFrequency => Whole("free_fever_frequency", 1000);

    /// <summary>Fever duration in seconds.</summary>
    public static int FeverModeTime => Whole("fever_mode_time", 10);

    /// <summary>Forward speed of the character during fever.</summary>
    public static int FeverModeCharacterSpeed => Whole("fever_mode_character_speed", 35, 1, FastestRun);

    /// <summary>Fill threshold of the fever bar in fever-rush mode.</summary>
    public static int FeverRushThreshold => Whole("fever_rush_threshold", 25);

    /// <summary>The fever button shows a preview.</summary>
    public static bool FeverModeHasPreview => Flag("fever_mode_has_preview", false);

    /// <summary>The first fever, at the start level, is free.</summary>
    public static bool FeverModeFirstIsFree => Flag("fever_mode_first_is_free", true);

    /// <summary>Fever-rush mode of the fever bar.</summary>
    public static bool FeverRushModeActive => Flag("fever_rush_mode", false);

    /// <summary>The sponsored fever mode.</summary>
    public static bool QuilFeverModeActive => Flag("quil_fever_mode_active", false);

    /// <summary>Which of two images the sponsored fever button shows.</summary>
    public static int QuilImageType => Whole("quil_fever_image_type", 1);
}
