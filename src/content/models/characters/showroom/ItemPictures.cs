namespace PlaitQuest.Content;

/// <summary>The shop's pictures. Each is rendered from the models when it is first drawn.</summary>
public static class ItemPictures
{
    private static readonly Vector2 Size = new(256);
    private static readonly Material Shade = new("Silhouette")
    {
        Unlit = true,
        Color = Color.Black,
        Emission = Color.Hex("#8E7BBE"),
    };

    public static ShopSprites Sprites =>
        field ??= new()
        {
            Thumbnails = Enum.GetValues<ShopType>()
                .ToDictionary(kind => kind, kind => Pictures(kind, portrait => portrait)),
            Silhouettes = ((ShopType[])[ShopType.Hair, ShopType.Player, ShopType.Accessory]).ToDictionary(
                kind => kind,
                kind => Pictures(kind, Darkened)
            ),
            hairTypeTexture = [.. ItemIds.Of(ShopType.Hair).Select(Swatch)],
            questionSprite = Icons.Mystery,
            noThumbnail = Sprite.FromSvg("Null", Icons.Question.Svg!, Size / 2),
        };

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

    private static Portrait PortraitOf(ShopType kind, string id) =>
        kind switch
        {
            ShopType.Hair => Worn(
                () => new() { HairColor = id, Style = HotHairStyleType.WavyHair },
                yaw: 18,
                centre: 3.72f,
                height: 3
            ),
            ShopType.HairStyle => Worn(
                () => new() { Style = Enum.Parse<HotHairStyleType>(id), HairColor = "HotHair2" },
                yaw: 42,
                centre: 3.85f,
                height: 3.1f
            ),
            ShopType.Player => Worn(
                () => new() { Outfit = Outfits.Named(id), HairColor = Outfits.Named(id).PictureHair },
                yaw: 194,
                centre: 2.8f,
                height: 5.7f
            ),
            _ => new(() => Accessories.Named(id).Build()) { Angles = new(14, 200, 0) },
        };

    private static Portrait Worn(Func<Mannequin> look, float yaw, float centre, float height) =>
        new(() => look().Build())
        {
            Angles = new(6, yaw, 0),
            Frame = Bounds.Around(new(0, centre, 0), new(1, height, 0.4f)),
        };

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

    /// <summary>A hair colour laid flat: its strands side by side, roots at the top.</summary>
    private static Sprite Swatch(string id) =>
        Sprite.FromPaint(
            id,
            place =>
            {
                var strands = HairMaterials.Of(id).Strands;
                return strands[Math.Min((int)(place.X * strands.Count), strands.Count - 1)].Gradient!.At(1 - place.Y);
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
