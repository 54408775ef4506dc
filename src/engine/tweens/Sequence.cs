namespace PlaitQuest.Engine;

/// <summary>Tweens, waits and calls on one timeline. Its parts follow its clock and end with it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _parts = [];
    private float _lastStart;
    private int _shownLeg;
    private double _shownTime = -1;

    internal Sequence()
        : base(0) => Ease = Ease.Linear;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Add(Tween tween) => At(_lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one added last.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence At(float time, Tween tween)
    {
        tween.IsNested = true;
        _parts.Add((time, tween));
        var length = tween.Legs < 0 ? tween.Delay + tween.Duration : (float)tween.TotalTime;
        Duration = MathF.Max(Duration, time + length);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Add(Tweens.Delay(0, action));

    protected override void Show(int leg, float progress)
    {
        if (leg != _shownLeg)
        {
            var wasGoingBack = LoopType == LoopType.Yoyo && _shownLeg % 2 == 1;
            SeekParts(wasGoingBack ? -1 : Duration);
            if (LoopType != LoopType.Yoyo)
                SeekParts(-1);
            _shownLeg = leg;
        }
        SeekParts(Blend(0, progress) * Duration);
    }

    // Only the parts that the move touches are written, and in reverse when going back: several may share a value.
    private void SeekParts(double time)
    {
        var back = time < _shownTime;
        var (low, high) = back ? (time, _shownTime) : (_shownTime, time);
        _shownTime = time;
        for (var i = 0; i < _parts.Count && IsAlive; i++)
        {
            var (start, tween) = _parts[back ? _parts.Count - 1 - i : i];
            if (high + 1e-5 >= start + tween.Delay && (back ? low <= start + tween.TotalTime : !tween.IsComplete))
                tween.Seek(time - start, silently: back);
        }
    }
}
