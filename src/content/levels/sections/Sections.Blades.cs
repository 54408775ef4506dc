using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Content;

// Guillotines, pendulums, windmills, scissors and poppers.
public static partial class Sections
{
    /// <summary>The best hair lies under the blade; the way round has less.</summary>
    public static readonly Section Chop = track =>
        track
            .Road()
            .Guillotine(Middle, 22, seconds: 1.3f)
            .Hair(Middle, from: 9, count: 2)
            .Hair(Middle, from: 27, count: 3)
            .Hair(Right, from: 17, count: 3)
            .Prize(Left, 30);

    public static readonly Section WideChop = track =>
        track
            .Road()
            .Guillotine(HalfLeft, 22, lanes: 2, seconds: 1.2f)
            .Hair(HalfLeft, from: 12, count: 2)
            .Hair(HalfLeft, from: 27, count: 2)
            .Prize(HalfLeft, 38)
            .Hair(5.4f, from: 17, count: 3);

    /// <summary>Two blades take turns, so one side is always open.</summary>
    public static readonly Section SeeSaw = track =>
        track
            .Road()
            .Guillotine(-3.5f, 24, lanes: 1.4f, seconds: 1.3f)
            .Guillotine(3.5f, 24, lanes: 1.4f, seconds: 1.3f, delay: 1.3f)
            .Hair(-3.5f, from: 14, count: 2)
            .Hair(3.5f, from: 14, count: 2)
            .Hair(-3.5f, from: 29, count: 2)
            .Hair(3.5f, from: 29, count: 2);

    /// <summary>A blade across the whole road. A button off the trail keeps it up; otherwise she must time it.</summary>
    public static readonly Section Portcullis = track =>
        track
            .Road(60)
            .Guillotine(Middle, 40, lanes: 3, seconds: 1.4f, button: track.Button(Left, 20))
            .HairCurve(HalfRight, Middle, from: 14, count: 4)
            .Hair(Middle, from: 45, count: 2)
            .Prize(Middle, 56);

    /// <summary>The blades rise one after the other at her own pace: whoever makes the first makes them all.</summary>
    public static readonly Section ChopHall = track =>
        track
            .Road(60)
            .Guillotine(HalfRight, 18, lanes: 2, seconds: 1.3f)
            .Guillotine(HalfRight, 34, lanes: 2, seconds: 1.3f, delay: 1)
            .Guillotine(HalfRight, 50, lanes: 2, seconds: 1.3f, delay: 2)
            .Hair(HalfRight, from: 8, count: 2)
            .Hair(HalfRight, from: 24, count: 2)
            .Hair(HalfRight, from: 40, count: 2)
            .Prize(HalfRight, 56)
            .Hair(-5.4f, from: 29, count: 3);

    public static readonly Section Axe = track =>
        track
            .Road()
            .Pendulum(22, seconds: 1.6f)
            .HairCurve(HalfRight, 5.4f, from: 7, count: 3)
            .HairCurve(5.4f, HalfRight, from: 27, count: 3);

    /// <summary>Two axes, of which the second swings clear just when she reaches it.</summary>
    public static readonly Section Axes = track =>
        track
            .Road(60)
            .Pendulum(20, seconds: 1.5f)
            .Pendulum(44, seconds: 1.5f, delay: 1.5f)
            .Hair(Left, from: 10, count: 2)
            .Hair(Left, from: 27, count: 3)
            .Hair(Right, from: 29, count: 2)
            .Prize(Left, 53);

    public static readonly Section Mill = track =>
        track.Road().Windmill(HalfLeft, 24).HairBow(HalfRight, 5, from: 10, count: 5).Prize(HalfLeft, 38);

    public static readonly Section Mills = track =>
        track
            .Road(60)
            .Windmill(-3, 20)
            .Windmill(3, 50)
            .Hair(3.8f, from: 15, count: 2)
            .HairCurve(HalfRight, -3.8f, from: 31, count: 5);

    /// <summary>A straight run between two pairs of windmills.</summary>
    public static readonly Section MillRace = track =>
        track
            .Road()
            .Windmill(-6.3f, 18)
            .Windmill(6.3f, 18)
            .Windmill(-6.3f, 30)
            .Windmill(6.3f, 30)
            .Hair(Middle, from: 14, count: 4)
            .Prize(Middle, 36);

    /// <summary>The prize lies behind the scissors, the hair beyond their reach.</summary>
    public static readonly Section Snip = track =>
        track.Road().Scissors(Left, 22, seconds: 1).HairBow(HalfRight, Right, from: 10, count: 5).Prize(HalfLeft, 32);

    public static readonly Section Snips = track =>
        track
            .Road(60)
            .Scissors(Left, 20, seconds: 0.9f)
            .Scissors(Right, 50, seconds: 0.9f)
            .Hair(3.8f, from: 15, count: 2)
            .HairCurve(HalfRight, -3.8f, from: 31, count: 5);

    /// <summary>Scissors from both sides, and a button that holds them open.</summary>
    public static readonly Section Barber = track =>
    {
        var button = track.Road(60).Button(Right, 20);
        track
            .Scissors(Left, 40, seconds: 1.3f, button: button)
            .Scissors(Right, 42, seconds: 1.3f, button: button)
            .HairCurve(HalfRight, Middle, from: 26, count: 3)
            .Hair(Middle, from: 47, count: 3)
            .Prize(Left, 20);
    };

    public static readonly Section Pop = track =>
        track.Road().Popper(Middle, 24, seconds: 1.1f).HairBow(HalfRight, 5.2f, from: 12, count: 5).Prize(-5.2f, 24);

    /// <summary>Two poppers take turns to swell.</summary>
    public static readonly Section Pops = track =>
        track
            .Road()
            .Popper(-3.6f, 24, seconds: 1.2f)
            .Popper(3.6f, 24, seconds: 1.2f, delay: 1.2f)
            .Hair(Middle, from: 8, count: 2)
            .Hair(Middle, from: 32, count: 2);

    public static readonly Section PopField = track =>
        track
            .Road(60)
            .Popper(5, 16)
            .Popper(-5, 24, delay: 0.4f)
            .Popper(Middle, 46, delay: 0.8f)
            .Popper(5, 52, delay: 1.2f)
            .Hair(Middle, from: 14, count: 3)
            .HairCurve(HalfLeft, -5.2f, from: 36, count: 3)
            .Prize(-5.2f, 54);
}
