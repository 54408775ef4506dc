/*
 * Assembles road pieces as scene objects from shared slab meshes. Plain and Ramp each lay a deck
 * and a floor and hand the object to Finish, which adds what makes it a road piece, while Start
 * extends a finished Plain one. Lengths run along z and are centred, so a piece ends at minus and
 * plus half its length. Deck meshes have their top at their own origin and are therefore placed at
 * the height Top.
 */
namespace PlaitQuest.Content;

/// <summary>The plain road pieces, and what every piece has. A piece's origin is in its middle, under its top.</summary>
public static class Roads
{
    public const float Lane = LevelLayout.Right;
    public const float Width = 3 * Lane;
    public const float Top = 0.92f;
    public const float StartLength = 60;
    public const float RampRise = 3;

    private static readonly Mesh GridPlane = new MeshBuilder().Quad(Color.White, 1, 1).Turn(90, 0, 0).Build("Grid");

    private static readonly Mesh StartRing = new MeshBuilder(32)
        .Cylinder(TrackLook.Gold, 1.6f, 0.04f)
        .Cylinder(TrackLook.Violet, 1.42f, 0.06f)
        .Marking(TrackLook.Violet.Lighter(0.45f), Outline.Rounded(Outline.Star(1.45f, 0.7f)))
        .At(0, 0.02f, 0)
        .Build("StartRing");

    /// <summary>
    /// Keyed by the rise alone, which is enough while Ramp, the one caller of MarksFor, passes a
    /// constant length. Ramps of several lengths would need the length in the key too.
    /// </summary>
    private static readonly Dictionary<float, Mesh> RampMarks = [];

    /// <summary>
    /// The ratio is 0.33 a lane, so two lanes give 0.66, and Finish rounds 3 * 0.66 = 1.98 back to
    /// 2 lanes for the grid.
    /// </summary>
    public static SceneObject Plain(int lanes, float length)
    {
        var piece = new SceneObject("Road");
        return Finish(piece, length, [Pave(piece, lanes, length)], ratio: lanes == 3 ? 1 : lanes * 0.33f);
    }

    /// <summary>
    /// The slab behind comes after Finish and through Deck alone, so it has no floor and is not
    /// among the RoadDefiner's Models.
    /// </summary>
    public static SceneObject Start()
    {
        var piece = Plain(lanes: 3, StartLength);
        piece.Decorate(StartRing, at: new(0, Top, LevelLayout.StartPoint - StartLength / 2)).ReceivesShadow = true;
        // The camera stands behind her, and should not see the road begin.
        Deck(piece, RoadSlab.Of(3, LevelLayout.ShortPiece), new(0, Top, -(StartLength + LevelLayout.ShortPiece) / 2));
        return piece;
    }

    public static SceneObject Ramp(float rise)
    {
        const float length = LevelLayout.ShortPiece;
        var piece = new SceneObject("Ramp");
        var middle = new Vector3(0, Top + rise / 2, 0);
        // The floor is turned to the slope, so it needs the slanted length: a rise of 3 over a run
        // of 4 would take 5. The deck is sheared instead, which keeps its ends upright and its run
        // equal to the length.
        piece.Floor(middle, Width, float.Hypot(length, rise)).Owner.LocalEulerAngles = new(
            -MathF.Atan2(rise, length) * Maths.ToDegrees,
            0,
            0
        );
        piece
            .AddChild("Arrows", middle)
            .Add(new Model(MarksFor(rise, length), TrackLook.Lacquer) { CastsShadow = false });
        return Finish(piece, length, [Deck(piece, RoadSlab.Of(3, length, rise), middle)], rise: rise);
    }

    /// <summary>Bold arrows up or down the slope in every lane, so that a ramp reads from afar.</summary>
    private static Mesh MarksFor(float rise, float length)
    {
        if (RampMarks.TryGetValue(rise, out var made))
            return made;
        var arrow = TrackParts.Chevron(1.3f, 0.62f);
        // The first arrow stands at the back left, and the two rows make three by three of it. The
        // shear follows All, so that it slopes the whole set as RoadSlab slopes the deck.
        var mesh = new MeshBuilder()
            .Group(mark =>
                mark.Marking(Palette.Ink, Outline.Inset(Outline.Anticlockwise(arrow), -0.14f))
                    .Marking(TrackLook.Gold, arrow)
                    .At(0, 0.03f, 0)
            )
            .At(-Lane, 0.02f, -3.6f)
            .Row(3, new(Lane, 0, 0))
            .Row(3, new(0, 0, 3.6f))
            .All()
            .Transform(Matrix4x4.Identity with { M32 = rise / length })
            .Build(rise > 0 ? "RampUpArrows" : "RampDownArrows");
        return RampMarks[rise] = mesh;
    }

    /// <summary>Adds a slab and the floor in it.</summary>
    public static Model Pave(SceneObject parent, int lanes, float length, float z = 0)
    {
        parent.Floor(new(0, Top, z), lanes * Lane, length);
        return Deck(parent, RoadSlab.Of(lanes, length), new(0, Top, z));
    }

    public static Model Deck(SceneObject parent, Mesh mesh, Vector3 at = default) =>
        parent.AddChild("Deck", at).Add(new Model(mesh, RoadLooks.Road) { CastsShadow = false });

    /// <summary>Makes an object a road piece: its two markers, its looks, its fader and the editor's grid.</summary>
    public static SceneObject Finish(SceneObject piece, float length, Model[] decks, float ratio = 1, float rise = 0)
    {
        piece.Tag = NuskUtil.GROUND;
        // Only the forward marker takes the rise: at -3 it lies at 0.92 - 3 = -2.08, while the
        // back one stays at 0.92.
        piece.Add(
            new RoadDefiner
            {
                BackTopPoint = piece.AddChild("BackTopPoint", new(0, Top, -length / 2)),
                ForwardTopPoint = piece.AddChild("ForwardTopPoint", new(0, Top + rise, length / 2)),
                HorizontalRatio = ratio,
                MaterialName = RoadLooks.Road.Name,
                Models = decks,
                RoadMaterialData = RoadLooks.Data,
            }
        );
        piece.Add(new GiyotinFader { isRoad = true });
        piece.Add(new FaderReset());
        AddGrid(piece, new(0, Top + Math.Max(rise, 0) + 0.05f, 0), new(MathF.Round(3 * ratio) * Lane, 1, length));
        return piece;
    }

    /// <summary>
    /// The grid stays level even on a ramp, so Finish puts it just above the higher end. Mesh and
    /// trigger are one unit square, and the scale stretches both over the piece.
    /// </summary>
    private static void AddGrid(SceneObject piece, Vector3 at, Vector3 size)
    {
        var grid = piece.AddChild(
            new SceneObject("Grid")
            {
                Layer = Layers.Grid,
                LocalPosition = at,
                LocalScale = size,
            }
        );
        grid.Trigger(Vector3.Zero, new(1, 0.02f, 1));
        var lines = grid.Add(new Model(GridPlane, EditorMarks.Grid) { Enabled = false, CastsShadow = false });
        grid.Add(new GridController { GridRenderer = lines });
    }
}
