/*
 * Builds the hair materials once, as static lists, from strings of hex colours. Plain, Blend and
 * Rainbow parse those strings into gradients, and all pass through Hair, which adds the sheen and
 * the surface settings. Of then looks a colour up by name and returns what HairRig.Dye deals out
 * over the strands. Static fields are filled from top to bottom, so Normal must stay above
 * Gradients, which borrows its first material, and Heads must come after all three lists.
 */
using static PlaitQuest.RainbowHairTypes;

namespace PlaitQuest.Content;

/// <summary>Every colour that hair comes in. Gradients run from root to tip; rainbows also change from strand to strand.</summary>
public static class HairMaterials
{
    /// <summary>
    /// The order matters: the first entry is also the default colour and the first of the
    /// gradients.
    /// </summary>
    public static readonly IReadOnlyList<NormalHairColor> Normal =
    [
        Plain(HairColorGroupType.Group1, "Hair_Orange", "#FF6F1A #FF8420 #FFA733"),
        Plain(HairColorGroupType.Group2, "Hair_Yellow", "#FFB325 #FFBF2E #FFD054"),
        Plain(HairColorGroupType.Group3, "Hair_Pink", "#FF3D99 #FF52A8 #FF7DC2"),
        Plain(HairColorGroupType.Group4, "Hair_Blue", "#1F8FFF #2BA5FF #52D0FF"),
        Plain(HairColorGroupType.Group5, "Hair_Purple", "#8A42F5 #9C55FF #BD80FF"),
    ];

    public static readonly IReadOnlyList<InGameGradientMaterial> Gradients =
    [
        Pair(Normal[0].hairMaterial),
        Blend("BunnyCharacterHair", "#FF7A22 #FFA34D #FFE0C0"),
        Blend("HotHair0", "#8A4A2B #A85C30 #E8A558"),
        Blend("HotHair1", "#FFD96B #FFE9A8 #FFFBEA"),
        Blend("HotHair2", "#FF4F9F #FF86C0 #FFD9EC"),
        Blend("HotHair3", "#352C55 #3D3A86 #3F7BFF"),
        Blend("HotHair4", "#E01F3D #FF6A1F #FFE04A"),
        Blend("HotHair5", "#12B5B0 #4FE3C1 #DFFFD6"),
        Blend("TrendyHair0", "#8544F0 #D455E8 #FF8AC4"),
        Blend("TrendyHair1", "#E9ECFA #C9C2F5 #8E6CF0"),
        Blend("TrendyHair2", "#2468F0 #2FC4FF #D6FBFF"),
        Blend("TrendyHair3", "#5B2AA8 #F0478F #FFB347"),
        Blend("TrendyHair4", "#FF9E80 #FFB7B0 #C9A2FF"),
        Blend("TrendyHair5", "#8EDB1F #E8F53C #22D3A0"),
        Blend("TrendyHair6", "#8E1846 #C81E5A #FF7A8A"),
        Blend("ProgressiveHair1", "#FFB81F #FFE880 #FFAE1A #FFF6C4", glow: 0.06f),
        Blend("SpringBreakHair1", "#FFE14D #FF8A5C #FF5C9E #38D6E8"),
        Blend("SpringBreakHair2", "#4FE0E8 #B8F58C #FFB3DA"),
        Blend("ValentinesHair1", "#FFC2DC #FFFFFF #FF5C8A #E8174B"),
        Blend("ChristmasHair1", "#E5233F #E5233F #FFFFFF #1FA85A #1FA85A"),
        Blend("ExclusiveHair_Halloween2", "#3A2160 #7A2FD0 #8CFF3C"),
        Blend("Gradient0", "#FF4FA3 #FFC531"),
        Blend("Gradient1", "#2F9DFF #FF7AD9"),
        Blend("Gradient2", "#9452F5 #3FE0E0"),
        Blend("Gradient3", "#FF5A3C #B44CFF"),
        Blend("Gradient4", "#2FD07A #FFE84D"),
        Blend("Gradient5", "#FF8FC7 #8FD8FF"),
    ];

    public static readonly IReadOnlyList<RainbowHair> Rainbows =
    [
        Rainbow(Rainbow_Harley, "#FFF0C4", "#FF3D8B #FF3D8B #FF3D8B #2FA8FF #2FA8FF #2FA8FF"),
        Rainbow(Rainbow_BrownToYellow, "#7A4226", "#6B3820 #B8732E #FFDC4A"),
        Rainbow(Rainbow_GreenToBlack, "#2B3B45", "#4DFF6A #1FA85A #262238"),
        Rainbow(Rainbow_BlackPinkBlack, "#352C4D", "#2B2440 #2B2440 #FF4FA8 #FF4FA8 #2B2440 #2B2440"),
        Rainbow(Rainbow_Rainbow, "#FF7AB8", "#FF3B4E #FF9A1F #FFE83C #3FD95A #2FA8FF #9452F5"),
        Rainbow(Rainbow_YellowToPink, "#FFC96B", "#FFEA4A #FFA070 #FF4FA8"),
        Rainbow(Rainbow_GreenToBlue, "#25C9B0", "#5CF05A #1FCFC4 #2F6BFF"),
        Rainbow(Rainbow_RedToBlack, "#B01A38", "#FF2B3D #A11535 #262238"),
        Rainbow(Rainbow_RedTones, "#E8323C", "#9E1238 #FF4A3C #FF9A7A #D41C44 #FF6A5A"),
        Rainbow(Rainbow_YGBP, "#FFE45C", "#FFE83C #4DE06A #2FA8FF #FF5CB8"),
        Rainbow(Rainbow_PurplePinkPurple, "#8544E8", "#6E2FE0 #9452F5 #FF8AD0 #FF8AD0 #9452F5 #6E2FE0"),
        Rainbow(Rainbow_BlackAndWhite, "#8C8AA5", "#2B2440 #2B2440 #2B2440 #FFFFFF #FFFFFF #FFFFFF"),
        Rainbow(
            Rainbow_HalloweenHair1,
            "#5B2A96",
            "#FF8A1A #2B2440 #FF8A1A #2B2440 #FF8A1A #2B2440 #FF8A1A #2B2440 #FF8A1A #2B2440"
        ),
    ];

