/*
 * Makes the shop's thumbnails, silhouettes, colour swatches and close-ups. PortraitOf picks a
 * subject, angle and frame by kind of item, and Sprite.FromModel takes the portrait with the size
 * wanted. A portrait carries a function that builds its subject rather than the subject itself, so
 * describing a picture makes no model, and Darkened can wrap that function to recolour the result.
 */
namespace PlaitQuest.Content;

/// <summary>The shop's pictures. Each is rendered from the models when it is first drawn.</summary>
public static class ItemPictures
{
    private const string StyleColor = "Hair_Orange";

    private static readonly Vector2 Size = new(256);
    private static readonly Material Shade = new("Silhouette")
    {
        Unlit = true,
        Color = Color.Black,
        Emission = Color.Hex("#8E7BBE"),
    };

    /// <summary>
    /// Made on the first request and then kept. Only three kinds have silhouettes, so a lookup for
    /// another kind finds no entry there.
    /// </summary>
    public static ShopSprites Sprites =>
        field ??= new()
        {
            Thumbnails = Enum.GetValues<ShopType>()
                .ToDictionary(kind => kind, kind => Pictures(kind, portrait => portrait)),
            Silhouettes = ((ShopType[])[ShopType.Hair, ShopType.Player, ShopType.Accessory]).ToDictionary(
                kind => kind,
                kind => Pictures(kind, Darkened)
            ),
            HairTypeTexture = [.. ItemIds.Of(ShopType.Hair).Select(Swatch)],
            QuestionSprite = Icons.Mystery,
            NoThumbnail = Sprite.FromSvg("Null", Icons.Question.Svg!, Size / 2),
        };

    /// <summary>An item as large as a wide window allows. An outfit is cut off by the window's lower edge.</summary>
    public static Sprite CloseUp(ShopType kind, string id) =>
        Sprite.FromModel(
            $"{id} close up",
            kind == ShopType.Player ? OfOutfit(Outfits.Named(id), from: 2.2f) : PortraitOf(kind, id),
            Size with
            {
                X = Size.Y * 1.5f,
            }
        );

    /// <summary>
    /// The pictures follow the order of ItemIds.Of. The empty accessory has no model, so it gets a
    /// drawn sign, which treat does not touch.
    /// </summary>
    private static Sprite[] Pictures(ShopType kind, Func<Portrait, Portrait> treat) =>
        [
            .. ItemIds
                .Of(kind)
                .Select(id =>
                    id == ShopPrefManager.NULL_ACCESSORY
                        ? Nothing(id)
                        : Sprite.FromModel(id, treat(PortraitOf(kind, id)), Size)
                ),
        ];

    /// <summary>
    /// A hair id is a colour, shown on the wavy style; a hair style id must be the name of a
    /// HotHairStyleType, or the parse throws. The pony tail is turned further, to bring the tail at
    /// the back into view.
    /// </summary>
    private static Portrait PortraitOf(ShopType kind, string id) =>
        kind switch
        {
            ShopType.Hair => OfWig(HotHairStyleType.WavyHair, id, yaw: 12),
            ShopType.HairStyle => OfWig(
                Enum.Parse<HotHairStyleType>(id),
                StyleColor,
                yaw: id == nameof(HotHairStyleType.PonyTailHair) ? 65 : 15
            ),
            ShopType.Player => OfOutfit(Outfits.Named(id)),
            _ => new(() => Accessories.Named(id).Build()) { Angles = new(24, 200, 0) },
        };

    private static Portrait OfWig(HotHairStyleType style, string color, float yaw) =>
        new(() => ShowroomHair.Build(style, color))
        {
            Angles = new(6, yaw, 0),
            Frame = Bounds.Around(new(0, -0.92f, -0.3f), new(1, 3.3f, 0.2f)),
        };

    /// <summary>
    /// The frame spans from the given height to the top, which is higher with a hat: from 2.2 to
    /// 5.2 it is centred on 3.7 and 3 tall.
    /// </summary>
    private static Portrait OfOutfit(Outfit outfit, float from = 0)
    {
        var height = outfit.Hat is null ? 5.2f : 5.8f;
        return new(new Mannequin { Outfit = outfit, HairColor = outfit.PictureHair }.Build)
        {
            Angles = new(6, 194, 0),
            Frame = Bounds.Around(new(0, (from + height) / 2, 0), new(1, height - from, 0.2f)),
        };
    }

    /// <summary>
    /// Angles and frame are kept, so a silhouette matches its thumbnail's outline. The models exist
    /// only once Build has run, hence the wrapping.
    /// </summary>
    private static Portrait Darkened(Portrait portrait) =>
        portrait with
        {
            Build = () =>
            {
                var subject = portrait.Build();
                subject.GetAllInChildren<Model>().ForEach(model => model.Material = Shade);
                return subject;
            },
        };

    /// <summary>A hair colour laid flat: its strands side by side, running from root to tip as on a strand.</summary>
    private static Sprite Swatch(string id) =>
        Sprite.FromPaint(
            id,
            place =>
            {
                var strands = HairMaterials.Of(id).Strands;
                // With 4 strands, x = 0.5 picks index 2. At x = 1 the product is 4, one past the
                // end, which Min brings back to 3. There must be at least one strand, each with a
                // gradient.
                return strands[Math.Min((int)(place.X * strands.Count), strands.Count - 1)].Gradient!.At(place.Y);
            },
            new Vector2(32)
        );

    private static Sprite Nothing(string id) =>
        Sprite.FromSvg(
            id,
            () =>
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100"><g fill="none" stroke="#B7AFCB" stroke-width="9"><circle cx="50" cy="50" r="28"/><path d="M30 70L70 30"/></g></svg>""",
            Size
        );
}
