/*
 * Builds a swing that travels along a cable from a near landing to a longer far one. The seat's
 * frame is upside down, so its local up points to the road, and the meshes and the sitting point
 * make up for that. SwingController receives the seat's body, both boards, the cable and the end
 * point, and RideSparks follows the same seat. Heights are measured from the rig, which stands at
 * the road surface.
 */
using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>Two landings, and a swing that runs between them on a cable.</summary>
public static class Swings
{
    public const float Length = 80;

    private const float Landing = 10;
    private const float FarLanding = 20;
    /// <summary>
    /// The near landing covers z -40 to -30, so this is -33, 3 before its edge.
    /// </summary>
    private const float StartZ = Landing - 3 - Length / 2;
    /// <summary>
    /// The far landing begins at z 20, so this is 22, 2 past its edge.
    /// </summary>
    private const float EndZ = Length / 2 - FarLanding + 2;
    private const float PivotHeight = 7.8f;

    // How far under the pivot the board hangs, and her feet. Any longer, and a full swing would drop her off the road.
    private const float BoardDrop = 4.4f;
    /// <summary>
    /// This gives 6.6, which leaves her feet 1.2 above the road when the swing hangs straight down
    /// from 7.8.
    /// </summary>
    private const float FeetDrop = BoardDrop + 2.2f;

    private static readonly Mesh Gantry = new MeshBuilder(8)
        .Hoop(Violet, PivotHeight + 0.9f, 0.3f)
        .Cylinder(Gold, 0.6f, 0.8f, 0.15f)
        .At(7.3f, 0.3f, 0)
        .Mirror()
        .Sphere(Gold, 0.6f)
        .At(0, PivotHeight + 0.75f, 0)
        .Build("Gantry");

    private static readonly Mesh Cable = new MeshBuilder(5)
        .Rod(Violet, new(0, PivotHeight + 0.4f, StartZ - 1), new(0, PivotHeight + 0.4f, EndZ + 1), 0.06f)
        .Build("Cable");

    private static readonly Mesh Trolley = new MeshBuilder(10)
        .Sphere(Pink, 0.5f)
        .Capsule(Gold, new(-1.3f, 0, 0), new(1.3f, 0, 0), 0.16f)
        .Build("Trolley");

    /// <summary>
    /// The board is modelled hanging down and then given a half turn, which the seat's own half
    /// turn undoes. Without it the board would stand above the pivot.
    /// </summary>
    private static readonly Mesh Board = Ropes(Gold)
        .Box(Wood, 3.1f, 0.3f, 1.3f, 0.12f)
        .At(0, -BoardDrop, 0)
        .All()
        .Turn(0, 0, 180)
        .Build("Seat");

    /// <summary>
    /// The small hearts sit at heights -1, -2.15 and -3.3 along one rope, at the middle of its
    /// slight slant, and are mirrored onto the other. The closing half turn serves the same end as
    /// in Board.
    /// </summary>
    private static readonly Mesh HeartBoard = Ropes(Danger)
        .Heart(Pink, 1.8f, 0.5f)
        .Turn(90, 0, 0)
        .At(0, -BoardDrop, 0)
        .Heart(Danger, 0.36f, 0.3f)
        .At(1.25f, -1, 0)
        .Row(3, new(0, -1.15f, 0))
        .Mirror()
        .All()
        .Turn(0, 0, 180)
        .Build("HeartSeat");

    public static SceneObject Build()
    {
        var piece = new SceneObject("Swing");
        Model[] decks =
        [
            Roads.Pave(piece, 3, Landing, (Landing - Length) / 2),
            Roads.Pave(piece, 3, FarLanding, (Length - FarLanding) / 2),
        ];
        var rig = piece.AddChild("Rig", new(0, Roads.Top, 0));
        var cable = rig.Decorate(Cable).Owner;
        // The gantries stand where the cable mesh ends, so a change to either offset needs the
        // same change in the other.
        foreach (var z in (float[])[StartZ - 1, EndZ + 1])
            rig.Show(Gantry, at: new(0, 0, z)).Owner.Add(TrackParts.OverheadFader());

        // The trolley needs no half turn of its own, because it looks the same either way up.
        var seat = rig.AddChild(
            new SceneObject("Seat") { LocalPosition = new(0, PivotHeight, StartZ), LocalEulerAngles = new(0, 0, 180) }
        );
        seat.Add(new StepSmoothing());
        rig.AddChild("Sparks").Add(new RideSparks { Rider = seat, Contacts = [new(0, PivotHeight + 0.4f, 0)] });
        var entry = rig.AddChild("Entry");
        // SitPoint's positive height leads downwards in the turned seat, and its own half turn
        // sets her upright again. The editor's box is 2 * Roads.Top high around the piece's
        // origin, so its upper face is level with the road.
        entry.Add(
            new SwingController
            {
                TriggerCollider = entry.Trigger(new(0, 3, StartZ), new(Roads.Width + 2, 6, 1)),
                Pivot = seat.Add(new Body { UseGravity = false, Constraints = Freeze.Rotation }),
                Trolley = seat.Show(Trolley).Owner,
                Cable = cable,
                NormalSwing = seat.Show(Board).Owner,
                ValentinesSwing = seat.Show(HeartBoard).Owner,
                SitPoint = seat.AddChild(
                    new SceneObject("SitPoint")
                    {
                        LocalPosition = new(0, FeetDrop + 1, 0),
                        LocalEulerAngles = new(0, 0, 180),
                    }
                ),
                EndPoint = rig.AddChild("EndPoint", new(0, PivotHeight, EndZ)),
                LevelEditorCollider = piece
                    .AddChild(new SceneObject("EditorFloor") { Layer = Layers.Road })
                    .Trigger(Vector3.Zero, new(Roads.Width, 2 * Roads.Top, Length)),
            }
        );
        return Roads.Finish(piece, Length, decks);
    }

    /// <summary>
    /// Returns an unfinished builder, so that both boards can add their own parts to the same pair
    /// of ropes.
    /// </summary>
    private static MeshBuilder Ropes(Color color) =>
        new MeshBuilder(8).Rod(color, new(1.2f, 0, 0), new(1.3f, -BoardDrop, 0), 0.08f).Mirror();
}
