using static PlaitQuest.Content.Dye;
using static PlaitQuest.Content.Wardrobe;

namespace PlaitQuest.Content;

/// <summary>Every outfit, the default first.</summary>
public static partial class Outfits
{
    public static IReadOnlyList<Outfit> All => field ??= [.. Everyday()];

    private static Outfit[] Everyday() =>
        [
            new(
                0,
                "Sweetheart",
                Face.Fair,
                Top(White, Neckline.Round, 2.9f),
                Emblem(Magenta, Motif.HeartShape),
                PuffSleeves(White),
                Skirt(Magenta, trim: White),
                Belt(Violet, Gold),
                Socks(White, 1.2f, Magenta),
                Sneakers(Violet)
            ),
            new(
                18,
                "Skater",
                Face.Golden with
                {
                    IsBoyish = true,
                },
                Baggy(Navy),
                Sweater(Orange, Cream),
                Hood(Cream),
                Sneakers(Red)
            )
            {
                Body = ModelType.Male,
                BaseHair = Scalps.Quiff,
            },
            new(30, "Mummy", Face.Fair, Top(Cream, Neckline.High), Leggings(Cream), Boots(Cream))
            {
                Body = ModelType.Mummy,
            },
        ];
}
