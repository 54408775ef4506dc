/*
 * Builds the two electric barriers: one that stands and stretches to fit its slot, and one that
 * charges along a marked range. Standing makes a single frame whose blend shapes and curves turn
 * the root's scale into a width and a depth, so posts and signs are moved rather than stretched.
 * Charging puts a cart, a range and a start trigger side by side under one root, and hands them to
 * the obstacle that drives them. In both, the visible parts are made first, then the obstacle that
 * refers to them, and last the triggers that refer to the obstacle.
 */
using static PlaitQuest.Content.TrackLook;
using static PlaitQuest.Content.TrackParts;

namespace PlaitQuest.Content;

/// <summary>The electric barriers. A standing one is as many lanes wide, and rows deep, as its x and z scales say.</summary>
public static class Barriers
{
    public const float RowSpacing = 2;

    /// <summary>How near she comes before a charging barrier sets off.</summary>
    public const float ChargeDistance = 42;

    /// <summary>
    /// The rows built, the deepest blend shape and the curves are derived from this number, so it
    /// can be changed here alone.
    /// </summary>
    private const int MostRows = 4;
    /// <summary>
    /// Narrowest and Widest are the widths at the two ends of the width curves: the frame is
    /// modelled at the narrow one and its blend shape reaches the wide one.
    /// </summary>
    private const float Narrowest = Roads.Lane / 2;
    private const float Widest = Roads.Width;
    private const float PostInset = 0.35f;
    /// <summary>
    /// Depth added between one row and the most: three gaps of 2, so 6 units.
    /// </summary>
    private const float ExtraDepth = (MostRows - 1) * RowSpacing;

    /// <summary>
    /// Modelled at its narrowest and one row deep. The first shape moves the sides out by half the
    /// difference in width, and the second pushes points behind the centre line back by 6 units, so
    /// the front face stays where it is.
    /// </summary>
    private static readonly Mesh Frame = new MeshBuilder(12)
        .Group(side =>
            side.Box(Danger, 0.6f, 4.2f, 0.7f, 0.18f)
                .At(0, 2.2f, 0)
                .Box(Iron, 0.8f, 0.5f, 1.7f, 0.16f)
                .At(0, 0.25f, 0)
                .Box(Gold, 0.76f, 0.3f, 0.86f)
                .At(0, Lightning.Heights[0], 0)
                .Row(3, new(0, 1.2f, 0))
                .Box(BrightSteel, 0.8f, 0.6f, 0.9f, 0.28f)
                .At(0, 4.5f, 0)
        )
        .At(Narrowest / 2 - PostInset, 0, 0)
        .Mirror()
        .Box(Iron, Narrowest - 1, 0.12f, 0.6f)
        .At(0, 0.04f, 0)
        .BuildWithShapes(
            "BarrierFrame",
            Widened((Widest - Narrowest) / 2),
            point => point.Z > 0 ? point + new Vector3(0, 0, ExtraDepth) : point
        );

    private static readonly Mesh Sign = new MeshBuilder().HighVoltage().Scale(0.85f).Build("Warning");

    private static readonly Mesh Wheel = new MeshBuilder(10)
        .Cylinder(Iron, 0.5f, 0.3f, 0.1f)
        .Cylinder(Gold, 0.25f, 0.38f)
        .All()
        .Turn(90, 0, 0)
        .Build("Wheel");

