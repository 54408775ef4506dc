namespace PlaitQuest.Engine;

/// <summary>
/// The motion of one chain. It remembers directions and velocities, never positions, so a bone that is scaled
/// simply becomes longer and nothing is flung.
/// </summary>
internal sealed class SpringStrand
{
    private const int Substeps = 2;
    private const float ZeroLength = 1e-4f;
    private const float TeleportDistance = 4;

    // Faster than anyone runs. A root that moves faster has been thrown, and the chain goes along as a whole for the
    // rest, or it keeps that speed and folds up over her when she stops.
    private const float MostDragSpeed = 50;

    // Each link follows its parent exactly, as if it weighed nothing. Handing most of that pull back up the
    // chain gives the links their weight again; without it every link would amplify its parent's swing.
    private const float PullBack = 0.92f;

    private const float WavesPerSecond = 2.3f;
    private const int WavesPerSway = 8;
    private const float WaveLength = 5;
    private const float GrowthSettleTime = 0.5f;
    private const float SideLag = 0.7f;
    private const float BowLength = 6.5f;

    private readonly Link[] links;
    private readonly float side;
    private Vector3 anchor;
    private float wavePhase;
    private float length;
    private float sinceGrowth = GrowthSettleTime;
    private bool mirrored;

    // Links that are shown, and how many of them have a motion from the last step.
    private int count;
    private int known;

    /// <param name="side">Its place among its neighbours, from 1 on the right to -1 on the left.</param>
    public SpringStrand(SpringChain chain, float side)
    {
        (Chain, this.side, wavePhase) = (chain, side, side * SideLag);
        List<Link> found = [];
        for (var bone = chain.Root; bone.Children.Count > 0; bone = bone.Children[0])
            found.Add(new Link(bone));
        links = [.. found];
    }

    public SpringChain Chain { get; }

    public void Forget() => known = 0;

    /// <summary>Reads the lengths from the current scales, and returns how far from a point the chain can reach.</summary>
    public float Measure(Vector3 from)
    {
        var before = length;
        (count, length) = (0, 0);
        if (!Chain.Root.Exists() || !Chain.Root.ActiveInHierarchy)
            return 0;
        var scale = Chain.Root.Parent?.WorldScale ?? Vector3.One;
        for (; count < links.Length && links[count].Bone.Active; count++)
        {
            var link = links[count];
            scale *= link.Bone.LocalScale;
            var span = link.Offset * scale;
            link.Length = span.Length();
            link.Axis = (link.Length > ZeroLength ? span : link.Offset).Normalized;
            length += link.Length;
        }
        if (length > before + ZeroLength)
            sinceGrowth = 0;
        return length + Vector3.Distance(from, Chain.Root.Position);
    }

    public void Step(float seconds, SpringSettings settings, List<SpringObstacle> obstacles, float maxPushSpeed)
    {
        if (count == 0)
        {
            Forget();
            return;
        }

        sinceGrowth += seconds;
        var from = anchor;
        var to = Chain.Root.Position;
        var frame = RootFrame();
        var moved = Vector3.Distance(from, to);
        if (known == 0 || moved > TeleportDistance)
            (known, from, anchor) = (0, to, to);
        else if (moved > MostDragSpeed * seconds)
            from = anchor = Vector3.Lerp(to, from, MostDragSpeed * seconds / moved);
        StartNewLinks(frame);

        var step = seconds / Substeps;
        for (var i = 1; i <= Substeps; i++)
            Simulate(
                Vector3.Lerp(from, to, (float)i / Substeps),
                frame,
                step,
                settings,
                obstacles,
                maxPushSpeed * step
            );
        TurnBones(frame);
    }

    /// <summary>Under a mirror the chain is worked out with its z flipped, which makes its frame a plain rotation again.</summary>
    private Quaternion RootFrame()
    {
        if (Chain.Root.Parent is not { } parent)
            return Quaternion.Identity;
        var axes = parent.WorldMatrix;
        mirrored = axes.GetDeterminant() < 0;
        return mirrored ? Quaternion.Look(-axes.Z.AsVector3(), axes.Y.AsVector3()) : parent.Rotation;
    }

    private Quaternion Reflected(Quaternion turn) => mirrored ? new(-turn.X, -turn.Y, turn.Z, turn.W) : turn;

    private void StartNewLinks(Quaternion frame)
    {
        for (var i = 0; i < count; i++)
        {
            var link = links[i];
            var rest = frame * Reflected(link.RestRotation);
            if (i >= known)
            {
                link.Direction = rest * link.Axis;
                link.Velocity = i > 0 ? links[i - 1].Velocity : Vector3.Zero;
            }
            frame = link.Aim(rest);
        }
        known = count;
    }

