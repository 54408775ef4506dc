namespace PlaitQuest.Engine;

/// <summary>The sky, fog and light of the world.</summary>
public static class Atmosphere
{
    public static readonly Color NeutralAmbient = Color.Hex("#C4B4EC");
    public static readonly Vector3 Daylight = new(0.42f, -0.82f, 0.39f);

    public static Sky Sky { get; set; } = new(Color.Hex("#58B4FF"), Color.Hex("#DDEBFF"), Color.Hex("#FFC9E8"));

    public static bool FogEnabled { get; set; } = true;
    public static Color FogColor { get; set; } = Sky.Horizon;

    /// <summary>The distances from the camera at which fog begins and at which it hides everything.</summary>
    public static float FogStart { get; set; } = 75;
    public static float FogEnd { get; set; } = 170;

    /// <summary>The heights at which the low mist begins and at which it hides everything.</summary>
    public static float MistTop { get; set; } = -12;
    public static float MistBottom { get; set; } = -80;

    /// <summary>Multiplies colours on the side away from the sun, and in shadows.</summary>
    public static Color Ambient { get; set; } = NeutralAmbient;

    /// <summary>Multiplies colours on the sunny side.</summary>
    public static Color SunColor { get; set; } = Color.White;

    /// <summary>The way the light travels.</summary>
    public static Vector3 SunDirection { get; set; } = Daylight;

    public static bool HasShadows { get; set; } = true;
}
