/*
 * Models the land of a theme out of sights: towers, spires, mountains, cakes or islands. Block
 * scatters them along both sides, and Landmark makes a single one for use as a prop. Both look the
 * theme up in Sights, except that a landmark by the sea is a lighthouse. Each sight draws its
 * variations from the generator it is given, so one theme and seed give the same shape again.
 * Parts without windows call Plain, since the sights share the coordinates that Walls lays out for
 * Masonry.
 */
using static PlaitQuest.Content.TrackLook;
using static PlaitQuest.ThemeType;

namespace PlaitQuest.Content;

/// <summary>What lies under the track in each theme, a block at a time.</summary>
public static class Lands
{
    public const float BlockLength = 120;

    private const float SeaLevel = -24;

    // Each column of sights: how far to the side it stands, and how high its summits may reach.
    private static readonly (float Aside, float Summit)[] Columns = [(16, -9), (30, -5)];

    private static readonly Color[] Icings = Colors("#FF6FA8", "#FFD0E4", "#C98CFF", "#FF8F9E");
    private static readonly Color Pine = Color.Hex("#17946E");

    /// <summary>Each models one sight with its summit at the origin.</summary>
    private static readonly Dictionary<ThemeType, Action<MeshBuilder, Random>> Sights = new()
    {
        [normal_theme] = (mesh, chance) => City.Tower(mesh, chance, 4.2f + 2 * chance.NextSingle()),
        [halloween_theme] = Spire,
        [christmas_theme] = Mountain,
        [valentines_theme] = Cake,
        [spring_break_theme] = Island,
    };

    /// <summary>Sights on both sides. The middle stays clear, for the camera to go down the finish tower.</summary>
    public static Mesh Block(ThemeType theme, int seed)
    {
        var chance = new Random(seed);
        var mesh = new MeshBuilder(10);
        foreach (var side in (float[])[-1, 1])
        foreach (var (aside, summit) in Columns)
        {
            // Starts at 0 to 11 and steps by 24 to 35 while below 110, which gives three to five
            // sights in a column. The loop counts from the block's back end, so half the length
            // comes off when a sight is placed. Islands all stand at sea level; other summits vary
            // by up to 9 below their column's limit.
            for (var z = chance.Next(0, 12); z < BlockLength - 10; z += chance.Next(24, 36))
                mesh.Group(sight => Sights[theme](sight, chance))
                    .At(
                        side * (aside + chance.Next(0, 5)),
                        theme == spring_break_theme ? SeaLevel : summit - chance.Next(0, 10),
                        z - BlockLength / 2
                    );
        }
        if (theme == spring_break_theme)
            Waves(mesh, chance);
        return mesh.Build("Land");
    }

    /// <summary>One sight by itself, to stand beside the road with its summit at the origin.</summary>
    public static MeshBuilder Landmark(ThemeType theme, int seed) =>
        new MeshBuilder(10).Group(mesh =>
            (theme == spring_break_theme ? Lighthouse : Sights[theme])(mesh, new Random(seed))
        );

    private static void Spire(MeshBuilder mesh, Random chance)
    {
        var (radius, lean) = (3.2f + chance.NextSingle(), chance.Next(-3, 4));
        // The lean grows with the cube of the height: nothing at -11, an eighth halfway and all of
        // it at the tip. The roof's foot therefore stays centred on the upright walls below. Warp
        // comes before Walls so that only the roof bends.
        mesh.Lathe(Color.Hex("#FF8AE0"), (0, -11), (radius * 1.45f, -11), (radius * 0.6f, -7), (0.7f, -3), (0, 0))
            .Warp(p => p.WithX(p.X + lean * MathF.Pow(1 + p.Y / 11, 3)))
            .Plain()
            .Walls(Color.White, radius, top: -11);
    }