    private static readonly Mesh Cart = new MeshBuilder(12)
        .Box(Danger, 4.3f, 0.6f, 1.9f, 0.25f)
        .At(0, 0.55f, 0)
        .Extrude(Gold, Outline.Of((-0.3f, 0), (0.05f, 0), (0.3f, 0.3f), (-0.05f, 0.3f)), 1.94f)
        .At(-1.4f, 0.4f, 0)
        .Row(5, new(0.7f, 0, 0))
        .Detail(8)
        .Cylinder(Iron, 0.45f, 0.4f)
        .Turn(0, 0, 90)
        .At(2.15f, 0.45f, -0.6f)
        .Row(2, new(0, 0, 1.2f))
        .Mirror()
        .Group(coil =>
            coil.Rod(Danger, new(0, 0.8f, 0), new(0, 4.2f, 0), 0.24f)
                .Cylinder(Gold, 0.45f, 0.26f)
                .At(0, Lightning.Heights[0], 0)
                .Row(3, new(0, 1.2f, 0))
                .Sphere(BrightSteel, 0.5f)
                .At(0, 4.4f, 0)
        )
        .At(Lightning.Span / 2 - 0.1f, 0, 0)
        .Mirror()
        .Build("Cart");

    /// <summary>
    /// The gold disc is narrower but thicker than the red one, so it stands 0.03 proud on both
    /// faces and leaves a red rim.
    /// </summary>
    private static readonly Mesh Badge = new MeshBuilder(16)
        .Cylinder(Danger, 1.15f, 0.14f)
        .Cylinder(Gold, 0.98f, 0.2f)
        .All()
        .Turn(90, 0, 0)
        .Build("Badge");

    /// <summary>
    /// Set forward by 0.15 because the badge's front face lies at 0.1, and the mark would otherwise
    /// sink into it.
    /// </summary>
    private static readonly Mesh Mark = new MeshBuilder(8)
        .ExclamationMark(Color.White)
        .Scale(0.8f, 0.8f, 0.4f)
        .At(0, -0.15f, -0.15f)
        .Build("Exclamation");

    // One unit long, for the range to stretch.
    private static readonly Mesh Stripe = new MeshBuilder()
        .Quad(Danger.WithAlpha(0.22f), 4, 1)
        .Turn(90, 0, 0)
        .At(0, 0.03f, -0.5f)
        .Surface(
            Danger.WithAlpha(0.65f),
            2,
            1,
            (u, v) => new((u - 0.5f) * 3.2f, 0.05f, Math.Abs(u - 0.5f) * 0.13f + v * 0.06f - 0.98f)
        )
        .Row(6, new(0, 0, 0.16f))
        .Build("Stripe");

    /// <summary>
    /// The root's scale is the input, and ObstacleScale holds what has to answer to it. Half a lane
    /// gives a blend weight of 0 and three lanes 100, while depth runs from 1 to 4 rows. The other
    /// curves are built from end values, the first for the smallest barrier and the second for the
    /// largest.
    /// </summary>
    public static SceneObject Standing()
    {
        var root = new SceneObject("Barrier");
        var model = root.AddChild("Model");
        model.Add(new StepSmoothing());
        // The arcs and the collider get objects of their own, so that they can be scaled without
        // distorting the frame, wheel and sign.
        var (rows, body) = (
            model.AddChild("Rows"),
            model.AddChild(new SceneObject("Body") { Layer = Layers.Obstacle })
        );
        // The keys 0.5 and 3 of the x curve are lane counts written out by hand, and must agree
        // with Narrowest and Widest. The wheel follows the right post and the sign the left one,
        // hence the opposite signs. The row count ends at 1.01 and 4.01, so that a small rounding
        // error cannot drop it below a whole row.
        var scale = root.Add(
            new ObstacleScale
            {
                Renderers = [model.Show(Frame)],
                Pipes = [.. Enumerable.Range(0, MostRows).Select(i => Lightning.Row(rows, i * RowSpacing, i))],
                PipeGroup = rows,
                Collider = body,
                Wheel = model.Decorate(Wheel, Lacquer, new(0, 0.5f, -0.95f)).Owner,
                Warning = model.Decorate(Sign, Lacquer, new(0, 0, -0.55f)).Owner,
                BlendShapeXValueCurve = new((0.5f, 0), (3, 100)),
                BlendShapeZValueCurve = new((1, 0), (MostRows, 100)),
                PipeXScaleCurve = ByWeight((Narrowest - 1) / Lightning.Span, (Widest - 1) / Lightning.Span),
                WheelXCurve = ByWeight(Narrowest / 2 - PostInset, Widest / 2 - PostInset),
                WarningXCurve = ByWeight(PostInset - Narrowest / 2, PostInset - Widest / 2),
                // A little narrower than it looks, so that a near miss is a miss.
                ColliderXCurve = ByWeight(Narrowest - 0.9f, Widest - 0.9f),
                MotionXCurve = ByWeight(Narrowest, Widest),
                PipeZCountCurve = ByWeight(1.01f, MostRows + 0.01f),
                WarningYCurve = ByWeight(4.9f, 5.2f),
                ColliderZCurve = ByWeight(0.4f, 0.4f + ExtraDepth),
                MotionYCurve = ByWeight(10, 10 + ExtraDepth),
            }
        );
        // The trigger is one unit wide and deep, so the body's scale is its size. Its centre is
        // half a unit back, which keeps the front face at the first row while the depth grows from
        // 0.4 to 6.4.
        var barrier = root.Add(
            new StaticObstacle
            {
                Model = model,
                ObstacleScale = scale,
                Collider = body.Trigger(new(0, 2.4f, 0.5f), new(1, 4.8f, 1)),
                Wall = rows,
                Lightnings = [rows],
                Explosion = Lightning.Explosion(model),
                Hum = root.Add(new AudioPlayer { Loop = true }),
                Fader = model.Add(new GiyotinFader()),
            }
        );
        body.Add(new StaticObstacleTrigger { StaticObstacle = barrier });
        root.Add(new ObstacleFever());
        return root.WithMotion(barrier);
    }

