using static PlaitQuest.ThemeType;

namespace PlaitQuest.Content;

/// <summary>The painted distance: a band round the camera, as far away as it sees, with a picture for each theme.</summary>
public sealed class Horizon : ThemeFollower
{
    private const int Repeats = 6;

    // The band's lower and upper edges, at a distance of 1.
    private const float Foot = -0.15f;
    private const float Head = 0.27f;

    public static readonly IReadOnlyDictionary<ThemeType, Sprite> Pictures = new Dictionary<ThemeType, Sprite>()
    {
        [normal_theme] = Picture("city"),
        [halloween_theme] = Picture("haunt"),
        [christmas_theme] = Picture("peaks"),
        [valentines_theme] = Picture("palace"),
        [spring_break_theme] = Picture("lagoon"),
    };

    // It melts into the haze at its foot, where the road and the land come out of the fog.
    private static readonly Mesh Band = new MeshBuilder()
        .Surface(
            Color.White,
            8 * Repeats,
            4,
            (u, v) =>
                new(float.SinPi(2 * u - 1f / Repeats), Maths.Lerp(Foot, Head, v), float.CosPi(2 * u - 1f / Repeats))
        )
        .Edit(v =>
            v with
            {
                Uv = new(v.Uv.X * Repeats, Maths.Lerp(0.01f, 0.99f, v.Uv.Y)),
                Color = Color.White.WithAlpha(v.Uv.Y == 0 ? 0 : 1),
            }
        )
        .Build("Horizon");

    // A bowl that takes the place of the lower sky.
    private static readonly Mesh Sea = new MeshBuilder(24)
        .Lathe(Color.White, (1.03f, -0.04f), (0.9f, -0.45f), (0, -1))
        .Paint(p => Color.Lerp(Color.Hex("#25BFE0"), Color.Hex("#0A7FD8"), -2 * p.Y - 0.08f))
        .Build("Sea");

    private readonly Material paint = new("Horizon")
    {
        Unlit = true,
        Fogged = false,
        Blending = Blending.Fade,
    };

    public override void ThemeChanged(ThemeType themeType) => paint.Texture = Pictures[themeType];

    protected override void OnCreate()
    {
        Owner.Decorate(Band, paint).SortOrder = -1;
        var sea = Owner.AddChild(new SceneObject("Sea") { Active = false });
        sea.Decorate(Sea, new("Sea") { Unlit = true, Fogged = false });
        Owner.Add(new ThemeGameObjectController { ThemeGameObjectDatas = [new(spring_break_theme, sea)] });
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        // It is part of the sky, and goes with it when a tool puts up a plain background.
        var radius = camera.Clear == CameraClear.Sky ? 0.95f * camera.Reach : 0;
        (Owner.Position, Owner.LocalScale) = (camera.Owner.Position, new(radius));
    }

    private static Sprite Picture(string name) =>
        Sprite.FromSvg(name, () => Assets.Text($"track/scenery/horizons/{name}.svg"), new(1024, 400));
}
