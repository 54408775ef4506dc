/*
 * Keeps each particle as it was at birth and works out its flight from its age when drawing, so a
 * frame moves nothing in the list. OnLateFrame advances the emitter's own clock, drops the dead
 * and then emits what the rate and burst call for; Draw reads the same clock. Particles are stored
 * in world space, or in the emitter's space when the style follows it, and Emit, Bounds and Draw
 * must agree on which.
 */
namespace PlaitQuest.Engine;

/// <summary>Sprays particles from its object, scaled with it. All of one emitter's particles are one draw.</summary>
public sealed class Emitter : Drawable
{
    /// <summary>
    /// Emitters with the same sprite share a material. Plain stands apart because a dictionary key
    /// cannot be null.
    /// </summary>
    private static readonly Dictionary<Sprite, Material> Materials = [];
    private static readonly Material Plain = MaterialOf(null);

    // Effects have a random source of their own, so that adding one never changes what happens in a game.
    private static readonly Random Chance = new(1);

    private readonly List<Particle> particles;
    /// <summary>
    /// Seconds on the emitter's own clock, against which BornAt is measured. It returns to 0
    /// whenever the list is empty, which keeps the float small and precise.
    /// </summary>
    private float now;
    private float cycle;
    /// <summary>
    /// The fraction of a particle carried to the next frame. At a rate of 20 and frames of 0.02 s
    /// it goes 0.4, 0.8, 1.2; then one particle is made and 0.2 stays.
    /// </summary>
    private float owed;
    private bool burstDue;
    /// <summary>
    /// The farthest any particle so far could get from its birthplace, its own size included,
    /// before scaling. It grows and is not reset by Clear.
    /// </summary>
    private float reach;

    public Emitter(ParticleStyle style)
    {
        Style = style;
        // Room for one burst and a steady stream at the longest life: a burst of 10 and a rate of
        // 20 with lives up to 1.5 s give 40. The list can still grow beyond it.
        particles = new(style.Burst + (int)MathF.Ceiling(style.Rate * style.Life.Max));
        var material = Plain;
        if (style.Sprite is { } sprite && !Materials.TryGetValue(sprite, out material))
            Materials[sprite] = material = MaterialOf(sprite);
        Material = material;
    }

