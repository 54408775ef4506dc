/*
 * Assembles the hair-cutting obstacles from the meshes and motions defined for them. Each public
 * method follows one path: Root makes the object with its fader, Moving attaches the part that
 * moves, Edge adds a trigger that cuts, and Finish records the controls and returns the result.
 * The fader from Root goes into every Edge, which ties the blade to the obstacle it belongs to.
 * Finish comes last, because it needs the complete list of controls.
 */
using static PlaitQuest.Content.CutterModels;
using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>The obstacles that cut hair. Each stands on the road at its origin.</summary>
public static class Cutters
{
    /// <summary>
    /// Must stay above Chop, which copies it: static fields are set in the order they are written.
    /// </summary>
    private static readonly ParticleStyle Sparks = new()
    {
        Rate = 30,
        Loop = true,
        Direction = new(0.5f, 1, -0.3f),
        Spread = 25,
        Speed = (6, 12),
        Life = 0.35f,
        Size = 0.2f,
        Stretch = 4,
        Facing = ParticleFacing.Flight,
        Gravity = 16,
        Colors = [Gold, Color.Hex("#FF8A1F")],
    };

    // The saw's own sparks mark a saw that kills; a guillotine gets this when it comes down on her.
    private static readonly ParticleStyle Chop = Sparks with
    {
        Rate = 0,
        Loop = false,
        Burst = 44,
        Direction = Vector3.UnitY,
        Spread = 85,
        Speed = (8, 17),
        Life = (0.3f, 0.6f),
        Size = (0.22f, 0.36f),
        Colors = [Gold, Color.Hex("#FF8A1F"), Color.White],
    };

    /// <summary>
    /// Drag slows the stars soon after they burst, so they hang around the blade instead of flying
    /// off with the sparks.
    /// </summary>
    private static readonly ParticleStyle ChopStars = new()
    {
        Burst = 10,
        Speed = (4, 9),
        Drag = 3,
        Life = (0.35f, 0.6f),
        Size = (0.8f, 1.4f),
        Sprite = ParticleSprites.Sparkle,
        Colors = [Color.White, Gold],
    };

    /// <summary>
    /// A single ring that stays in place and grows quickly at first: from 1.4 units across to about
    /// 6 in the first third of its life, then slowly to 7.
    /// </summary>
    private static readonly ParticleStyle ChopFlash = new()
    {
        Burst = 1,
        Life = 0.35f,
        Speed = 0,
        Size = 7,
        SizeOverLife = new((0, 0.2f), (0.35f, 0.85f), (1, 1)),
        Sprite = ParticleSprites.Ring,
        Colors = [Color.Hex("#FFE27A")],
    };

    public static SceneObject Saw()
    {
        var root = Root("Saw", out var fader);
        return Finish(root, SawUnit(root, fader));
    }

    /// <summary>
    /// Two motions are nested here: the carriage slides and the blade spins inside it. The carriage
    /// is turned by 90 degrees so that its slide runs across the road, and Upright turns back by 90
    /// so that the saw and its red warning still face the runner.
    /// </summary>
    public static SceneObject SlidingSaw()
    {
        var root = Root("SlidingSaw", out var fader);
        root.Decorate(SawTrack);
        var carriage = Moving(root, new(CutterMotions.SawCarriage), CutterMotions.SawCarriage);
        var upright = carriage.Owner.AddChild(new SceneObject("Upright") { LocalEulerAngles = new(0, -90, 0) });
        return Finish(root, carriage, SawUnit(upright, fader));
    }

    /// <summary>One lane wide at a scale of 1, and up to three.</summary>
    public static SceneObject Guillotine()
    {
        // The blade is created before its control, because the control refers to the blade's
        // models; Moving then hangs it under the root.
        var root = Root("GuillotineFrame", out var fader);
        var blade = new SceneObject("Blade");
        var (frame, edge) = (root.Show(GuillotineFrame), blade.Show(GuillotineBlade, Metal));
        // The stroke runs from 7 down to 1.5. The blade's lowest point is 1.4 below its origin, so
        // it stops 0.1 above the road.
        var control = new ObstacleControl(CutterMotions.GuillotineBlade)
        {
            StartPoint = root.AddChild("Top", CutterMotions.GuillotineBlade.defaultPosition),
            EndPoint = root.AddChild("Bottom", new(0, 1.5f, 0)),
            NewModels = [edge.Owner],
            DefaultModels = [Hidden(blade.Show(PlainGuillotineBlade, Metal))],
        };
        Moving(root, control, CutterMotions.GuillotineBlade, blade);
        // Frame, blade and trigger must widen together. From a scale of 1 to 3 the blend weight
        // goes from 0 to 100 and the trigger from 4 to 4 plus two lanes, which matches one lane of
        // stretch on each side.
        root.Add(
            new GuillotineScale
            {
                Renderers = [frame, edge],
                BlendShapeValueCurve = new((1, 0), (3, 100)),
                Collider = Edge(
                    blade,
                    fader,
                    Box(new(0, 0.4f, 0), new(4, 3.2f, 0.6f)),
                    NuskUtil.GUILLOTINE,
                    burst: ChopBurst
                ),
                ColliderSizeValueCurve = new((1, 4), (3, 4 + 2 * Roads.Lane)),
            }
        );
        return Finish(root, control);
    }

