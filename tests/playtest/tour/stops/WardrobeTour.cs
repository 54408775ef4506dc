/*
 * Photographs the shop's items, both as sprites on plain sheets and in a played run. The isolated
 * stops collect sprites, either models dressed by Worn or finished item pictures, and Sheets lays
 * them out in pages of a grid. The stops in the game hand Pictures.Sheet one action for each cell,
 * and RunIn or ApproachItem brings the run to the moment to be shown.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Playtest;

public static class WardrobeTour
{
    private const int Columns = 3;
    private const int Rows = 3;

    [TourStop]
    public static void ItemsWorn() =>
        Isolated.Run(() =>
        {
            Sheets(
                "worn-outfits",
                Outfits.All.Select(outfit => Worn(new() { Outfit = outfit, HairColor = outfit.PictureHair }, 195))
            );
            Sheets("worn-colours", ItemIds.Of(ShopType.Hair).Select(id => Worn(new() { HairColor = id }, 20)));
            // Each style fills two cells in a row, at yaw 215 and 15, to show it from nearly
            // opposite sides. With nine cells to a page a pair can be split: a fifth style would
            // have the last cell of one page and the first of the next.
            Sheets(
                "worn-styles",
                Enum.GetValues<HotHairStyleType>()
                    .SelectMany(style =>
                        (Sprite[])[Worn(new() { Style = style }, 215), Worn(new() { Style = style }, 15)]
                    )
            );
            Sheets(
                "worn-accessories",
                Accessories.All.Select(item =>
                    Worn(
                        new()
                        {
                            Accessory = item,
                            Clip = item.Place == AccessoryParentType.Hand ? DanceClips.Present : DanceClips.Snake,
                        },
                        190
                    )
                )
            );
        });

    [TourStop]
    public static void ItemThumbnails() =>
        Isolated.Run(() =>
        {
            var sprites = ItemPictures.Sprites;
            // These sprites are ready made and not rendered for the default grid, so the sheets
            // can set their own: 66 cells to a page here and 120 for the silhouettes.
            Sheets("thumbnails", sprites.Thumbnails.Values.SelectMany(pictures => pictures), columns: 6, rows: 11);
            Sheets("silhouettes", sprites.Silhouettes.Values.SelectMany(pictures => pictures), columns: 8, rows: 15);
        });

    [TourStop]
    public static void LooksInTheRun() =>
        Game.Play(game =>
        {
            (string Outfit, string Accessory)[] looks =
            [
                ("Player31", "Bag2"),
                ("Player4", "StarAccessory1"),
                ("Player30", "HotAccessory3"),
                ("Player17", "TrendyAccessory2"),
                ("Player18", "HotAccessory5"),
                ("Player21", "HotAccessory0"),
            ];
            // Zip pairs styles and looks by position and stops at the shorter list, so a seventh
            // hair style would be left out until looks has a seventh entry.
            Pictures.Sheet(
                "looks-in-the-run",
                ItemIds
                    .Of(ShopType.HairStyle)
                    .Zip(looks, (style, look) => (Action)(() => RunIn(game, style, look.Outfit, look.Accessory)))
            );
        });

    [TourStop]
    public static void ItemsOnTheLane() =>
        Game.Play(
            new() { Save = { ["Level"] = 4 } },
            game => Pictures.Sheet("items-on-the-lane", Enumerable.Repeat(() => ApproachItem(game), 6))
        );

    private static void ApproachItem(Game game)
    {
        // A pointer still held from the run of the cell before is let go before the track is laid
        // anew.
        game.Release();
        game.Lay(track => track.Item(LevelLayout.Right, 30));
        var item = World.Find<ItemOnLane>()!.Owner;
        game.StartRun();
        // The wait ends when the item is less than 6 ahead along Z, for example with the item at
        // 30 and the player at 24.5.
        game.WaitUntil(() => item.Position.Z - game.Player.Owner.Position.Z < 6);
    }

    private static void RunIn(Game game, string style, string outfit, string accessory)
    {
        game.Release();
        // The look is put on through the active shop items, which are set before the track is laid
        // and the run starts.
        ShopPrefManager.SetActiveItem(ShopType.HairStyle, style);
        ShopPrefManager.SetActiveItem(ShopType.Player, outfit);
        ShopPrefManager.SetActiveItem(ShopType.Accessory, accessory);
        game.Lay(track => track.Road(200));
        game.Grow(9);
        game.StartRun();
        game.Wait(1.2f);
    }

    /// <summary>
    /// The sprite is rendered at the size of one cell in the default grid, so sheets of worn items
    /// should keep the default columns and rows. The fixed frame gives every look the same scale
    /// and place in its cell.
    /// </summary>
    private static Sprite Worn(Mannequin look, float yaw) =>
        Sprite.FromModel(
            "Worn",
            new(look.Build) { Angles = new(6, yaw, 0), Frame = Bounds.Around(new(0.25f, 3, 0), new(2, 6.2f, 0.5f)) },
            new Vector2(Screen.Width / Columns, Screen.Height / Rows)
        );

    private static void Sheets(string name, IEnumerable<Sprite> pictures, int columns = Columns, int rows = Rows)
    {
        var cell = new Vector2(Screen.Width / columns, Screen.Height / rows);
        // Twenty sprites in a grid of nine make pages of 9, 9 and 2, numbered from 1 in the
        // picture names. With no sprites there is no page and no picture.
        foreach (var (page, sprites) in pictures.Chunk(columns * rows).Index())
        {
            // The remainder gives the column, the quotient the row, and the half moves to the
            // middle of the cell. In three columns, index 5 is column 2 of row 1, centred 2.5
            // cells across and 1.5 down.
            var cells = sprites.Select(
                (sprite, i) =>
                    Icon(sprite, cell.X)
                        .Sized(cell.X, cell.Y)
                        .TopLeft((i % columns + 0.5f) * cell.X, (i / columns + 0.5f) * cell.Y)
            );
            var sheet = World.Spawn(
                Overlay(name, 0, [Box(Color.Hex("#E4D8FA"), Screen.Width, Screen.Height, 0), .. cells]).Owner
            );
            // A frame has to pass after the sheet is spawned, so that the picture has it drawn.
            // The sheet is then destroyed at once, or it would still be there under the next page.
            Frames.Step();
            Pictures.TakeSharp($"{name}-{page + 1}");
            sheet.DestroyNow();
        }
    }
}
