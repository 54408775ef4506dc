/*
 * Builds a warning sign: a post with a tilted disc, and a flat picture just in front of it.
 * Pictogram draws a material for each hazard listed in Faces, and the StopSign component receives
 * that dictionary with the renderer to use it on. StopSignDataCapture is then given the same
 * component, so the StopSign has to be created first.
 */
using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>The warning sign that stands on the kerb before a hazard.</summary>
public static class StopSigns
{
    private static readonly Mesh Post = new MeshBuilder(10)
        .Rod(BrightSteel, Vector3.Zero, new(0, 4, 0), 0.14f)
        .Cylinder(Iron, 0.5f, 0.5f, 0.12f)
        .At(0, 0.2f, 0)
        .Detail(20)
        .Cylinder(Danger, 1.6f, 0.3f, 0.1f)
        .Turn(100, 0, 0)
        .At(0, 4.4f, -0.25f)
        .Build("Post");

    /// <summary>
    /// Its 10 degree tilt matches the disc's, which is turned 90 to stand up and 10 more. It lies
    /// about 0.17 out from the disc's centre, just beyond half the thickness of 0.3, so the two
    /// don't flicker.
    /// </summary>
    private static readonly Mesh Face = new MeshBuilder()
        .Quad(Color.White, 2.6f, 2.6f)
        .Turn(10, 0, 0)
        .At(0, 4.43f, -0.42f)
        .Build("Face");

    private static readonly Dictionary<StopSignType, Material> Faces = new()
    {
        [StopSignType.PuzzleRoad] = Pictogram(
            "Cracks",
            """<path d="M26 28h22l-7 16 11 9-8 19H26zM58 28h16v44H54l9-22-11-8z"/>"""
        ),
        [StopSignType.MovingRoad] = Pictogram(
            "Shuttle",
            """<path d="M14 42l16-14v9h40v-9l16 14-16 14v-9H30v9zM30 66h40v8H30z"/>"""
        ),
        [StopSignType.DynamicObs] = Pictogram("Charge", """<path d="M57 16L30 55h17l-5 29 28-40H53z"/>"""),
    };

    /// <summary>
    /// The first picture is that of the enum's zero value. Faces must hold that key, or the lookup
    /// throws.
    /// </summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("StopSign");
        root.Show(Post);
        var sign = root.Add(
            new StopSign
            {
                Signs = Faces,
                Renderers = [root.Decorate(Face, Faces[default])],
                Collider = root.Trigger(new(0, 3, 0), new(3, 6, 2)),
            }
        );
        root.Add(new StopSignDataCapture { StopSign = sign });
        return root;
    }

    /// <summary>
    /// Cutout drops what lies outside the circle, so the square quad looks round. The circle comes
    /// out about 1.27 in radius on the 2.6 quad, which leaves a rim of the 1.6 disc showing.
    /// </summary>
    private static Material Pictogram(string name, string shape) =>
        new(name)
        {
            Unlit = true,
            Blending = Blending.Cutout,
            Texture = Sprite.FromSvg(
                name,
                () =>
                    $"""
                        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
                          <circle cx="50" cy="50" r="49" fill="#FFE680"/>
                          <g fill="#3A1F5D" stroke="#3A1F5D" stroke-width="3" stroke-linejoin="round">{shape}</g>
                        </svg>
                        """,
                new(128)
            ),
        };
}