    /// <summary>
    /// The trigger belongs to the arm, so it swings with the blade. It spans 5.5 to 8.3 below the
    /// pivot, down to the crescent's lowest point, and leaves the rod harmless.
    /// </summary>
    public static SceneObject Pendulum()
    {
        var root = Root("Pendulum", out var fader);
        root.Show(Gantry);
        root.Warn(Roads.Width - 1);
        var arm = Moving(root, new(CutterMotions.Pendulum), CutterMotions.Pendulum);
        arm.Owner.Show(PendulumBlade, Metal);
        Edge(arm.Owner, fader, Box(new(0, -6.9f, 0), new(0.6f, 2.8f, 4.4f)));
        return Finish(root, arm);
    }

    public static SceneObject Windmill()
    {
        var root = Root("Windmill", out var fader);
        root.Show(WindmillPost);
        root.Decorate(WindmillRing, Veil);
        var blades = Moving(root, new(CutterMotions.Windmill), CutterMotions.Windmill);
        // Matte: a glossy flat blade that catches the light turns as white as the road.
        blades.Owner.Show(WindmillBlades, Matte);
        blades.Owner.Decorate(WindmillSweep, Veil);
        // One box per blade, starting at the hub and reaching out 3.4 units. The yaws must match
        // the three copies in the mesh; as children of the turning part, the boxes keep up with
        // it.
        foreach (var yaw in (float[])[0, 120, 240])
            Edge(blades.Owner, fader, Box(new(1.7f, 0, 0), new(3.4f, 2, 1))).Owner.LocalEulerAngles = new(0, yaw, 0);
        return Finish(root, blades);
    }

    /// <summary>Stands at the road's left edge and snips across the lane and a half to its right.</summary>
    public static SceneObject Scissors()
    {
        var root = Root("Scissors", out var fader);
        root.Show(ScissorStand);
        root.Warn(7, x: 4);
        // The lower half is fixed and has no trigger. It shares the upper half's pivot but sits
        // 0.25 further back, so the two slide past each other without touching.
        var lower = root.Show(
            ScissorHalf,
            Metal,
            CutterMotions.ScissorBlade.defaultPosition + new Vector3(0, 0, 0.25f)
        ).Owner;
        // Lays the blade to the right, 4 degrees below level, so the upper half closes onto it
        // from above.
        lower.LocalEulerAngles = new(0, 180, 94);
        var upper = Moving(root, new(CutterMotions.ScissorBlade), CutterMotions.ScissorBlade);
        upper.Owner.Show(ScissorHalf, Metal);
        Edge(upper.Owner, fader, Box(new(-0.4f, 4, 0), new(2.6f, 7, 0.6f)));
        return Finish(root, upper);
    }

    public static SceneObject Popper()
    {
        var root = Root("Popper", out var fader);
        root.Decorate(PopperPad, Lacquer);
        var ball = Moving(root, new(CutterMotions.Popper), CutterMotions.Popper);
        // The scale also applies to the trigger added below, so its radius of 1.6 comes to 0.72 on
        // the road.
        ball.Owner.LocalScale = new(0.45f);
        ball.Owner.Show(PopperBall, Metal);
        Edge(ball.Owner, fader, new SphereCollider { Radius = 1.6f, IsTrigger = true });
        return Finish(root, ball);
    }

    /// <summary>Paints the road red in front of a blade, so that its lane reads from afar.</summary>
    private static void Warn(this SceneObject parent, float width, float x = 0) =>
        parent.Decorate(Warning, Veil, new(x, 0, 0)).Owner.LocalScale = new(width, 1, 1);

