namespace PlaitQuest.Engine;

/// <summary>Aims the sun while it is on. With several on, the latest rules; with none, nothing casts a shadow.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> Live = [];

    /// <summary>The way the light travels.</summary>
    public Vector3 Direction { get; init; } = Atmosphere.Daylight;

    public bool CastsShadows { get; init; } = true;

    protected override void OnEnable()
    {
        Live.Add(this);
        Shine();
    }

    protected override void OnDisable()
    {
        Live.Remove(this);
        Shine();
    }

    private static void Shine()
    {
        var sun = Live.LastOrDefault();
        Atmosphere.SunDirection = sun?.Direction ?? Atmosphere.Daylight;
        Atmosphere.HasShadows = sun?.CastsShadows ?? false;
    }
}
