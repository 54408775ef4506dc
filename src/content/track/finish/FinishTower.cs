/*
 * Builds the tower below the finish, 1000 units deep from its origin down, and puts spectators on
 * its balconies. Raise adds the shaft and the front once, then repeats one storey mesh all the way
 * down, while Populate works out where five people stand. The two methods share the drop and
 * storey constants, so changing those moves balconies and people together.
 */
using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>The tower under the finish. Its origin is at the top of the wall that the ruler hangs on.</summary>
public static class FinishTower
{
    private const float Height = 1000;
    private const float HalfWidth = FinishStair.Width / 2 + 0.4f;
    private const float StoreyHeight = 26;
    /// <summary>
    /// Right-hand balconies sit at drops of 14, 40, 66 and so on; the left-hand ones hang half a
    /// storey lower, at 27, 53 and so on.
    /// </summary>
    private const float FirstDrop = 14;
    private const float TurretRadius = 1.25f;

    /// <summary>
    /// Texture coordinates come from position, one unit of texture to 3 units across and 4.2 down,
    /// so the masonry keeps its size if the tower is resized.
    /// </summary>
    private static readonly Mesh Shaft = new MeshBuilder()
        .Box(Color.Hex("#FFC9E4"), 2 * HalfWidth + 2, Height, FinishArea.Lip - 4)
        .At(0, -Height / 2 - 0.5f, -FinishArea.Lip / 2 + 1)
        .Edit(v => v with { Uv = new((v.Position.X + v.Position.Z) / 3 + 0.5f, v.Position.Y / 4.2f) })
        .Build("Shaft");

    private static readonly Mesh Front = new MeshBuilder(10)
        .Box(Palette.Ink, 2 * HalfWidth, Height, 0.8f)
        .At(0, -Height / 2 - 0.02f, -0.62f)
        .Lathe(Color.Hex("#FFF0F8"), (TurretRadius, -Height), (TurretRadius, -4))
        .At(HalfWidth + 0.8f, 0, -0.9f)
        .Mirror()
        // Brackets carry the stands, which are wider than the tower.
        .Extrude(
            Violet,
            Outline.Of((HalfWidth, -8), (HalfWidth + 2.6f, -3.4f), (12.5f, -1), (HalfWidth, -1)),
            FinishArea.Lip - 1,
            0.2f
        )
        .At(0, 0, -FinishArea.Lip / 2 + 0.6f)
        .Mirror()
        .Build("Front");

    // A balcony on either side, one half a storey under the other.
    private static readonly Mesh Storey = new MeshBuilder(10)
        .Group(balcony =>
            balcony
                .Lathe(Violet, (TurretRadius, -1.8f), (1.5f, -0.9f), (2.5f, -0.3f))
                .Lathe(Pink, (2.6f, -0.35f), (2.6f, 0), (0, 0))
                .Torus(Gold, 2.45f, 0.12f)
                .At(0, 1.3f, 0)
                .Extrude(
                    Palette.Ink,
                    Outline.Rounded(Outline.Mirrored((0, 4.6f), (0.7f, 3.6f), (0.7f, -0.6f), (0, -0.6f))),
                    0.3f
                )
                .At(0, 0, TurretRadius - 0.1f)
                .Box(Color.White, 0.18f, 1.3f, 0.18f)
                .At(0, 0.65f, 2.45f)
                .Copies(7, (baluster, i) => baluster.Turn(0, 28 * (i - 3), 0))
        )
        .At(HalfWidth + 0.8f, 0, -0.9f)
        .Copies(2, (balcony, i) => balcony.Scale(1 - 2 * i, 1, 1).At(0, -i * StoreyHeight / 2, 0))
        .Build("Storey");

    /// <summary>Puts people on the upper balconies, to watch the hair go by.</summary>
    public static void Populate(SceneObject crowd)
    {
        // Even places go right and odd ones left, 13 units further down each time: -14, -27, -40,
        // -53 and -66. This has to follow the layout of the storey mesh, or people stand in the
        // air.
        Vector3[] places =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i => new Vector3(
                    (1 - i % 2 * 2) * (HalfWidth + 0.7f),
                    -FirstDrop - i * StoreyHeight / 2,
                    1.05f
                )),
        ];
        Crowd.Gather(crowd, places.Length, places, _ => new(0, 0, 18));
    }

    public static void Raise(SceneObject tower)
    {
        tower.Decorate(Shaft, City.Masonry);
        tower.Decorate(Front);
        // Drops run from 14 to 976, which makes 38 storeys. Separate objects let each be culled
        // beyond 60 units.
        for (var drop = FirstDrop; drop < Height; drop += StoreyHeight)
            tower.Decorate(Storey, at: Vector3.Down * drop).DrawDistance = 60;
    }
}
