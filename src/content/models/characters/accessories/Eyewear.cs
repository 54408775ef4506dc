/*
 * Builds eyewear round one shared routine: the public methods pick colours and the outline of a
 * single eye, and Glasses makes the rim, an optional lens and a side arm from them, mirrors the
 * lot and joins the halves with a bridge. Outlines are drawn round the eye's own centre, with
 * negative x towards the nose. Mask and Snorkel then add their extras to the same builder.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>What is worn over the eyes, modelled round the centre of the head.</summary>
public static class Eyewear
{
    public static void Sunglasses(MeshBuilder mesh) =>
        Glasses(
            mesh,
            White,
            Plum,
            Outline.Rounded(Outline.Of((-0.17f, 0.13f), (0.22f, 0.17f), (0.16f, -0.15f), (-0.14f, -0.15f)), 2)
        );

    public static void HeartGlasses(MeshBuilder mesh) => Glasses(mesh, Red, Magenta, Outline.Heart(0.19f));

    public static void Spectacles(MeshBuilder mesh) => Glasses(mesh, Black, null, Outline.Circle(0.16f, 16));

    public static void Mask(MeshBuilder mesh)
    {
        Glasses(
            mesh,
            Violet,
            null,
            Outline.Rounded(
                Outline.Of((-0.17f, 0.12f), (0.1f, 0.15f), (0.34f, 0.26f), (0.15f, -0.17f), (-0.15f, -0.13f))
            ),
            rim: 0.048f
        );
        mesh.Gem(Gold).Scale(0.16f).At(0, 0.04f, 0.55f);
        // The plumes shrink from 0.7 to 0.6 and 0.5 and turn by -5, -29 and -53 degrees before At,
        // so they spread from one point at the mask's outer corner.
        mesh.Leaf(Magenta)
            .Fade(Violet, Pink)
            .Copies(3, (plume, i) => plume.Scale(0.7f - 0.1f * i).Turn(0, 0, -5 - 24 * i))
            .At(0.43f, 0.08f, 0.46f);
    }

    public static void Snorkel(MeshBuilder mesh)
    {
        Glasses(
            mesh,
            Lemon,
            Azure,
            // Inside the face's outline, as the sunglasses are: a wider frame stands out past her cheeks.
            Outline.Rounded(Outline.Of((-0.17f, 0.15f), (0.16f, 0.15f), (0.15f, -0.14f), (-0.12f, -0.14f))),
            rim: 0.038f
        );
        mesh.Detail(8)
            .Tube(
                Coral,
                0.05f,
                new(0.12f, -0.42f, 0.46f),
                new(0.44f, -0.44f, 0.42f),
                new(0.6f, -0.1f, 0.3f),
                new(0.64f, 0.7f, 0.16f)
            )
            .Cylinder(Lemon, 0.075f, 0.14f, 0.02f)
            .At(0.64f, 0.74f, 0.155f);
    }

    private static void Glasses(MeshBuilder mesh, Color frame, Color? lens, Vector2[] outline, float rim = 0.026f)
    {
        // The first point is repeated at the end so that the rim closes; without it the tube would
        // stop at the last point. The outline must not be empty.
        var edge = Spline.Through([.. outline.Append(outline[0]).Select(point => new Vector3(point, 0))]);
        mesh.Group(side =>
            {
                side.Group(eye =>
                    {
                        eye.Detail(5).Tube(frame, edge, _ => rim, outline.Length);
                        if (lens is { } tint)
                            eye.Puff(tint, outline, 0.05f).Fade(tint.Lighter(0.35f), tint.Darker(0.15f));
                    })
                    .Turn(0, 15, 0)
                    .At(0.205f, -0.075f, 0.485f);
                // The arm stays outside the eye's group, so its points are plain head coordinates,
                // untouched by the lens's 15 degree turn.
                side.Detail(5)
                    .Tube(frame, 0.022f, new(0.37f, -0.01f, 0.44f), new(0.48f, 0, 0.25f), new(0.49f, -0.04f, -0.05f));
            })
            .Mirror()
            .Rod(frame, new(-0.06f, -0.02f, 0.525f), new(0.06f, -0.02f, 0.525f), 0.022f);
    }
}
