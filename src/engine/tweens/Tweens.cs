/*
 * Keeps the list of running tweens, which a Tween joins from its constructor, and moves them by
 * the frame clock or the physics clock. Killing or completing a tween leaves it in the list; the
 * dead, and those nested in a sequence, are dropped at the start of the next step of either clock.
 * From then on a nested tween is moved by its Sequence.
 */
namespace PlaitQuest.Engine;

/// <summary>Makes tweens of plain values, and finds running tweens by id or target.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    public static Sequence Sequence() => new();

    /// <summary>Runs the action after a wait. Being a tween, it can be killed like one.</summary>
    public static Tween Delay(float seconds, Action action) => Value(0, 1, seconds, _ => { }).Then(action);

    public static Tween Value(float from, float to, float seconds, Action<float> write) =>
        To(() => from, write, to, seconds);

    /// <summary>A counter of whole numbers.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> write) =>
        Value(0, 1, seconds, blend => write((int)Math.Round(from + ((double)to - from) * blend)));

    /// <summary>
    /// The value travels in a Vector4, so that one ValueTween class serves numbers, vectors and
    /// colours.
    /// </summary>
    public static Tween To(Func<float> read, Action<float> write, float end, float seconds) =>
        new ValueTween(() => new(read()), value => write(value.X), new(end), seconds);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new ValueTween(() => new(read(), 0, 0), value => write(value.AsVector2()), new(end, 0, 0), seconds);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new ValueTween(() => new(read(), 0), value => write(value.AsVector3()), new(end, 0), seconds);

    public static Tween To(Func<Color> read, Action<Color> write, Color end, float seconds) =>
        new ValueTween(() => read().ToVector(), value => write(Color.From(value)), end.ToVector(), seconds);

    /// <summary>Stops every tween with this id or target, without completing it.</summary>
    public static void Kill(object idOrTarget) => Each(idOrTarget, tween => tween.Kill());

    public static void Complete(object idOrTarget) => Each(idOrTarget, tween => tween.Complete());

    public static void Pause(object idOrTarget) => Each(idOrTarget, tween => tween.Pause());

    public static void Play(object idOrTarget) => Each(idOrTarget, tween => tween.Play());

    public static void KillAll() => Running.ForEach(tween => tween.Kill());

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void StepFrame() => Step(physics: false, Clock.Delta, Clock.RealDelta);

    /// <summary>
    /// Unscaled time is worked back from the scale: at 0.5, a step of 0.02 counts as 0.04 seconds.
    /// At scale 0 it is 0, which Step skips.
    /// </summary>
    internal static void StepPhysics() =>
        Step(physics: true, Clock.PhysicsDelta, Clock.Scale > 0 ? Clock.PhysicsDelta / Clock.Scale : 0);

    private static void Step(bool physics, float scaled, float unscaled)
    {
        Running.RemoveAll(tween => !tween.IsAlive || tween.IsNested);

        // A tween made by another's action first moves in the next step.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            var seconds = tween.IgnoresTimeScale ? unscaled : scaled;
            // Nesting is checked again because an action earlier in this step may have put the
            // tween in a sequence.
            if (tween.UsesPhysicsClock != physics || !tween.IsPlaying || tween.IsNested || seconds <= 0)
                continue;
            // A tween that throws is killed and logged, so the others still move and it does not
            // throw again at the next step.
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Error(error);
            }
        }
    }

    private static void Each(object idOrTarget, Action<Tween> act)
    {
        // Goes by index up to the count at the start, because completion actions may add tweens,
        // which would break a foreach.
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i].IsAlive && Matches(Running[i], idOrTarget))
                act(Running[i]);
    }

    /// <summary>
    /// Ids compare by value, so equal texts match, while a target must be the same object. Parts of
    /// a sequence are passed over.
    /// </summary>
    private static bool Matches(Tween tween, object key) =>
        !tween.IsNested && (ReferenceEquals(tween.Target, key) || key.Equals(tween.Id));
}
