/*
 * Sets billboards along both sides of the track. Build hands the manager one template for both of
 * its platform settings, and BuildHolder makes the boards and lists them in the holder. Each board
 * is a placed object with a child, Look, that carries the frame and the face. OffTheRoad hides a
 * board by scaling Look to nothing, so whatever should vanish with it must hang under Look.
 */
namespace PlaitQuest.Content;

/// <summary>Placeholder billboards on tall posts beside the track.</summary>
public static class Billboards
{
    private const int Pairs = 8;
    private const float FirstZ = 150;
    /// <summary>
    /// The gap along one side. The right side is set off by half of it, so boards stand at 150 on
    /// the left, 230 on the right, 310 on the left and so on, one every 80.
    /// </summary>
    private const float Spacing = 160;

    /// <summary>
    /// Built round the centre of the face. The front box is 0.6 deep and centred at 0.34, so its
    /// front stays 0.04 behind the face. The post reaches 60 down from the centre, and the row puts
    /// gold balls at x = -3, -1, 1 and 3.
    /// </summary>
    private static Mesh Frame =>
        field ??= new MeshBuilder(10)
            .Box(Color.White, BillboardFace.Width + 0.9f, BillboardFace.Height + 0.9f, 0.6f, 0.28f)
            .At(0, 0, 0.34f)
            .Box(Tone.Neutral.Body, BillboardFace.Width + 1.5f, BillboardFace.Height + 1.5f, 0.5f, 0.24f)
            .At(0, 0, 0.6f)
            .Rod(Tone.Neutral.Top, new(0, -60, 0.9f), new(0, 0, 0.9f), 0.45f)
            .Sphere(Palette.Gold, 0.26f)
            .At(-3, BillboardFace.Height / 2 + 0.6f, 0.1f)
            .Row(4, new(2, 0, 0))
            .Build("Billboard");

    /// <summary>The manager for the main scene. It makes the billboards only when they are switched on.</summary>
    public static SceneObject Build()
    {
        var template = new Template<BilboardsHolder>("Billboards", BuildHolder);
        var root = new SceneObject("BillboardManager");
        root.Add(new BillboardManager { BillboardParentDRD = template, BillboardParentIOS = template });
        return root;
    }

    private static BilboardsHolder BuildHolder()
    {
        var root = new SceneObject("Billboards");
        var boards = new List<SceneObject>();
        for (var i = 0; i < Pairs; i++)
        {
            boards.Add(root.AddChild(Board($"billboard_left_{i}", -1, FirstZ + i * Spacing)));
            boards.Add(root.AddChild(Board($"billboard_right_{i}", 1, FirstZ + (i + 0.5f) * Spacing)));
        }
        return root.Add(new BilboardsHolder { Bilboards = boards });
    }

    private static SceneObject Board(string name, int side, float z)
    {
        // The side is -1 for left and 1 for right, and sets both the place across the track and
        // the way the board turns.
        var board = new SceneObject(name)
        {
            LocalPosition = new(side * 12, 5, z),
            LocalEulerAngles = new(0, side * 22, 0),
        };
        var look = board.AddChild("Look");
        // This sits on the board and not on Look, so that its road test does not depend on the
        // part it scales.
        board.Add(new OffTheRoad { Look = look });
        look.Add(
            new Model(Frame)
            {
                CastsShadow = false,
                ReceivesShadow = false,
                DrawDistance = BillboardFace.DrawDistance,
            }
        );
        look.AddChild(new SceneObject("Face")).Add(new BillboardFace());
        return board;
    }
}
