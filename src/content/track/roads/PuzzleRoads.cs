/*
 * Builds a road of twelve tiles, each with a sound mesh and a set of shards that can fall.
 * ShardRims fixes the order: Shards, the parts handed to the Animator and the indices in Crumble
 * all follow it, so they must stay in step. Build creates the PuzzleRoad first, because the tiles
 * refer back to it, and then adds them to its list in row order.
 */
namespace PlaitQuest.Content;

/// <summary>Three lanes of tiles, listed row by row from the near left. Cracked ones fall to pieces.</summary>
public static class PuzzleRoads
{
    public const int Rows = 4;
    public const float TileLength = 9.3f;
    public const float Length = Rows * TileLength;

    private const float TileWidth = Roads.Lane - 0.16f;
    private const float Thickness = 1.3f;

    // A tile's cracks run from its middle to these points of its rim, in shares of its half size.
    private static readonly Vector2[][] ShardRims =
    [
        Outline.Of((0.3f, 1), (-1, 1), (-1, 0.35f)),
        Outline.Of((-1, 0.35f), (-1, -0.5f)),
        Outline.Of((-1, -0.5f), (-1, -1), (-0.1f, -1)),
        Outline.Of((-0.1f, -1), (1, -1), (1, -0.3f)),
        Outline.Of((1, -0.3f), (1, 1), (0.3f, 1)),
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom, so ShardRims must stay above this.
    /// </summary>
    private static readonly Mesh[] Shards = [.. ShardRims.Select(Shard)];

    /// <summary>
    /// The box's top lies 0.02 under the painted quad, so the two surfaces don't flicker.
    /// </summary>
    private static readonly Mesh SoundTile = new MeshBuilder(12)
        .Box(Color.White, TileWidth, Thickness, TileLength - 0.16f, 0.22f)
        .At(0, -Thickness / 2 - 0.02f, 0)
        .PaintedFrom(RoadPaint.UndersideU)
        .Quad(Color.White, TileWidth - 0.5f, TileLength - 0.7f)
        .Turn(90, 0, 0)
        .Edit(v => v with { Uv = new(Maths.Lerp(0.36f, 0.89f, v.Uv.X), v.Uv.Y) })
        .Build("Tile");

    private static readonly AnimatorGraph Fracture = AnimatorGraph.Of(
        Clip.Still("Default"),
        new Clip("Anim", 1, Loops: false, Crumble)
    );

    public static SceneObject Build()
    {
        var piece = new SceneObject("PuzzleRoad");
        // The list has one entry per tile, so its size must match the loop below.
        var road = piece.Add(new PuzzleRoad { IsTriggeringDownList = new bool[3 * Rows] });
        piece.Add(new PuzzleRoadDataCapture { PuzzleRoad = road });
        for (var i = 0; i < 3 * Rows; i++)
        {
            // The remainder gives the lane and the whole division the row. Tile 0 is at the left
            // with z -13.95; tile 5 is in the right lane of the second row, at 1.5 * 9.3 - 18.6 =
            // -4.65.
            var top = new Vector3((i % 3 - 1) * Roads.Lane, Roads.Top, (i / 3 + 0.5f) * TileLength - Length / 2);
            road.PuzzleRoadPieces.Add(Tile(piece.AddChild("Tile", top), road));
        }
        // The sound tiles alone are passed as decks; the shards carry their own colours.
        return Roads.Finish(
            piece,
            Length,
            [.. road.PuzzleRoadPieces.Select(tile => tile.DefaultRoad.Require<Model>())]
        );
    }

    private static PuzzleRoadPiece Tile(SceneObject tile, PuzzleRoad road)
    {
        var cracked = tile.AddChild("Cracked");
        var step = tile.AddChild("Step");
        // Narrower than the tile by her own radius, so that brushing its edge from a sound one is forgiven.
        step.Trigger(Vector3.Up, new(Roads.Lane - 1.6f, 2, TileLength - 1.4f));
        var piece = tile.Add(
            new PuzzleRoadPiece
            {
                PuzzleRoad = road,
                StepTrigger = step,
                Collider = tile.Floor(Vector3.Zero, Roads.Lane, TileLength),
                DefaultRoad = Roads.Deck(tile, SoundTile).Owner,
                FracturedRoad = cracked,
                FractureAnimator = cracked.Add(
                    new Animator(Fracture, [.. Shards.Select(shard => cracked.Decorate(shard).Owner)])
                ),
            }
        );
        step.Add(new PuzzleRoadTrigger { PuzzleRoadPiece = piece });
        return piece;
    }

    private static Mesh Shard(Vector2[] rim, int index)
    {
        var heart = new Vector2(0.12f, 0.05f);
        // Neighbours share a rim point, and Kink depends on nothing but that point, so their
        // cracks fit together. The inset below then opens a narrow gap between them.
        Vector2[] corners = [heart, Kink(rim[0]), .. rim, Kink(rim[^1])];
        var outline = corners.Select(corner => corner * new Vector2(TileWidth, TileLength - 0.16f) / 2).ToArray();
        // Three shades in turn give 0, 1, 2, 0, 1 for the five shards, so no two neighbours match,
        // even where the ring closes.
        var clay = Color.Hex("#FFB27A").Darker(0.04f * (index % 3));
        return new MeshBuilder()
            .Extrude(clay, Outline.Inset(Outline.Anticlockwise(outline), 0.07f), Thickness, 0.06f)
            .Turn(90, 0, 0)
            .At(0, -Thickness / 2, 0)
            .Edit(v => v.Normal.Y > 0.9f ? v : v with { Color = Color.Hex("#8E3B46") })
            .Build("Shard");

        // Takes the midpoint between heart and rim and shifts it sideways, so the crack bends. The
        // end (-1, 0.35) gives (-0.44, 0.2), moved to about (-0.39, 0.34).
        Vector2 Kink(Vector2 end) => (heart + end) / 2 + new Vector2(end.Y, -end.X) * 0.14f;
    }

    /// <summary>
    /// At phase 0 nothing has moved, so the clip starts from the whole tile. The drop grows with
    /// the square of the phase, as in a fall, while the drift is steady. Shard 0 is 3.25 down at
    /// phase 0.5 and 13 at phase 1; later shards fall further.
    /// </summary>
    private static void Crumble(Pose pose, float phase)
    {
        for (var i = 0; i < ShardRims.Length; i++)
        {
            var outwards = (ShardRims[i][0] + ShardRims[i][^1]) / 2;
            pose.Move(i, new Vector3(outwards.X * phase, -(13 + 2 * i) * phase * phase, outwards.Y * phase));
            pose.Turn(i, 50 * outwards.Y * phase, 0, -70 * outwards.X * phase);
        }
    }
}
