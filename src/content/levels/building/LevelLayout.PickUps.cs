namespace PlaitQuest.Content;

// What she collects.
public sealed partial class LevelLayout
{
    private const float HairSpacing = 5;

    private int hairTrails;

    /// <summary>A straight trail of hair along a lane.</summary>
    public LevelLayout Hair(float x, float from, int count) => HairCurve(x, x, from, count);

    /// <summary>A trail of hair that eases from one lane into another. Each trail has the next colour.</summary>
    public LevelLayout HairCurve(float fromX, float toX, float from, int count)
    {
        var color = new CapturedData { HairAddData = new(normalHairName: (HairColorGroupType)(hairTrails++ % 5)) };
        for (var i = 0; i < count; i++)
        {
            var along = count == 1 ? 0 : i / (count - 1f);
            var x = Maths.Lerp(fromX, toX, along * along * (3 - 2 * along));
            Put(TemplateIds.Hair, x, from + i * HairSpacing, data: color);
        }
        return this;
    }

    /// <summary>Where the key lies when this is a key level.</summary>
    public LevelLayout Key(float x, float z) => Put(TemplateIds.KeyPoint, x, z);

    /// <summary>Where the shop item lies when this level has one.</summary>
    public LevelLayout Item(float x, float z) => Put(TemplateIds.ItemPoint, x, z, Prizes.ItemHeight);

    /// <summary>Where one of the level's two pass tokens lies while the pass runs.</summary>
    public LevelLayout Token(float x, float z) =>
        Put(Has(TemplateIds.PassToken) ? TemplateIds.SecondPassToken : TemplateIds.PassToken, x, z);

    // Any level can turn out to be a key, item or pass level, so what its sections left out goes on the run-in.
    private void PlaceMissingPrizes()
    {
        if (!Has(TemplateIds.PassToken))
            Token(Middle, 3);
        if (!Has(TemplateIds.KeyPoint))
            Key(Middle, 8);
        if (!Has(TemplateIds.ItemPoint))
            Item(Middle, 13);
        if (!Has(TemplateIds.SecondPassToken))
            Token(Middle, 18);
    }
}
