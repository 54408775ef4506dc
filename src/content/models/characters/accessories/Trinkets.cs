namespace PlaitQuest.Content;

/// <summary>Small ornaments that garments and accessories share, about one unit across and facing +z.</summary>
public static class Trinkets
{
    public static void Bow(MeshBuilder mesh, Color color) =>
        mesh.Detail(10)
            .Puff(
                color,
                Outline.Rounded(Outline.Of((-0.3f, 0.03f), (0.24f, 0.36f), (0.3f, 0), (0.24f, -0.3f), (-0.3f, -0.03f))),
                0.2f
            )
            .At(0.27f, 0, 0)
            .Mirror()
            .Sphere(color.Darker(0.12f), 0.115f);
}
