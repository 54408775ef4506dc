namespace PlaitQuest.Engine;

/// <summary>The settings of a tween, chained after the call that makes it.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Replaces the default easing, which is out-quad.</summary>
        public T Eased(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            (tween.Ease, tween.Overshoot, tween.Curve) = (ease, overshoot, null);
            return tween;
        }

        public T Eased(Curve curve)
        {
            tween.Curve = curve;
            return tween;
        }

        public T Linear() => tween.Eased(Ease.Linear);

        /// <summary>Waits once before the first leg. Start values are read after the wait.</summary>
        public T After(float delay)
        {
            tween.Delay = MathF.Max(0, delay);
            return tween;
        }

        /// <summary>Plays this many legs in all; a negative number plays without end.</summary>
        public T Looped(int legs, LoopType type = LoopType.Restart)
        {
            (tween.Legs, tween.LoopType) = (legs == 0 ? 1 : legs, type);
            return tween;
        }

        public T Forever(LoopType type = LoopType.Restart) => tween.Looped(-1, type);

        /// <summary>A text, number or object by which <see cref="Tweens"/> finds it; many may share one.</summary>
        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Ties it to what it animates: it is found by that, and ends when that is destroyed.</summary>
        public T For(Entity target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnPhysicsClock()
        {
            tween.UsesPhysicsClock = true;
            return tween;
        }

        /// <summary>Ignores the time scale.</summary>
        public T Unscaled()
        {
            tween.IgnoresTimeScale = true;
            return tween;
        }

        /// <summary>On the physics clock, ignoring the time scale. It stands still in a pause, as physics does.</summary>
        public T Steady() => tween.OnPhysicsClock().Unscaled();

        /// <summary>Holds it until it is told to play.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Runs when the delay is over, before the start values are read.</summary>
        public T Started(Action action)
        {
            tween.WhenStarted += action;
            return tween;
        }

        public T Updated(Action action)
        {
            tween.WhenUpdated += action;
            return tween;
        }

        /// <summary>Runs once when it completes, and not when it is killed.</summary>
        public T Then(Action? action)
        {
            tween.WhenComplete += action;
            return tween;
        }
    }
}