    /// <summary>The scalp's material for every colour, by name.</summary>
    public static readonly IReadOnlyList<HairMatInfo> Heads =
    [
        .. Normal
            .Select(colour => colour.hairMaterial)
            .Concat(Gradients.Select(pair => pair.characterHeadMat))
            .Concat(Rainbows.Select(set => set.headMaterial))
            .Select(material => new HairMatInfo(material.Name, material)),
    ];

    /// <summary>
    /// New hair meshes wear this until they are dyed, and unknown names fall back to it.
    /// </summary>
    public static Material Default => Normal[0].hairMaterial;

    /// <summary>The materials of a colour: the scalp's, and those to deal out over the strands.</summary>
    public static (Material Head, IReadOnlyList<Material> Strands) Of(string name)
    {
        // Rainbows are tried first because their scalps are listed in Heads too; found there, a
        // rainbow would come back as one flat colour for every strand.
        if (Rainbows.FirstOrDefault(set => set.type.ToString() == name) is { } rainbow)
            return (rainbow.headMaterial, rainbow.rainbowMaterials);
        // One material is enough for a whole head, as Dye goes round the list again when it runs
        // out.
        var material = Heads.FirstOrDefault(head => head.Name == name)?.Mat ?? Default;
        return (material, [material]);
    }

    private static NormalHairColor Plain(HairColorGroupType group, string name, string colours)
    {
        var shades = Parse(colours);
        // The pair of shades is handed over tip first, then root.
        return new(group, Hair(name, Gradient.Even(shades)), [shades[^1], shades[0]]);
    }

    /// <summary>
    /// Takes two colours or more, as the spacing divides by their number less one.
    /// </summary>
    private static InGameGradientMaterial Blend(string name, string colours, float glow = 0)
    {
        // The first colour holds over the head, so that strands and scalp join unseen.
        var shades = Parse(colours);
        // Three colours land at 0.16, 0.52 and 0.88 of the length, two at 0.16 and 0.88.
        var material = Hair(
            name,
            new([.. shades.Select((shade, i) => (0.16f + 0.72f * i / (shades.Length - 1), shade))])
        );
        // Only red and green are lit, so a glow is yellow, and the usual 0 adds no light.
        material.Emission = new Color(glow, glow, 0);
        return Pair(material);
    }

    /// <summary>
    /// Scalp and strands share one material object, so a change to either shows on both.
    /// </summary>
    private static InGameGradientMaterial Pair(Material material) => new(material, material);

    private static RainbowHair Rainbow(RainbowHairTypes type, string root, string colours)
    {
        var (top, across) = (Color.Hex(root), Gradient.Even(Parse(colours)));
        // The scalp has the root colour alone, and each strand starts from that same colour to
        // hide the join.
        var head = Hair(type.ToString(), Gradient.Even(top, top));
        // Strand i takes the colour at i / 9 of the row, from her right to her left. Ten colours
        // therefore give one to each strand, while with six, strand 4 falls at 0.44, between the
        // third and fourth, and gets a mixture. The root colour gives way to it between 0.03 and
        // 0.26 of the length.
        var strands = Enumerable
            .Range(0, HairRig.StrandCount)
            .Select(i => Hair($"{type}_{i}", new((0.03f, top), (0.26f, across.At(i / (HairRig.StrandCount - 1f))))));
        // The last material runs the whole row of colours along a single strand instead of across
        // ten.
        return new(type, [.. strands], head, head, Hair($"{type}_PickUp", across));
    }

    /// <summary>
    /// Sampling the gradient at 51 points places the sheen around 0.48 of the length, fading out by
    /// 0.40 and 0.56.
    /// </summary>
    private static Material Hair(string name, Gradient gradient) =>
        new(name)
        {
            Gradient = WithSheen(gradient),
            Highlight = 0.6f,
            Gloss = 0.3f,
            Rim = 0.08f,
        };

    /// <summary>Lays a light band across the hanging hair, which the sun seldom catches.</summary>
    private static Gradient WithSheen(Gradient gradient) =>
        Gradient.Even([
            .. Enumerable
                .Range(0, 51)
                .Select(i => Shining(gradient.At(i / 50f), Maths.SmoothRamp(4, 0.5f, Math.Abs(i - 24)))),
        ]);

    /// <summary>
    /// A channel of 0.5 rises to 0.73 at full strength. The cap at one holds bright channels, and
    /// alpha, within range.
    /// </summary>
    private static Color Shining(Color color, float amount) =>
        Color.Lerp(color, Color.From(Vector4.Min(color.ToVector() * 1.16f + new Vector4(0.15f), Vector4.One)), amount);

    /// <summary>
    /// Colours must be parted by exactly one space, since a second would pass an empty string to
    /// Color.Hex.
    /// </summary>
    private static Color[] Parse(string colours) => [.. colours.Split(' ').Select(Color.Hex)];
}