    private void Simulate(
        Vector3 root,
        Quaternion frame,
        float step,
        SpringSettings settings,
        List<SpringObstacle> obstacles,
        float maxPush
    )
    {
        var gravity = settings.Gravity * MathF.Max(1, length / settings.HeavyLength);
        var airLeft = MathF.Exp(-settings.Drag * step);
        var rootVelocity = (root - anchor) / step;
        var sideways = Vector3.Cross(Vector3.UnitY, rootVelocity);
        var upwards = Vector3.UnitY * sideways.Length();
        wavePhase = (wavePhase + MathF.Tau * WavesPerSecond * step) % (WavesPerSway * MathF.Tau);

        // It lingers at either side and crosses the middle quickly.
        var sway = settings.Sway * MathF.Tanh(4 * MathF.Sin((wavePhase - side * SideLag) / WavesPerSway));

        var (oldEnd, start, travelled) = (anchor, root, 0f);
        Link? parent = null;
        for (var i = 0; i < count; i++)
        {
            var link = links[i];
            var rest = frame * Reflected(link.RestRotation);
            if (link.Length <= ZeroLength)
            {
                link.Direction = rest * link.Axis;
                link.Velocity = parent?.Velocity ?? rootVelocity;
                frame = rest;
                continue;
            }

            oldEnd += link.Direction * link.Length;
            var wave = wavePhase - MathF.Tau * travelled / WaveLength;
            var flutter = (sideways * MathF.Sin(wave / 2) + upwards * MathF.Sin(wave)) * settings.Flutter;
            var bow = sideways * settings.Drag * BowForce(travelled) * sway;
            var parting = sideways * MathF.Sign(side) * settings.Parting * MathF.Max(0, 1 - travelled / BowLength);
            var force =
                gravity + bow + parting + (flutter + sideways * side * settings.Spread) * MathF.Min(1, travelled / 2);
            if (Chain.FeelsEffectors)
                force += SpringEffector.PushAt(oldEnd);
            var free = oldEnd + (link.Velocity + force * step) * airLeft * step;

            var direction = Towards(free - start, link.Direction);
            var pull = start + direction * link.Length - free;
            var stiffness =
                settings.Stiffness
                * MathF.Max(0, 1 - travelled / settings.StiffLength)
                * Maths.Lerp(1, Chain.TailStiffness, (float)i / count)
                * MathF.Min(1, settings.StiffLength / link.Length);
            direction = Towards(Vector3.Lerp(direction, rest * link.Axis, 1 - MathF.Exp(-stiffness * step)), direction);
            var end = start + direction * link.Length;
            link.Velocity = (end - oldEnd) / step;

            if (PushOut(end, settings.Radius, obstacles, maxPush) is var push && push != Vector3.Zero)
            {
                direction = Towards(end + push - start, direction);
                var normal = push.Normalized;

                // A chain that grows into the floor carries the links below along, and must not throw them.
                if (sinceGrowth < GrowthSettleTime)
                    oldEnd += start + direction * link.Length - end;
                end = start + direction * link.Length;

                // A contact stops the motion into it and adds none, or hair would bounce on the road.
                link.Velocity -= normal * MathF.Min(0, Vector3.Dot(link.Velocity, normal));
            }

            parent?.Velocity -= pull * (PullBack / step);
            link.Direction = direction;
            frame = link.Aim(rest);
            (parent, start, travelled) = (link, end, travelled + link.Length);
        }
        anchor = root;
    }

    /// <summary>
    /// The sideways force, as a share of the drag, that holds a trailing chain in an arc. It has to turn the pull of
    /// all that hangs beyond, and it leaves a short chain alone.
    /// </summary>
    private float BowForce(float travelled)
    {
        const float Bend = MathF.PI / BowLength;
        var (sin, cos) = MathF.SinCos(MathF.Min(travelled, BowLength) * Bend);
        return Chain.Sway
            * MathF.Min(1.6f * Maths.InverseLerp(1.2f, 3.2f, length), MathF.Max(1.05f, 6.6f / length))
            * (cos + (length - travelled) * Bend * sin);
    }

    private static Vector3 PushOut(Vector3 point, float radius, List<SpringObstacle> obstacles, float maxPush)
    {
        var push = Vector3.Zero;
        foreach (var obstacle in obstacles)
            push += obstacle.PushOut(point + push, radius);
        return push.Length() > maxPush ? push.Normalized * maxPush : push;
    }

    private void TurnBones(Quaternion frame)
    {
        for (var i = 0; i < count; i++)
        {
            var turned = links[i].Aim(frame * Reflected(links[i].RestRotation));
            links[i].Bone.LocalRotation = Reflected(Quaternion.Conjugate(frame) * turned);
            frame = turned;
        }
    }

    private static Vector3 Towards(Vector3 way, Vector3 fallback) =>
        way.LengthSquared() > 1e-12f ? Vector3.Normalize(way) : fallback;

    /// <summary>A bone and the span to its first child.</summary>
    private sealed class Link(SceneObject bone)
    {
        public SceneObject Bone { get; } = bone;
        public Quaternion RestRotation { get; } = bone.LocalRotation;
        public Vector3 Offset { get; } = bone.Children[0].LocalPosition;
        public Vector3 Axis { get; set; }
        public float Length { get; set; }
        public Vector3 Direction { get; set; }
        public Vector3 Velocity { get; set; }

        /// <summary>The world rotation that swings the bone from its rest onto its direction, without twist.</summary>
        public Quaternion Aim(Quaternion rest) =>
            Length <= ZeroLength ? rest : Quaternion.Normalize(Quaternion.FromTo(rest * Axis, Direction) * rest);
    }
}
