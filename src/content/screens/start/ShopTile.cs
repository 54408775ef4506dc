/*
 * Builds the shop's tile and everything that can be pinned to it. Build puts the seasonal
 * trimmings, the crown and the warning badge on the button's face, adds a second icon beside the
 * first, and hangs the discount badge on the holder. The ShopMenuView on the outer slot receives
 * these parts to switch them, except for the warning badge, which goes to a WarningIcon on the
 * same slot.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The shop's tile, with its badges and its seasonal trimmings.</summary>
public static class ShopTile
{
    public static ShopMenuView Build()
    {
        var tile = Tile(Icons.Bag, "", Tone.Brand).Says(TextName.SHOP).Named("ShopButton");
        // The sparkle is a child of the dress icon, so it comes and goes with it.
        var newIcon = MenuTiles.SecondIcon(tile, Icons.Dress).Holding(Icon(Icons.Sparkle, 60).At(-52, -6));
        tile.Face!.Holding(
            Trimming(Icons.Hat).As(out var halloween),
            Trimming(Icons.Bell).As(out var christmas),
            Trimming(Icons.Heart).As(out var valentines),
            Icon(Icons.Crown, 70).Top(-8).As(out var progressive),
            Badge(out _).As(out var badge)
        );

        // The discount hangs on the holder, outside the button. Its centre lies 104 beyond the
        // right edge and it is 200 wide, so before its slight turn it clears the tile by 4.
        var holder = MenuTiles
            .Holder("Holder", tile)
            .Holding(Discount().Right(-104, -14).Hidden().As(out var discount));
        // The outer slot copies the holder's size, without the discount that sticks out, so the
        // rail spaces this tile like the others.
        return Slot(holder.Width, holder.Height, holder)
            .Named("ShopTile")
            .With(new WarningIcon { Badge = badge.Owner })
            .Becomes(
                new ShopMenuView
                {
                    OpenPanelButton = tile,
                    Discount = discount,
                    ProgressiveImage = progressive.Owner,
                    ShopHalloweenHat = halloween.Owner,
                    ShopChristmasHat = christmas.Owner,
                    ShopValentines = valentines.Owner,
                    ShopOldIcon = tile.Icon!.Owner,
                    ShopNewIcon = newIcon.Owner,
                }
            );
    }

    /// <summary>
    /// The trimmings share this one corner, so two shown together would cover each other.
    /// </summary>
    private static Picture Trimming(Sprite icon) => Icon(icon, 84).TopLeft(10, 4).Turned(20);

    /// <summary>
    /// Holds two layouts on one plate: a caption above a countdown, or a single text over nearly
    /// the whole plate. They overlap, so the component must show one or the other; it gets a
    /// background sprite for each.
    /// </summary>
    private static ShopDiscountBadge Discount() =>
        Plate(
                Tone.Danger,
                200,
                104,
                Text("", 32).Says(TextName.SALE).Sized(170, 44).Top(28).As(out var caption),
                Text("", 30).Sized(170, 42).Top(64).CountingDown(out var countdown),
                Text("", 40).Stretched(14, 0, 14, 12).As(out var text)
            )
            .Named("DiscountBadge")
            .Turned(6)
            .As(out var plate)
            .Becomes(
                new ShopDiscountBadge
                {
                    DiscountContainer = plate,
                    TimeOfferText = caption,
                    DiscountTimeText = countdown,
                    DiscountText = text,
                    TimerDiscountSprite = Skins.Gloss(Tone.Danger),
                    DiscountSprite = Skins.Gloss(Tone.Ad),
                }
            );
}
