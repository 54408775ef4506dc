using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Content;

// Open road: nothing here can hurt her.
public static partial class Sections
{
    public static readonly Section Swerve = track =>
        track.Road().HairCurve(Middle, Right, from: 6, count: 5).Prize(Right, 33);

    public static readonly Section Slalom = track =>
        track.Road(60).HairCurve(Left, Right, from: 12, count: 7).Prize(HalfRight, 52);

    public static readonly Section Snake = track =>
        track.Road(60).HairBow(Middle, -3, from: 6, count: 5).MegaHair(Right, 41).Prize(Middle, 56);

    /// <summary>The mega hair or the prize.</summary>
    public static readonly Section Fork = track =>
        track.Road().Hair(Left, from: 12, count: 3).Prize(Left, 30).MegaHair(Right, 22);

    public static readonly Section Hopscotch = track =>
        track
            .Road(60)
            .Hair(Left, from: 12, count: 2)
            .Hair(Middle, from: 27, count: 2)
            .MegaHair(Right, 44)
            .Prize(Right, 54);

    /// <summary>Up, under an arch, and down again.</summary>
    public static readonly Section Hill = track =>
    {
        track.Ramp(up: true).Hair(Middle, from: 8, count: 3);
        track.Road(20).Arch(4).Prize(Middle, 10);
        track.Ramp(up: false).HairCurve(Middle, HalfRight, from: 2, count: 3);
    };

    public static readonly Section Dip = track =>
    {
        track.Ramp(up: false).Hair(HalfRight, from: 8, count: 2);
        track.Ramp(up: true).HairCurve(HalfRight, Right, from: 2, count: 3);
    };

    public static readonly Section Climb = track => track.Ramp(up: true).Hair(HalfRight, from: 7, count: 3);

    public static readonly Section Parade = track =>
        track.Road().Arch(6).Cheers(20).HairBow(Middle, HalfRight, from: 8, count: 5).Prize(Middle, 35);

    /// <summary>Three trails side by side, which only the magnet gathers whole.</summary>
    public static readonly Section Harvest = track =>
        track
            .Road()
            .Magnet(Right, 12)
            .Hair(Left, from: 26, count: 3)
            .Hair(Middle, from: 26, count: 3)
            .Hair(Right, from: 26, count: 3);

    /// <summary>The doubler lies across the road from the trail that it pays for.</summary>
    public static readonly Section DoubleUp = track =>
        track.Road().Doubler(Left, 12).HairCurve(HalfLeft, HalfRight, from: 22, count: 4);
}