    public ParticleStyle Style { get; }
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Replaces the style's colours for the particles still to come.</summary>
    public IReadOnlyList<Color>? Colors { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || Count > 0;
    public int Count => particles.Count;

    public override Bounds Bounds
    {
        get
        {
            // These particles are held in local space, so one box round the local origin covers
            // them and the matrix carries it along. An area of 1 and a reach of 3 give a box 8
            // wide.
            if (Style.FollowsEmitter)
                return Bounds
                    .Around(Vector3.Zero, (Style.Area + new Vector3(reach)) * 2)
                    .Transformed(Owner.WorldMatrix);

            // These stay where they were born, so each adds a box round its own birthplace, using
            // the scale it was born with rather than the emitter's present one.
            var box = new Bounds(Owner.Position, Owner.Position);
            foreach (var particle in particles)
                box = box.Including(Bounds.Around(particle.Origin, new Vector3(2 * reach * particle.Scale)));
            return box;
        }
    }

    /// <summary>Starts from the beginning. The burst comes at the frame's end, from wherever the object is by then.</summary>
    public void Play() => (IsEmitting, burstDue, cycle, owed) = (true, true, 0, 0);

    /// <summary>Makes no more particles; those in the air live on.</summary>
    public void Stop() => (IsEmitting, burstDue) = (false, false);

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        // Following particles stay local with a scale of 1, and Draw applies the matrix later; the
        // others take it once, here. The scale is read from the y axis alone.
        var toWorld = Style.FollowsEmitter ? Matrix4x4.Identity : Owner.WorldMatrix;
        var scale = toWorld.Y.Length();
        var colors = Colors is { Count: > 0 } ? Colors : Style.Colors;
        FloatRange signed = (-1, 1);
        for (var i = 0; i < count; i++)
        {
            var origin = Style.Area * new Vector3(signed.Pick(Chance), signed.Pick(Chance), signed.Pick(Chance));
            var velocity = RandomDirection(Style.Direction, Style.Spread) * Style.Speed.Pick(Chance);
            var (life, size, spin) = (Style.Life.Pick(Chance), Style.Size.Pick(Chance), Style.Spin.Pick(Chance));
            // An upper bound on travel: a speed of 3 for 2 s is 6, and a gravity of 10 adds 20.
            // Drag is left out because it can only shorten the way.
            var fall = Math.Abs(Style.Gravity) * life * life / 2;
            reach = Math.Max(reach, velocity.Length() * life + fall + 2 * size * Math.Max(1, Style.Stretch));
            particles.Add(
                new(
                    now,
                    life,
                    Vector3.Transform(origin, toWorld),
                    Vector3.TransformNormal(velocity, toWorld),
                    scale,
                    size,
                    spin == 0 ? 0 : Chance.NextSingle() * MathF.Tau,
                    float.DegreesToRadians(spin),
                    RandomDirection(Vector3.UnitY, 180),
                    colors[Chance.Next(colors.Count)]
                )
            );
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    /// <summary>
    /// Clearing as well as stopping means that enabling it again does not show particles from
    /// before.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        // The cap keeps a long frame from releasing a flood: at a rate of 100, half a second
        // yields 10 particles, not 50.
        var delta = Math.Min(Clock.Delta, 0.1f);
        now = Count == 0 ? 0 : now + delta;
        // Runs even after emission has ended, so that the last particles die and IsPlaying can
        // turn false.
        RemoveDead();
        if (!IsEmitting)
            return;

        owed += Style.Rate * delta;
        Emit((int)owed + (burstDue ? Style.Burst : 0));
        owed %= 1;
        cycle += delta;
        // The next burst waits for the next frame. Without Loop, IsEmitting goes false here and
        // the method returns before reaching it, until Play starts over.
        burstDue = cycle >= Style.Duration;
        if (burstDue)
            (cycle, IsEmitting) = (0, Style.Loop);
    }

    protected internal override void Draw(DrawList list)
    {
        if (Count == 0 || !list.Place(this, out var item))
            return;

        item.Mesh = Mesh.Quad;
        // The counterpart of the choice in Emit, so that the emitter's scale counts once. Under a
        // scale of 2, a size of 0.3 becomes 0.6 either way.
        var toWorld = Style.FollowsEmitter ? Owner.WorldMatrix : Matrix4x4.Identity;
        var scale = toWorld.Y.Length();
        foreach (var particle in particles)
        {
            var age = now - particle.BornAt;
            var share = age / particle.Life;
            var (position, velocity) = particle.FlightAt(age, Style);
            position = Vector3.Transform(position, toWorld);
            var size = particle.Size * particle.Scale * scale * (Style.SizeOverLife?.At(share) ?? 1);
            var turn = Turn(particle, age, Vector3.TransformNormal(velocity, toWorld), position, list.View);

            item.Matrix =
                Matrix4x4.CreateScale(size, size * Style.Stretch, size) * Matrix4x4.CreateFromQuaternion(turn);
            item.Matrix.Translation = position;
            // The default fade is full until two thirds of the life and then falls evenly: a share
            // of 0.9 gives an alpha of 0.3.
            var overLife = Style.ColorOverLife?.At(share) ?? new(1, 1, 1, Math.Min(1, 3 * (1 - share)));
            item.Tint = Tint * particle.Color * overLife;
            list.Add(item);
        }
    }

    private static Material MaterialOf(Sprite? sprite) =>
        new("Particles")
        {
            Texture = sprite,
            Unlit = true,
            DoubleSided = true,
            Blending = Blending.Fade,
        };

    private Quaternion Turn(in Particle particle, float age, Vector3 velocity, Vector3 position, in View view)
    {
        var angle = particle.Angle + particle.Spin * age;
        var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        switch (Style.Facing)
        {
            case ParticleFacing.Tumble:
                return Quaternion.CreateFromAxisAngle(particle.Axis, angle);
            case ParticleFacing.Flat:
                // The rightmost turn acts first: the quad spins in its own plane, is laid down,
                // and then follows the emitter.
                return Owner.Rotation * Quaternion.Euler(90, 0, 0) * spin;
            // A particle at rest has no direction to align with, so it falls through to facing the
            // camera.
            case ParticleFacing.Flight when velocity != Vector3.Zero:
                var side = Vector3.Cross(velocity, view.DirectionTo(position));
                return Quaternion.Look(Vector3.Cross(side, velocity), velocity);
            default:
                return view.Rotation * spin;
        }
    }

    private void RemoveDead()
    {
        // Closes the gaps in place and keeps the order. The write index never passes the read
        // index, so no unread particle is overwritten.
        var kept = 0;
        for (var i = 0; i < Count; i++)
            if (now - particles[i].BornAt < particles[i].Life)
                particles[kept++] = particles[i];
        particles.RemoveRange(kept, Count - kept);
    }

    private static Vector3 RandomDirection(Vector3 middle, float spreadDegrees)
    {
        // Picking the height evenly, not the angle, spreads directions evenly over the cap instead
        // of crowding them at the middle. A spread of 60 picks from 0.5 to 1, and 180 covers the
        // whole sphere.
        var along = Maths.Lerp(1, MathF.Cos(float.DegreesToRadians(spreadDegrees)), Chance.NextSingle());
        var (sin, cos) = MathF.SinCos(Chance.NextSingle() * MathF.Tau);
        // Rounding could push the difference just below zero, whose root would be NaN.
        var across = MathF.Sqrt(Math.Max(0, 1 - along * along));
        return Quaternion.FromTo(Vector3.UnitY, middle) * new Vector3(cos * across, along, sin * across);
    }
}