    /// <summary>One lane wide. It charges towards the runner, or across the road when it is turned.</summary>
    public static SceneObject Charging()
    {
        // Cart, range and start trigger are siblings, so the cart can move without dragging its
        // stripe, its end point or the trigger along.
        var root = new SceneObject("ChargingBarrier");
        // The stripe and the end point are both one unit long in here, so this z scale alone sets
        // the length of the charge: at 16, the cart's goal is 16 units away.
        var range = root.AddChild(new SceneObject("Range") { LocalScale = new(1, 1, 16) });
        var cart = root.AddChild(new SceneObject("Cart") { Layer = Layers.Obstacle });
        cart.Show(Cart);
        var arcs = Lightning.Row(cart, 0, 0);
        // The badge hangs from the mark's own object, so showing or hiding the mark takes the
        // badge with it.
        var mark = cart.Decorate(Mark, Neon, new(0, 5.6f, 0));
        mark.Owner.Decorate(Badge, Lacquer);
        // This sphere is 42 units in radius and would block casts over a long stretch of road, so
        // it lives on the layer that casts ignore.
        var watch = root.AddChild(new SceneObject("StartTrigger") { Layer = Physics.IgnoreCastsLayer });
        var barrier = cart.Add(
            new DynamicObstacle
            {
                Root = root,
                MovingPart = cart,
                Range = range,
                EndPoint = range.AddChild("EndPoint", Vector3.Back),
                WarningStripe = range.Decorate(Stripe, Veil),
                ExMark = mark,
                MoveCollider = watch.Add(new SphereCollider { IsTrigger = true, Radius = ChargeDistance }),
                Collider = cart.Trigger(new(0, 2.4f, 0), new(3.7f, 4.8f, 1)),
                Wall = arcs,
                Lightnings = [arcs],
                Explosion = Lightning.Explosion(cart),
                Hum = cart.Add(new AudioPlayer { Loop = true }),
                Fader = cart.Add(new GiyotinFader()),
            }
        );
        // The trigger needs the finished obstacle, so it is added to the watch object after the
        // barrier exists.
        watch.Add(new DynamicObstacleMoveTrigger { Dynamic = barrier });
        root.Add(new DynamicObstacleDataCapture { DynamicObstacle = barrier });
        root.Add(new ObstacleFever());
        return root.WithMotion(barrier);
    }
}