    /// <summary>
    /// The cutting edge and the warning hang from the parent, not the blade, so they stay upright
    /// while the blade spins. Gives back the blade's control, for Finish to record.
    /// </summary>
    private static ObstacleControl SawUnit(SceneObject parent, GiyotinFader fader)
    {
        parent.Show(SawHousing);
        // Narrower than the blade, so that hair swaying in the next lane is spared.
        Edge(parent, fader, Box(new(0, 1.9f, 0), new(3.2f, 3.8f, 0.8f)));
        parent.Warn(4.5f);
        var blade = new SceneObject("Blade");
        // The detailed and the plain model share one blade object, so they move alike whichever is
        // active; the plain one starts hidden.
        var control = new ObstacleControl(CutterMotions.SawBlade)
        {
            IsChangableSaw = true,
            NewModels = [blade.Show(SawBlade, Metal).Owner],
            DefaultModels = [Hidden(blade.Show(PlainSawBlade, Metal))],
            AnimationVfxs = [parent.Emit(Sparks, new(1.9f, 0.7f, 0)).Owner],
        };
        // The blade rests half a unit to the left of its axle's mount.
        return Moving(parent.AddChild("Mount", new(0.5f, 2.25f, 0)), control, CutterMotions.SawBlade, blade);
    }

    /// <summary>
    /// Gives the root a low, wide trigger of its own on the obstacle layer. It does not cut: that
    /// is left to the edges, which have another layer.
    /// </summary>
    private static SceneObject Root(string name, out GiyotinFader fader)
    {
        var root = new SceneObject(name) { Layer = Layers.Obstacle };
        root.Trigger(new(0, 0.5f, 0), new(3, 1, 2));
        fader = root.Add(new GiyotinFader { fadeOffset = 3 });
        return root;
    }

    /// <summary>
    /// Uses the part it is given or makes an empty one, puts it under the parent and then sets its
    /// rest pose. The parent must already be in place, as the pose is relative to it.
    /// </summary>
    private static ObstacleControl Moving(
        SceneObject parent,
        ObstacleControl control,
        ObstacleControlData rest,
        SceneObject? part = null
    )
    {
        part = parent.AddChild(part ?? new SceneObject("Moving"));
        (part.LocalPosition, part.LocalEulerAngles) = (rest.defaultPosition, rest.defaultEuler);
        part.Add(new StepSmoothing());
        return part.Add(control);
    }

    /// <summary>
    /// Makes a child on the cutter layer with a cut point at the trigger's centre. Without a burst
    /// function the kill burst stays null. The trigger is returned so that a caller can reach its
    /// object, as the windmill does to turn it.
    /// </summary>
    private static T Edge<T>(
        SceneObject parent,
        GiyotinFader fader,
        T trigger,
        string name = "Edge",
        Func<SceneObject, SceneObject>? burst = null
    )
        where T : Collider
    {
        var edge = parent.AddChild(new SceneObject(name) { Layer = Layers.Cutter });
        edge.AddChild("CutPoint", trigger.Center);
        edge.Add(new Scissor { Fader = fader, KillBurst = burst?.Invoke(edge) });
        return edge.Add(trigger);
    }

    /// <summary>Sparks and a flash at the blade's lowest edge, kept for the moment it kills.</summary>
    private static SceneObject ChopBurst(SceneObject edge)
    {
        // One unit below the blade's origin, near its slanting edge. The three emitters do not
        // play when enabled, or they would go off as the obstacle appears.
        var burst = edge.AddChild("KillBurst", new(0, -1, 0));
        burst.AddChild("Sparks").Add(new Emitter(Chop) { PlaysOnEnable = false });
        burst.AddChild("Stars").Add(new Emitter(ChopStars) { PlaysOnEnable = false });
        burst.AddChild("Flash").Add(new Emitter(ChopFlash) { PlaysOnEnable = false });
        return burst;
    }

    private static BoxCollider Box(Vector3 center, Vector3 size) =>
        new()
        {
            IsTrigger = true,
            Center = center,
            Size = size,
        };

    /// <summary>
    /// Switches off the model's own object and leaves its parent, the blade, active.
    /// </summary>
    private static SceneObject Hidden(Model model)
    {
        model.Owner.Active = false;
        return model.Owner;
    }

    /// <summary>
    /// The same controls go to the data capture and to the motion, so a moving part left out here
    /// is missing from both.
    /// </summary>
    private static SceneObject Finish(SceneObject root, params ObstacleControl[] controls)
    {
        root.Add(new ObstacleFever());
        root.Add(new ObstacleControlDataCapture { ObstacleControls = controls });
        return root.WithMotion([.. controls]);
    }
}
