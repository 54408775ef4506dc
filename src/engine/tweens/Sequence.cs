namespace PlaitQuest.Engine;

/// <summary>Tweens, waits and calls on one timeline. Its parts follow its clock and end with it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> parts = [];
    private float lastStart;
    private int shownLeg;
    private double shownTime = -1;

    internal Sequence()
        : base(0) => Ease = Ease.Linear;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Add(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one added last.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence At(float time, Tween tween)
    {
        tween.IsNested = true;
        parts.Add((time, tween));
        var length = tween.Legs < 0 ? tween.Delay + tween.Duration : (float)tween.TotalTime;
        Duration = MathF.Max(Duration, time + length);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Add(Tweens.Delay(0, action));

    protected override void Show(int leg, float progress)
    {
        if (leg != shownLeg)
        {
            var wasGoingBack = LoopType == LoopType.Yoyo && shownLeg % 2 == 1;
            SeekParts(wasGoingBack ? -1 : Duration);
            if (LoopType != LoopType.Yoyo)
                SeekParts(-1);
            shownLeg = leg;
        }
        SeekParts(Blend(0, progress) * Duration);
    }

    // Only the parts that the move touches are written, and in reverse when going back: several may share a value.
    private void SeekParts(double time)
    {
        var back = time < shownTime;
        var (low, high) = back ? (time, shownTime) : (shownTime, time);
        shownTime = time;
        for (var i = 0; i < parts.Count && IsAlive; i++)
        {
            var (start, tween) = parts[back ? parts.Count - 1 - i : i];
            if (high + 1e-5 >= start + tween.Delay && (back ? low <= start + tween.TotalTime : !tween.IsComplete))
                tween.Seek(time - start, silently: back);
        }
    }
}
