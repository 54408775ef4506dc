/*
 * Builds bags by chained calls on the MeshBuilder passed in: each public method draws its handle
 * through Handle, then adds a body below it and the trimmings. A call such as Box or Sphere adds a
 * shape, and the At, Turn, Scale, Ring or Mirror calls after it act in the order written, so a
 * turn before At spins a shape in place and one after At swings it about the origin. Group lets
 * several shapes be placed as one. The handle ends at y = -drop, so a change to drop means moving
 * the body too.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>What hangs from her hand by a handle whose top is at the origin.</summary>
public static class Bags
{
    /// <summary>
    /// Row repeats the stud from its first place, so -0.27 with a step of 0.18 gives x = -0.27,
    /// -0.09, 0.09 and 0.27. Another count or step needs another start to stay centred.
    /// </summary>
    public static void Quilted(MeshBuilder mesh) =>
        mesh.Handle(Gold, 0.24f, 0.42f)
            .Box(Black, 0.76f, 0.52f, 0.26f, 0.09f)
            .At(0, -0.64f, 0)
            .Box(Slate, 0.78f, 0.26f, 0.29f, 0.08f)
            .At(0, -0.5f, 0)
            .Gem(Gold)
            .Scale(0.17f)
            .At(0, -0.62f, 0.15f)
            .Detail(4)
            .Sphere(Gold, 0.022f)
            .At(-0.27f, -0.78f, 0.13f)
            .Row(4, new(0.18f, 0, 0));

    public static void Heart(MeshBuilder mesh) =>
        mesh.Handle(Gold, 0.2f, 0.42f)
            .Heart(Magenta, 0.44f, 0.32f)
            .At(0, -0.68f, 0)
            .Bow(White)
            .Scale(0.3f)
            .Turn(0, 0, 20)
            .At(0.2f, -0.45f, 0.13f);

    public static void Shopping(MeshBuilder mesh) =>
        mesh.Handle(White, 0.17f, 0.3f)
            .Box(Teal, 0.68f, 0.78f, 0.28f, 0.02f)
            .At(0, -0.66f, 0)
            .Star(White, 0.2f, 0.05f)
            .At(0, -0.68f, 0.14f)
            .Ring(2)
            .Detail(4)
            .Cone(Pink, 0.13f, 0.22f)
            .Turn(0, 0, 15)
            .At(-0.2f, -0.2f, 0)
            .Mirror();

    public static void Watermelon(MeshBuilder mesh) =>
        mesh.Handle(Green, 0.26f, 0.4f)
            .Group(slice =>
            {
                // Each smaller half-disc is also deeper, so its colour stands out through the
                // faces of the larger one instead of being buried. The 13 points run from (radius,
                // depth / 10) through the lowest point to (-radius, depth / 10), and the flat
                // edges end up 0.002 apart, at 0.02, 0.022 and 0.024.
                foreach (
                    var (color, radius, depth) in ((Color, float, float)[])
                        [(Green, 0.52f, 0.2f), (Cream, 0.45f, 0.22f), (Red, 0.4f, 0.24f)]
                )
                    slice.Extrude(
                        color,
                        [
                            .. Enumerable
                                .Range(0, 13)
                                .Select(i => new Vector2(
                                    float.CosPi(i / 12f) * radius,
                                    depth / 10 - float.SinPi(i / 12f) * radius
                                )),
                        ],
                        depth
                    );
                // The seed is moved down before it is turned, so the copies fan about the slice's
                // centre at -64, -32, 0, 32 and 64 degrees.
                slice
                    .Detail(6)
                    .Ellipsoid(Black, 0.022f, 0.04f, 0.14f)
                    .At(0, -0.24f, 0)
                    .Copies(5, (seed, i) => seed.Turn(0, 0, (i - 2) * 32));
            })
            .At(0, -0.4f, 0);

    public static void Panda(MeshBuilder mesh) =>
        mesh.Handle(Pink, 0.14f, 0.36f)
            .Group(panda =>
                panda
                    .Ellipsoid(White, 0.4f, 0.35f, 0.2f)
                    .Detail(10)
                    .Ellipsoid(Black, 0.13f, 0.13f, 0.07f)
                    .At(0.29f, 0.28f, 0)
                    .Mirror()
                    .Ellipsoid(Black, 0.085f, 0.11f, 0.04f)
                    .Turn(0, 15, 25)
                    .At(0.16f, 0.01f, 0.17f)
                    .Mirror()
                    .Sphere(White, 0.03f)
                    .At(0.145f, 0.035f, 0.205f)
                    .Mirror()
                    .Ellipsoid(Black, 0.055f, 0.04f, 0.04f)
                    .At(0, -0.11f, 0.19f)
            )
            .At(0, -0.66f, 0);

    /// <summary>
    /// The barrel is modelled upright and laid along x by the quarter turn, which carries the two
    /// bands from y = -0.2 and 0.2 to the same distances along x, right where the handle's ends
    /// come down.
    /// </summary>
    public static void Barrel(MeshBuilder mesh) =>
        mesh.Handle(Brown, 0.2f, 0.36f)
            .Group(bag =>
                bag.Cylinder(Lemon, 0.24f, 0.8f, 0.07f)
                    .Torus(Brown, 0.235f, 0.035f)
                    .At(0, -0.2f, 0)
                    .Row(2, new(0, 0.4f, 0))
            )
            .Turn(0, 0, 90)
            .At(0, -0.56f, 0)
            .Flower(White, Coral)
            .Scale(0.22f)
            .At(0, -0.54f, 0.24f);

    public static void Pumpkin(MeshBuilder mesh) =>
        mesh.Handle(Black, 0.27f, 0.42f)
            .Detail(10)
            .Ellipsoid(Orange, 0.22f, 0.31f, 0.2f)
            .At(0.19f, -0.66f, 0)
            .Ring(7)
            .Smile(Black)
            .Scale(0.56f)
            .At(0, -0.63f, 0.37f)
            .Sphere(Lime, 0.08f)
            .At(0.1f, -0.37f, 0)
            .Ring(3);

    /// <summary>
    /// One ribbon is copied with a quarter turn to make the cross. It is 0.6 deep against the lid's
    /// 0.58, so it shows on the sides.
    /// </summary>
    public static void Present(MeshBuilder mesh) =>
        mesh.Handle(Gold, 0.07f, 0.3f)
            .Box(Green, 0.52f, 0.46f, 0.52f, 0.03f)
            .At(0, -0.66f, 0)
            .Box(Pine, 0.58f, 0.13f, 0.58f, 0.03f)
            .At(0, -0.43f, 0)
            .Box(Red, 0.12f, 0.55f, 0.6f)
            .At(0, -0.63f, 0)
            .Copies(2, (ribbon, i) => ribbon.Turn(0, 90 * i, 0))
            .Bow(Red)
            .Scale(0.5f)
            .At(0, -0.27f, 0);

    /// <summary>
    /// The copies climb in pitch at -39, -13, 13 and 39 degrees and shift 22 degrees sideways a
    /// row, about half the 45 degrees between Ring's columns, which staggers the eyes. Scaling
    /// after the turn stretches their positions as well, to follow the tall body, so it must come
    /// before At.
    /// </summary>
    public static void Pineapple(MeshBuilder mesh) =>
        mesh.Handle(Brown, 0.24f, 0.62f)
            .Ellipsoid(Gold, 0.29f, 0.36f, 0.27f)
            .At(0, -0.82f, 0)
            .Detail(4)
            .Sphere(Orange, 0.055f)
            .At(0, 0, 0.265f)
            .Copies(4, (eye, i) => eye.Turn(i * 26 - 39, i * 22, 0).Scale(1, 1.3f, 1))
            .Ring(8)
            .At(0, -0.82f, 0)
            .Leaf(Green)
            .Scale(0.42f)
            .Turn(26, 0, 0)
            .At(0, -0.52f, 0)
            .Ring(6);

    /// <summary>
    /// At t = 0, 0.5 and 1 the path passes (halfWidth, -drop), (0, 0) and (-halfWidth, -drop),
    /// which keeps the top of the arch at the origin for any size.
    /// </summary>
    private static MeshBuilder Handle(this MeshBuilder mesh, Color color, float halfWidth, float drop) =>
        mesh.Group(handle =>
            handle
                .Detail(6)
                .Tube(
                    color,
                    t => new Vector3(halfWidth * float.CosPi(t), drop * (float.SinPi(t) - 1), 0),
                    _ => 0.026f,
                    10
                )
        );
}
