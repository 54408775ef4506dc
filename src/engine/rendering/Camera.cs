namespace PlaitQuest.Engine;

/// <summary>Draws the layers of its mask over the whole screen, as seen from its object.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Live = [];

    /// <summary>The running cameras, in no particular order.</summary>
    public static IReadOnlyList<Camera> All => Live;

    /// <summary>The running camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => Live.Find(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth { get; set; }

    /// <summary>When set, it draws among the widgets, over the canvases up to this order, and clears nothing.</summary>
    public int? SortOrder { get; set; }

    /// <summary>Whether it draws only into a widget that shows it, and never on the screen by itself.</summary>
    public bool OffScreen { get; set; }

    /// <summary>Bit n shows layer n. With no bit set the camera draws nothing and only converts points.</summary>
    public int LayerMask { get; set; } = ~0;

    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>How far ahead shadows are drawn. The shorter, the sharper they are; 0 draws none.</summary>
    public float ShadowDistance { get; set; } = 55;

    /// <summary>Whether it sees by the world's sun and fog, and not by the even light of a showcase.</summary>
    public bool IsOutdoors => OffScreen ? Clear == CameraClear.Sky : SortOrder is null;

    public bool SeesFog => Atmosphere.FogEnabled && IsOutdoors && !Orthographic;

    /// <summary>How far it draws: no farther than the fog lets it see.</summary>
    public float Reach => SeesFog ? Math.Min(Far, Atmosphere.FogEnd) : Far;

    private static Vector2 HalfScreen => new Vector2(Screen.Width, Screen.Height) / 2;

    /// <summary>Whether the main camera, if there is one, is farther than this from a point.</summary>
    public static bool IsFartherThan(float distance, Vector3 point) =>
        Main is { } camera && Vector3.Distance(camera.Owner.Position, point) > distance;

    /// <summary>What it sees in a picture that is so many times as wide as it is high.</summary>
    public View ViewFor(float aspect) =>
        new(
            Owner.Position,
            Owner.Rotation,
            Orthographic
                ? View.Orthographic(OrthographicSize, aspect, Near, Far)
                : View.Perspective(FieldOfView, aspect, Near, Reach)
        );

    /// <summary>A point's place in screen pixels, with its distance ahead of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Owner.Rotation) * (point - Owner.Position);
        var half = HalfViewAt(local.Z);
        var place = half.Y == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / half;
        return new((place + Vector2.One) * HalfScreen, local.Z);
    }

    /// <summary>The point seen at a screen pixel, a distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance = 0)
    {
        var place = (pixel / HalfScreen - Vector2.One) * HalfViewAt(distance);
        return Owner.Position + Owner.Rotation * new Vector3(place, distance);
    }

    public Vector3 ScreenToWorld(Vector3 pixelAndDistance) =>
        ScreenToWorld(new Vector2(pixelAndDistance.X, pixelAndDistance.Y), pixelAndDistance.Z);

    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new(origin, (ScreenToWorld(pixel, Near + 10) - origin).Normalized);
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private Vector2 HalfViewAt(float distance)
    {
        var height = Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return HalfScreen / HalfScreen.Y * height;
    }
}
