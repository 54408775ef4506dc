namespace PlaitQuest.Desktop;

/// <summary>What every shader knows of the view and the weather. Its layout mirrors the block in common.glsl.</summary>
internal struct SceneUniforms
{
    public const uint Binding = 0;

    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;
    public Vector4 Eye;
    public Vector4 Right;
    public Vector4 Up;
    public Vector4 Forward;
    public Vector4 ToSun;
    public Vector4 SunColor;
    public Vector4 Ambient;
    public Vector4 SkyTop;
    public Vector4 SkyHorizon;
    public Vector4 SkyBottom;
    public Vector4 FogShift;
    public Vector4 FogRanges;

    /// <summary>No fog and a neutral light from over the viewer's shoulder, for things shown on their own.</summary>
    public static SceneUniforms Studio(in View view)
    {
        var reach = view.IsOrthographic ? new Vector2(0.3f, 0.5f) : new(1 / view.Lens.M11, 1 / view.Lens.M22);
        return new()
        {
            ToClip = view.ToClip,
            Eye = view.IsOrthographic ? new(-view.Forward, 0) : new(view.Position, 1),
            Right = new(view.Rotation * Vector3.Right * reach.X, 0),
            Up = new(view.Rotation * Vector3.Up * reach.Y, 0),
            Forward = new(view.Forward, 0),
            ToSun = new(view.Rotation * new Vector3(-0.45f, 0.55f, -0.7f).Normalized, 0),
            SunColor = Vector4.One,
            Ambient = Atmosphere.NeutralAmbient.ToVector(),
        };
    }

    public static SceneUniforms Outdoors(Camera camera, in View view)
    {
        // Fog takes on the sky behind it, so that far things melt away instead of standing as cut-outs.
        var plain = camera.Background;
        var (top, horizon, bottom) = Atmosphere.Sky;
        if (camera.Clear == CameraClear.Solid)
            (top, horizon, bottom) = (plain, plain, plain);
        return Studio(view) with
        {
            ToSun = new(-Atmosphere.SunDirection.Normalized, 0),
            SunColor = Atmosphere.SunColor.ToVector(),
            Ambient = Atmosphere.Ambient.ToVector(),
            SkyTop = top.ToVector(),
            SkyHorizon = horizon.ToVector(),
            SkyBottom = bottom.ToVector(),
            FogShift = Atmosphere.FogColor.ToVector() - horizon.ToVector(),
            FogRanges = camera.SeesFog ? FogFor(camera) : default,
        };
    }

    private static Vector4 FogFor(Camera camera)
    {
        // It closes before the far plane, which would otherwise cut things in plain sight.
        var end = camera.Reach;
        var start = Math.Min(Atmosphere.FogStart, end * 0.6f);
        var (depth, height) = (1 / (end - start), 1 / (Atmosphere.MistBottom - Atmosphere.MistTop));
        return new(depth, -start * depth, height, -Atmosphere.MistTop * height);
    }
}
