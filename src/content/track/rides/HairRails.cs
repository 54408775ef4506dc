/*
 * Builds a ride in which a carrier travels along two rails between a near and a far landing. The
 * positions derive from Length and Landing, with the piece's middle at z 0, and the ride's parts
 * hang under a rig raised to the road surface. RailsController receives the trigger, the carrier's
 * body and the hanging point, while RideSparks watches that same hanging point.
 */
using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>Two landings, and a pair of rails between them for her hair to hang over.</summary>
public static class HairRails
{
    public const float Length = 70;
    public const float RailX = 3;

    private const float Landing = 10;
    private const float RailTop = 5.7f;
    /// <summary>
    /// The near landing covers z -35 to -25, so this is -29, 4 before its edge.
    /// </summary>
    private const float StartZ = Landing - 4 - Length / 2;
    /// <summary>
    /// The far landing begins at z 25, so this is 28, 3 past its edge.
    /// </summary>
    private const float EndZ = Length / 2 - Landing + 3;

    /// <summary>
    /// Half the rails are modelled and then mirrored. The posts stand at the rail's ends: the first
    /// at StartZ - 1 = -30, the second 59 further on at EndZ + 1 = 29.
    /// </summary>
    private static readonly Mesh Rails = new MeshBuilder(8)
        .Capsule(Gold, new(RailX, RailTop - 0.25f, StartZ - 1), new(RailX, RailTop - 0.25f, EndZ + 1), 0.25f)
        .Group(post =>
            post.Tube(
                    Violet,
                    0.24f,
                    new(7.2f, 0, 0),
                    new(7, 2.8f, 0),
                    new(5.4f, 4.4f, 0),
                    new(RailX, RailTop - 0.45f, 0)
                )
                .Cylinder(Gold, 0.55f, 0.7f, 0.15f)
                .At(7.2f, 0.3f, 0)
                .Sphere(Pink, 0.48f)
                .At(RailX, RailTop - 0.3f, 0)
        )
        .At(0, 0, StartZ - 1)
        .Row(2, new(0, 0, EndZ - StartZ + 2))
        .All()
        .Mirror()
        .Build("Rails");

    public static SceneObject Build()
    {
        var piece = new SceneObject("Rails");
        Model[] decks =
        [
            Roads.Pave(piece, 3, Landing, (Landing - Length) / 2),
            Roads.Pave(piece, 3, Landing, (Length - Landing) / 2),
        ];
        var rig = piece.AddChild("Rig", new(0, Roads.Top, 0));
        rig.Show(Rails, Metal);
        // The box is centred 0.25 under RailTop and is 0.5 high, so its top is level with the
        // visible rail's. Zero friction lets things slide along it.
        foreach (var x in (float[])[-RailX, RailX])
            rig.AddChild(new SceneObject("Rail") { Layer = Layers.Rail })
                .Add(
                    new BoxCollider
                    {
                        Center = new(x, RailTop - 0.25f, 0),
                        Size = new(0.5f, 0.5f, Length),
                        Friction = 0,
                    }
                );

        // The arms are 0.4 high, so a centre 0.2 above RailTop puts their undersides level with
        // the rails.
        var start = new Vector3(0, RailTop + 0.2f, StartZ + 3);
        var carrier = rig.AddChild("Carrier", start);
        // The sides are floats on purpose: as integers, side / 2 would be 0 for both. As it is,
        // the arms cover x -1 to 0 and 0 to 1.
        foreach (var side in (float[])[-1, 1])
            carrier
                .AddChild(new SceneObject("Arm") { Layer = Layers.Rail })
                .Add(
                    new BoxCollider
                    {
                        Center = new(side / 2, 0, 0),
                        Size = new(1, 0.4f, 1),
                        Friction = 0,
                    }
                );
        var hangingPoint = rig.AddChild("PlayerPoint", start);
        hangingPoint.Add(new StepSmoothing());

        // RideSparks compares local Z positions, so its object must share the rig as parent with
        // the hanging point.
        rig.AddChild("Sparks")
            .Add(new RideSparks { Rider = hangingPoint, Contacts = [new(-RailX, RailTop, 0), new(RailX, RailTop, 0)] });

        var ride = rig.AddChild("Ride");
        ride.Add(
            new RailsController
            {
                // It ends well above the road, so that she is let go as soon as she has slipped off.
                Trigger = ride.Trigger(new(0, 5, (StartZ + EndZ) / 2), new(40, 3, EndZ - StartZ)),
                Carrier = carrier.Add(
                    new Body
                    {
                        IsKinematic = true,
                        AngularDrag = 1,
                        Constraints = Freeze.RotationX | Freeze.RotationY,
                    }
                ),
                PlayerPoint = hangingPoint,
                Sensitivity = 3,
            }
        );
        return Roads.Finish(piece, Length, decks);
    }
}
