namespace PlaitQuest.Content;

/// <summary>
/// A hair style: the shape of its strands and the way each takes over the head before it swings free. A strand's
/// place runs from 1, on her right, to −1 on her left.
/// </summary>
public sealed record HairCut(
    HairStyleType Type,
    StrandShape Strand,
    Func<float, HairForm, Vector3[]> Course,
    float Fan,
    float Layering = 0.08f
)
{
    private static readonly Dictionary<HotHairStyleType, HairCut> Styles = new()
    {
        [HotHairStyleType.StraightHair] = new(
            HairStyleType.Straigth,
            StrandShape.Straight,
            (place, form) => Loose(place, 0.05f, form),
            Fan: 7
        ),
        [HotHairStyleType.BraidHair] = new(HairStyleType.Braid, StrandShape.Ply, Plaits, Fan: 0, Layering: 0),
        [HotHairStyleType.WavyHair] = new(
            HairStyleType.Wavy,
            StrandShape.Wavy,
            (place, form) => Loose(place, 0.08f, form),
            Fan: 11
        ),
        [HotHairStyleType.CurlyHair] = new(
            HairStyleType.Curly,
            StrandShape.Curly,
            (place, form) => Loose(place, 0.12f, form),
            Fan: 24,
            Layering: 0.14f
        ),
        [HotHairStyleType.PonyTailHair] = new(
            HairStyleType.PonyTail,
            StrandShape.Tail,
            (place, _) => Tied(Scalps.PonyTie, new(0, 0, -1), place * 162, 0.17f),
            Fan: 5
        ),
        [HotHairStyleType.RabbitHair] = new(HairStyleType.Rabbit, StrandShape.Tail, Bunch, Fan: 6),
    };

    public static HairCut Of(HotHairStyleType style) => Styles[style];

    private static Vector3[] Loose(float place, float lift, HairForm form)
    {
        var round = 180 - place * 66;
        Vector3[] crown =
        [
            Skull.At(180 - place * 80, 86, 0.02f),
            Skull.At(round, 61, lift),
            Skull.At(round, 32, lift + 0.01f),
        ];
        if (form == HairForm.Showroom)
            return [.. crown, Skull.At(round, 4, lift + 0.02f)];

        // On the track it is drawn in at the nape, so that her shoulders and arms show on both sides of it.
        return [.. crown, Skull.At(180 - place * 48, 10, lift + 0.03f), Skull.At(180 - place * 25, -8, lift + 0.08f)];
    }

    /// <summary>Five strands share each of two courses, from the crown to a point low behind the ear.</summary>
    private static Vector3[] Plaits(float place, HairForm _)
    {
        var side = MathF.Sign(place);
        return
        [
            Skull.At(side * 100, 72, 0),
            Skull.At(side * 138, 50, 0.08f),
            Skull.At(side * 144, 22, 0.1f),
            Skull.At(side * 142, -6, 0.11f),
            Skull.At(side * 138, -40, 0.13f),
        ];
    }

    private static Vector3[] Bunch(float place, HairForm _)
    {
        var mirror = new Vector3(MathF.Sign(place), 1, 1);
        return Tied(Scalps.BunchTie * mirror, new Vector3(0.9f, 0, -0.43f) * mirror, MathF.Abs(place) * 324, 0.1f);
    }

    /// <summary>Out of a tie, up in an arch and down again, at an angle round the bundle.</summary>
    private static Vector3[] Tied(Vector3 tie, Vector3 outward, float angle, float girth)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        var across = Vector3.Cross(outward, Vector3.Up) * sin * girth;
        var over = cos * girth * 0.8f;
        return
        [
            tie * 0.8f,
            tie + outward * 0.07f + Vector3.Up * 0.03f + across * 0.4f,
            tie + outward * (0.26f + over * 0.3f) + Vector3.Up * (0.03f + over * 0.6f) + across * 0.8f,
            tie + outward * (0.44f + over) + Vector3.Up * (over * 0.4f - 0.18f) + across,
        ];
    }
}
