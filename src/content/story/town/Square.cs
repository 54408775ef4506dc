/*
 * Furnishes the middle of the town on the paving that Streets lays. Lay sets down the fountain
 * with its spray, the two shops through Shop, and then the small furniture, with one bench mesh
 * used three times. Its positions lean on numbers in Streets: the fountain stands at the centre of
 * the paved discs at (0, 48), and the shops and bunting fit the hedges and lamps there.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>The middle of the town: the fountain, the two shops and the way up to the school.</summary>
public static class Square
{
    private static readonly ParticleStyle Spray = new()
    {
        Rate = 45,
        Loop = true,
        Spread = 20,
        Speed = (7, 8),
        Gravity = 16,
        Life = 1.25f,
        Size = (0.25f, 0.45f),
        Colors = [White, Ice, Azure],
    };

    public static void Lay(SceneObject town)
    {
        town.Put(StreetFurniture.Fountain(), 0, 48)
            .Pillar(5.2f)
            .AddChild("Spray", new(0, 5.4f, 0))
            .Add(new Emitter(Spray));
        Shop(town, -21.5f, "BUNTY'S BAKERY", Houses.Shop(Blush, Magenta, Violet, [Sand, Pink, Tan, Cream]));
        Shop(town, 21.5f, "RIBBONS & BOWS", Houses.Shop(Color.Hex("#C9F5E4"), Teal, Coral, [Red, Lemon, Violet, Blue]));
        town.Put(StreetFurniture.Wheelbarrow(), -28, 61, 30).Solid();

        // The bunting's spans match pairs of lamps: 22 reaches x = ±11 at z = 70, and the 17.2
        // further down reaches ±8.6 at z = 27.
        var (bench, table, bunting) = (
            StreetFurniture.Bench(),
            StreetFurniture.CafeTable(),
            StreetFurniture.Bunting(22)
        );
        town.Put(table, -14.5f, 61.5f).Pillar(2);
        town.Put(bench, 20, 62).Solid();
        town.Put(bench, -10.6f, 78, -90).Solid();
        town.Put(bench, 10.6f, 78, 90).Solid();
        town.Put(bunting, 0, 70, shades: false);
        town.Put(StreetFurniture.Bunting(17.2f), 0, 27, shades: false);
        town.Put(StreetFurniture.Flagpole(), -10.4f, 90).Pillar(1);
    }

    private static void Shop(SceneObject town, float x, string name, Mesh front)
    {
        var shop = town.Put(front, x, 66);
        // Measured from the shop's own place: at x = 21.5 it covers x from 13 to 30, which are the
        // ends of two hedge runs, so it closes the gap between them.
        shop.Wall(0, 5, 17, 11);
        shop.Sign(name, new(0, 8.9f, -0.5f), 1.25f, Plum);
    }
}
