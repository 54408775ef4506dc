using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>The tower under the finish. Its origin is at the top of the wall that the ruler hangs on.</summary>
public static class FinishTower
{
    private const float Height = 1000;
    private const float HalfWidth = FinishStair.Width / 2 + 0.4f;
    private const float StoreyHeight = 26;
    private const float TurretRadius = 1.25f;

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

    // A balcony with flowers on either side, one half a storey under the other.
    private static readonly Mesh Storey = new MeshBuilder(10)
        .Group(balcony =>
            balcony
                .Lathe(Pink, (TurretRadius, -2.6f), (2.3f, -0.9f), (2.3f, 0))
                .Lathe(Gold, (2.45f, -0.1f), (2.45f, 0.25f), (0, 0.25f))
                .Extrude(Violet, Outline.Rounded(Outline.Mirrored((0, 3.9f), (0.65f, 3), (0.65f, 0), (0, 0))), 0.3f)
                .At(0, 0.2f, TurretRadius - 0.05f)
                .Detail(6)
                .Sphere(Go, 0.6f)
                .Copies(
                    5,
                    (bush, i) =>
                        bush.Paint(i % 2 == 0 ? Go.Darker(0.15f) : Danger).At(0, 0.55f, 1.8f).Turn(0, 34 * i - 34, 0)
                )
        )
        .At(HalfWidth + 0.8f, 0, -0.9f)
        .Copies(2, (balcony, i) => balcony.Scale(1 - 2 * i, 1, 1).At(0, -i * StoreyHeight / 2, 0))
        .Build("Storey");

    public static void Raise(SceneObject tower)
    {
        tower.Decorate(Shaft, City.Masonry);
        tower.Decorate(Front);
        for (var drop = 14f; drop < Height; drop += StoreyHeight)
            tower.Decorate(Storey, at: Vector3.Down * drop).DrawDistance = 60;
    }
}
