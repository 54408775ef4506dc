/*
 * Builds each prop as a root with a trigger from Prop, and hangs the visible and moving parts on
 * it. Meshes are made once and shared, while the scene objects are new on each call. What hovers,
 * spins or travels is a child, so the root and its trigger stay where the level puts them.
 * Building and Garden follow the theme, and Passable marks the props that may be hidden after the
 * camera has gone by.
 */
using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>Scenery that a level places beside its road.</summary>
public static class Props
{
    /// <summary>
    /// Towers needs one dictionary for each kind, since Building uses the kind as its index.
    /// </summary>
    public const int BuildingKinds = 3;

    /// <summary>High enough for the camera to pass under it.</summary>
    public const float ArchHeight = 16;

    /// <summary>
    /// The 25 balls divide a half turn into 24 steps: the first and last stand at 8.3 and -8.3, and
    /// the thirteenth is at the top, at 16.6. Every other ball is set 0.3 back.
    /// </summary>
    public static readonly Mesh BalloonArch = new MeshBuilder(8)
        .Sphere(Color.White, 1.05f)
        .Copies(
            25,
            (ball, i) =>
                ball.Paint(Rainbow[i % Rainbow.Length])
                    .At(8.3f * float.CosPi(i / 24f), 0.6f + ArchHeight * float.SinPi(i / 24f), i % 2 * 0.3f)
        )
        .Build("BalloonArch");

    /// <summary>
    /// One store of meshes for each kind, handed to ThemedMesh.Under with the recipe for a theme.
    /// Being static, they are common to all buildings.
    /// </summary>
    private static readonly Dictionary<ThemeType, Mesh>[] Towers =
    [
        [],
        [],
        [],
    ];

    private static readonly Mesh Terrace = GardenModels
        .Ground("#FBF5FF")
        .Detail(14)
        .Torus(Pink, 3.2f, 0.16f)
        .At(0, 0.1f, 0)
        .Build("Terrace");

    /// <summary>
    /// The envelope is one gore, a profile swept through 30 degrees, repeated 12 times to close the
    /// circle. Even gores are white; the odd ones step through the rainbow by three, so gores 1, 3
    /// and 5 take colours 0, 3 and 6.
    /// </summary>
    private static readonly Mesh HotAirBalloon = new MeshBuilder(3)
        .Surface(
            Color.White,
            2,
            7,
            (u, v) =>
                Quaternion.Euler(0, -30 * u, 0)
                * Spline.Through(
                    new Vector3(0.7f, 2, 0),
                    new(2, 3.9f, 0),
                    new(2.7f, 5.8f, 0),
                    new(2, 7.6f, 0),
                    new(0, 8.4f, 0)
                )(v)
        )
        .Copies(
            12,
            (gore, i) => gore.Paint(i % 2 == 0 ? Color.White : Rainbow[i / 2 * 3 % Rainbow.Length]).Turn(0, 30 * i, 0)
        )
        .Rod(Color.White, new(0.55f, 0.7f, 0), new(0.68f, 2.05f, 0), 0.05f)
        .Ring(4)
        .Detail(8)
        .Cone(Wood, 0.55f, 0.8f, 0.7f)
        .At(0, 0.4f, 0)
        .Build("Balloon");

    /// <summary>
    /// Paint follows Scale, so the pink belt is 1 unit wide in the finished size. The fins ring the
    /// z axis, which is the length of the hull.
    /// </summary>
    private static readonly Mesh Blimp = new MeshBuilder(12)
        .Sphere(Color.White, 1)
        .Turn(90, 0, 0)
        .Scale(1.9f, 1.9f, 4.4f)
        .Paint(p => Math.Abs(p.Z) < 0.5f ? Pink : Color.White)
        .Extrude(Violet, Outline.Of((0, 0.8f), (1.6f, 1.2f), (-0.2f, 2.4f), (-0.8f, 2.4f)), 0.16f)
        .Turn(0, -90, 0)
        .At(0, -0.2f, -3.8f)
        .Ring(4, Vector3.UnitZ)
        .Box(Gold, 0.9f, 0.7f, 2, 0.3f)
        .At(0, -2.05f, 0)
        .Build("Airship");

    /// <summary>
    /// The beak points along positive x, the way Flock first sends them. The second bird is 1.4
    /// ahead of the others, which makes a wedge.
    /// </summary>
    private static readonly Mesh Birds = new MeshBuilder(6)
        .Group(bird =>
            bird.Ellipsoid(Color.White, 0.6f, 0.25f, 0.25f)
                .Cone(Gold, 0.1f, 0.3f)
                .Turn(0, 0, -90)
                .At(0.7f, 0, 0)
                .Ellipsoid(Color.White, 0.28f, 0.06f, 0.7f)
                .At(0, 0, 0.7f)
                .Copies(2, (wing, i) => wing.Turn(-25, 180 * i, 0))
        )
        .Copies(3, (bird, i) => bird.At(i == 1 ? 1.4f : 0, 0.3f * i, 1.8f * (i - 1)))
        .Build("Birds");

