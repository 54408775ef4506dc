/*
 * Adds ready-made ornaments to a MeshBuilder and returns the builder, so calls chain. Ornaments
 * made of several shapes are wrapped in a Group, which lets a Scale or At that follows the call
 * act on the whole, as the sweets do with Bow. Sizes and positions are therefore relative to the
 * ornament's own origin.
 */
namespace PlaitQuest.Content;

/// <summary>Small ornaments that garments and accessories share, about one unit across and facing +z.</summary>
public static class Trinkets
{
    /// <summary>
    /// One loop is modelled and mirrored. Paint runs before At, so its blend is measured from the
    /// loop's own middle: it is 0 at x = -0.267, near the knot, and 1 from x = 0.067 outwards. The
    /// sphere comes after Mirror and hides the place where the loops meet.
    /// </summary>
    public static MeshBuilder Bow(this MeshBuilder mesh, Color color) =>
        mesh.Group(bow =>
            bow.Detail(10)
                .Puff(
                    color,
                    Outline.Rounded(
                        Outline.Of((-0.3f, 0.03f), (0.24f, 0.36f), (0.3f, 0), (0.24f, -0.3f), (-0.3f, -0.03f))
                    ),
                    0.22f
                )
                .Paint(p => Color.Lerp(color.Darker(0.2f), color, p.X * 3 + 0.8f))
                .At(0.27f, 0, 0)
                .Mirror()
                .Sphere(color, 0.115f)
        );

    /// <summary>
    /// One petal is raised by 0.27, just over its half-height of 0.26, then repeated every 72
    /// degrees about z. The heart is added after Ring so that it stays single, and is gold when no
    /// colour is given.
    /// </summary>
    public static MeshBuilder Flower(this MeshBuilder mesh, Color petals, Color? heart = null) =>
        mesh.Group(flower =>
            flower
                .Detail(6)
                .Ellipsoid(petals, 0.2f, 0.26f, 0.09f)
                .At(0, 0.27f, 0)
                .Ring(5, Vector3.UnitZ)
                .Sphere(heart ?? Dye.Gold, 0.15f)
                .At(0, 0, 0.04f)
        );

    /// <summary>
    /// The profile pairs are radius and height. It starts and ends at radius 0, which closes the
    /// point below and the flat top.
    /// </summary>
    public static MeshBuilder Gem(this MeshBuilder mesh, Color color) =>
        mesh.Group(gem =>
            gem.Detail(6)
                .Lathe(color, (0, -0.55f), (0.5f, 0.1f), (0.3f, 0.4f), (0, 0.4f))
                .Fade(color.Darker(0.1f), color.Lighter(0.5f))
                .Faceted()
        );

    /// <summary>
    /// Only the right half of the outline is given. Moving it up by 0.5 puts the base at the
    /// origin, so a later turn or scale pivots on the stalk.
    /// </summary>
    public static MeshBuilder Leaf(this MeshBuilder mesh, Color color) =>
        mesh.Group(leaf =>
            leaf.Detail(8)
                .Puff(color, Outline.Mirrored((0, -0.5f), (0.17f, -0.25f), (0.2f, 0.05f), (0, 0.5f)), 0.1f)
                .At(0, 0.5f, 0)
        );

    /// <summary>Two eyes and a smile.</summary>
    public static MeshBuilder Smile(this MeshBuilder mesh, Color color) =>
        mesh.Group(face =>
            face.Detail(6)
                .Ellipsoid(color, 0.1f, 0.14f, 0.08f)
                .At(0.28f, 0.14f, 0)
                .Mirror()
                .Tube(color, 0.045f, new(-0.2f, -0.14f, 0), new(0, -0.25f, 0.02f), new(0.2f, -0.14f, 0))
        );

    /// <summary>A stick through the grip, from a little below it to the given height.</summary>
    public static MeshBuilder Stick(
        this MeshBuilder mesh,
        Color color,
        float top,
        float radius = 0.035f,
        float bottom = -0.22f
    ) => mesh.Group(stick => stick.Detail(8).Capsule(color, new(0, bottom, 0), new(0, top, 0), radius));

    /// <summary>A scalloped wing that reaches out along +x.</summary>
    public static MeshBuilder BatWing(this MeshBuilder mesh, Color color) =>
        mesh.Extrude(
            color,
            Outline.Of(
                (0, 0.08f),
                (0.2f, 0.3f),
                (0.45f, 0.52f),
                (0.75f, 0.42f),
                (1, 0.05f),
                (0.82f, 0.1f),
                (0.7f, 0.02f),
                (0.64f, -0.16f),
                (0.52f, -0.03f),
                (0.38f, -0.06f),
                (0.3f, -0.24f),
                (0.18f, -0.1f),
                (0, -0.1f)
            ),
            0.05f
        );
}