    private static void Mountain(MeshBuilder mesh, Random chance)
    {
        // Half the sights are bare peaks, the others a fir on a hill. The peak has corners at 0,
        // -8, -20 and the foot, so the limit of -9 whitens the upper two. The fir's lowest tier
        // reaches down to about -22.5, below the hilltop at -20, so no gap shows under it.
        if (chance.Next(2) == 0)
            mesh.Detail(7)
                .Lathe(Color.White, (9, -City.Depth), (7.5f, -20), (4, -8), (0, 0))
                .Turn(0, chance.Next(90), 0)
                .Faceted()
                .Paint(p => p.Y > -9 ? Color.White : Color.Hex("#5C7FE0"))
                .Plain();
        else
            mesh.Cone(Pine, 3, 5.5f)
                .Fade(Pine, Color.White)
                .Copies(4, (tier, i) => tier.Scale(1 + 0.38f * i).At(0, -4 - 4.2f * i, 0))
                .Plain()
                .Detail(6)
                .Star(Gold, 1.4f, 0.7f)
                .At(0, -1, 0)
                .Plain()
                .Lathe(Color.Hex("#CFE4FF"), (9, -City.Depth), (7.5f, -24), (0, -20))
                .Plain();
    }

    private static void Cake(MeshBuilder mesh, Random chance)
    {
        var icing = Icings[chance.Next(Icings.Length)];
        // A tier is modelled with radius 1 and its top at 0, then stretched 3 times in height. Its
        // foot lies 3.9 below its top while the next top is only 3.8 below, so the tiers overlap
        // slightly. The lowest ends at -15.5, which hides the top of the walls at -15.
        mesh.Group(tier =>
                tier.Lathe(icing, (1, -1.3f), (1, -0.2f))
                    .Lathe(Color.White, (1.08f, -0.3f), (1.08f, -0.08f), (0.9f, 0), (0, 0))
            )
            .Copies(3, (tier, i) => tier.Scale(2.6f + 1.5f * i, 3, 2.6f + 1.5f * i).At(0, -4 - 3.8f * i, 0))
            .Plain()
            .Detail(6)
            .Heart(Danger, 2.2f, 1.6f)
            .At(0, -2, 0)
            .Plain()
            .Detail(10)
            .Walls(icing, 5, top: -15);
    }

    /// <summary>Unlike the other sights, it has its shore at the origin.</summary>
    private static void Island(MeshBuilder mesh, Random chance)
    {
        // Water and sand come first, with the shore at height 0, because Block sets this sight at
        // sea level and not by its summit. The palm's foot is buried in the sand, which is 1.8
        // high in the middle.
        mesh.Lathe(Color.Hex("#8FF5EA"), (8.5f, 0.1f), (0, 0.2f))
            .Plain()
            .Lathe(Color.Hex("#FFDF8F"), (6.5f, 0), (4.5f, 1.2f), (0, 1.8f))
            .Plain();
        mesh.Detail(4)
            .Group(GardenModels.PalmTree)
            .Scale(1.6f + chance.NextSingle())
            .Turn(0, chance.Next(360), 0)
            .Plain();
    }

    private static void Lighthouse(MeshBuilder mesh, Random chance)
    {
        var stripe = Rainbow[chance.Next(2) * 6];
        // A band narrows to 0.93 over its height of 4, and each lower one is wider by that same
        // factor, so their edges meet. The eight reach from -5 down to -37, where the radius is
        // about 4.3.
        mesh.Lathe(Color.White, (1, 0), (0.93f, 4))
            .Copies(
                8,
                (band, i) =>
                    band.Paint(i % 2 == 0 ? stripe : Color.White)
                        .Scale(2.6f / MathF.Pow(0.93f, i), 1, 2.6f / MathF.Pow(0.93f, i))
                        .At(0, -9 - 4 * i, 0)
            )
            .Cylinder(Color.White, 3.2f, 0.6f)
            .At(0, -5, 0)
            .Cylinder(Gold, 1.7f, 2.6f)
            .At(0, -3.4f, 0)
            .Cone(stripe, 2.6f, 2.2f)
            .At(0, -1.1f, 0)
            .All()
            .Plain();
    }

    /// <summary>
    /// One flat quad is repeated and only moved. The z range of -59 to 58 keeps the waves inside a
    /// block that ends at -60 and 60.
    /// </summary>
    private static void Waves(MeshBuilder mesh, Random chance) =>
        mesh.Quad(Color.Hex("#B8FBFF"), 3, 0.7f)
            .Turn(90, 0, 0)
            .Copies(70, (wave, _) => wave.At(chance.Next(-45, 45), SeaLevel + 0.05f, chance.Next(-59, 59)))
            .Plain();
}