    /// <summary>
    /// The first balloon stands upright and is 1.2 times as tall; the other three lean out by 11
    /// degrees, a third of a turn apart.
    /// </summary>
    public static void BalloonBunch(MeshBuilder mesh) =>
        mesh.Group(balloon =>
                balloon
                    .Detail(8)
                    .Ellipsoid(Color.White, 0.75f, 0.9f, 0.75f)
                    .At(0, 5.5f, 0)
                    .Detail(3)
                    .Rod(Color.White, Vector3.Zero, new(0, 4.7f, 0), 0.04f)
            )
            .Copies(
                4,
                (balloon, i) =>
                    balloon.Paint(Rainbow[i * 2]).Scale(1, i == 0 ? 1.2f : 1, 1).Turn(i == 0 ? 0 : 11, 120 * i, 0)
            );

    /// <summary>A tower that rises past the road. Its content record chooses which.</summary>
    public static SceneObject Building()
    {
        var root = Prop("Building", new(9, 8, 9));
        // Landmark puts the summit at the origin and returns the whole sight as its last group, so
        // one move lifts all of it. The three summits end at 8, 11 and 14 above the root, with
        // seeds 7, 11 and 15.
        SceneObject[] kinds =
        [
            .. Enumerable
                .Range(0, BuildingKinds)
                .Select(kind =>
                    ThemedMesh.Under(
                        root,
                        Towers[kind],
                        theme => Lands.Landmark(theme, 7 + 4 * kind).At(0, 8 + 3 * kind, 0).Build("Tower")
                    )
                ),
        ];
        // Leaves the first kind showing until a choice is made. The slice is a new array, but it
        // holds the same objects.
        kinds[1..].EnableObjs(false);
        root.Add(new ContentActivenessDataCapture { Contents = kinds });
        return root;
    }

    public static SceneObject Garden()
    {
        var root = Prop("Garden", new(6));
        var island = root.AddChild("Island");
        island.Add(new Hover { Spin = 0 });
        // Makes one child for every theme at once, so the first garden builds all the plantings;
        // the controller gets them paired with their themes.
        root.Add(
            new ThemeGameObjectController
            {
                ThemeGameObjectDatas =
                [
                    .. Enum.GetValues<ThemeType>()
                        .Select(theme => new ThemeGameObjectData(
                            theme,
                            island.Decorate(GardenModels.For(theme)).Owner
                        )),
                ],
            }
        );
        return root;
    }

    public static SceneObject Spectators()
    {
        var root = Passable(Prop("Spectators", new(6)));
        root.Decorate(Terrace);
        // Two figures share four places, so some stay empty. All of them look at the same point,
        // 30 units back along z, and stand at height 0, the surface of the terrace.
        Crowd.Gather(
            root.AddChild("Crowd"),
            2,
            [new(-1.8f, 0, -0.4f), new(0, 0, -1.6f), new(1.8f, 0, -0.4f), new(0, 0, 1.2f)],
            _ => new(0, 0, -30)
        );
        return root;
    }

    public static SceneObject Balloon()
    {
        var root = Prop("Balloon", new(5));
        var floating = root.AddChild("Floating");
        floating.Add(new Hover { Spin = 0 });
        // The spin goes on the child and the hover on its parent, so each has an object of its own
        // to move.
        floating.Decorate(HotAirBalloon).Owner.Add(new Spinner { Speed = 0.05f });
        return root;
    }

    public static SceneObject Arch()
    {
        var root = Passable(Prop("Arch", new(16, 4, 1)));
        root.Decorate(BalloonArch, Lacquer);
        return root;
    }

    /// <summary>Circles its origin, so it belongs well to one side of the road or below it.</summary>
    public static SceneObject Airship()
    {
        var root = Prop("Airship", new(5));
        var path = root.AddChild("Waypoints");
        // The corners must exist before GetPath collects them into the list that the circuit uses.
        // They make a loop 10 wide and 32 long that rises and dips by 1, and the ship starts at
        // the first corner.
        foreach (var corner in (Vector3[])[new(5, 0, 0), new(0, 1, 16), new(-5, 0, 0), new(0, -1, -16)])
            path.AddChild("Point", corner);
        List<SceneObject> waypoints = [];
        root.Add(new PathController { pathRoot = path }).GetPath(waypoints);
        var route = root.Add(new WaypointCircuit { WaypointData = waypoints });
        var ship = root.Decorate(Blimp, Lacquer, waypoints[0].LocalPosition).Owner;
        ship.Add(new ObjectMove { SpeedMove = 3, SpeedRotate = 2 });
        ship.Add(new ObjectControl { WaypointCircuit = route });
        return root;
    }

    /// <summary>Birds that fly to and fro, twenty units to either side of the origin.</summary>
    public static SceneObject Flock()
    {
        var root = Prop("Flock", new(4));
        var birds = root.Decorate(Birds, at: new(-20, 0, 0)).Owner;
        birds.Add(new StepSmoothing());
        // The target is a child of the root and not of the birds, so it stays put while they fly
        // the 40 units towards it.
        birds.Add(new AnimateObject { targetPoint = root.AddChild("Target", new(20, 0, 0)), animationTime = 7 });
        return root;
    }

    /// <summary>
    /// The trigger stands on the origin and isn't centred on it: a size of 8 in height is raised by
    /// 4 and spans 0 to 8.
    /// </summary>
    private static SceneObject Prop(string name, Vector3 size) =>
        new SceneObject(name).Trigger(Vector3.Up * size.Y / 2, size).Owner;

    /// <summary>Lets the camera hide it once it has gone by.</summary>
    private static SceneObject Passable(SceneObject prop)
    {
        prop.Tag = "Respawn";
        return prop.Add(new DestroyObject()).Owner;
    }
}
