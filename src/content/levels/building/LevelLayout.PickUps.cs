namespace PlaitQuest.Content;

// What she collects.
public sealed partial class LevelLayout
{
    private const float HairSpacing = 5;
    private const float MegaHairScale = 2;

    private static readonly int[] PrizeIds =
    [
        TemplateIds.PassToken,
        TemplateIds.KeyPoint,
        TemplateIds.ItemPoint,
        TemplateIds.SecondPassToken,
    ];

    private readonly List<TransformData> prizePlaces = [];
    private int hairTrails;

    /// <summary>A straight trail of hair along a lane.</summary>
    public LevelLayout Hair(float x, float from, int count) => Trail(from, count, _ => new(x, 0));

    /// <summary>A trail of hair that eases from one lane into another.</summary>
    public LevelLayout HairCurve(float fromX, float toX, float from, int count) =>
        Trail(from, count, along => new(Maths.Lerp(fromX, toX, along * along * (3 - 2 * along)), 0));

    /// <summary>A trail of hair that bows out from one lane to another and back.</summary>
    public LevelLayout HairBow(float endsX, float bellyX, float from, int count) =>
        Trail(from, count, along => new(Maths.Lerp(endsX, bellyX, float.SinPi(along)), 0));

    /// <summary>A trail of hair in the air, where a swing or rails take her: the farther out, the higher.</summary>
    public LevelLayout HairAloft(float fromX, float toX, float from, int count) =>
        Trail(
            from,
            count,
            along =>
            {
                var x = Maths.Lerp(fromX, toX, along);
                return new(x, 1 + 0.1f * x * x);
            }
        );

    /// <summary>One great lock, which is worth a trail of five.</summary>
    public LevelLayout MegaHair(float x, float z) =>
        Put(TemplateIds.Hair, x, z, data: NextHairColor(), scale: new(MegaHairScale));

    public LevelLayout Magnet(float x, float z) => Put(TemplateIds.Magnet, x, z);

    public LevelLayout Doubler(float x, float z) => Put(TemplateIds.Doubler, x, z);

    /// <summary>A place worth a detour. The level spreads its key, its item and its pass tokens over these.</summary>
    public LevelLayout Prize(float x, float z)
    {
        prizePlaces.Add(PoseAt(x, 0, z));
        return this;
    }

    /// <summary>Where the key lies when this is a key level.</summary>
    public LevelLayout Key(float x, float z) => PutPrize(TemplateIds.KeyPoint, PoseAt(x, 0, z));

    /// <summary>Where the shop item lies when this level has one.</summary>
    public LevelLayout Item(float x, float z) => PutPrize(TemplateIds.ItemPoint, PoseAt(x, 0, z));

    /// <summary>Where one of the level's two pass tokens lies while the pass runs.</summary>
    public LevelLayout Token(float x, float z) =>
        PutPrize(Has(TemplateIds.PassToken) ? TemplateIds.SecondPassToken : TemplateIds.PassToken, PoseAt(x, 0, z));

    /// <summary>Each trail has the next colour.</summary>
    private CapturedData NextHairColor() =>
        new() { HairAddData = new(normalHairName: (HairColorGroupType)(hairTrails++ % 5)) };

    private LevelLayout Trail(float from, int count, Func<float, Vector2> placeAlong)
    {
        var color = NextHairColor();
        for (var i = 0; i < count; i++)
        {
            var place = placeAlong(count == 1 ? 0 : i / (count - 1f));
            Put(TemplateIds.Hair, place.X, from + i * HairSpacing, place.Y, color);
        }
        return this;
    }

    private LevelLayout PutPrize(int id, TransformData pose)
    {
        var lift = id == TemplateIds.ItemPoint ? Prizes.ItemHeight : 0;
        records.Add(
            new() { PrefabID = id, TransformData = pose with { Position = pose.Position + Vector3.Up * lift } }
        );
        return this;
    }

    // Any level can turn out to be a key, item or pass level, so what its sections have no place for goes on the run-in.
    private void PlacePrizes()
    {
        var missing = Array.FindAll(PrizeIds, id => !Has(id));
        for (var i = missing.Length - prizePlaces.Count; i > 0; i--)
            Prize(Middle, ShortPiece + 3 - i * HairSpacing);
        foreach (var (i, id) in missing.Index())
            PutPrize(id, prizePlaces[(2 * i + 1) * prizePlaces.Count / (2 * missing.Length)]);
    }
}
