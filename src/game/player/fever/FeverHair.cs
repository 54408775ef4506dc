namespace PlaitQuest;

/// <summary>Her hair in fever: fanned out, weightless, and with stars riding on three of its strands.</summary>
public sealed class FeverHair
{
    private static readonly string[] StarBones = ["Bone098", "Bone101", "Bone103", "Bone106", "Bone108"];

    private readonly List<(SceneObject Strand, Quaternion Rotation)> restPose = [];
    private readonly List<SceneObject> stars = [];

    /// <summary>One for each hair style, in the order of <see cref="HotHairStyleType"/>.</summary>
    public required IReadOnlyList<FeverInfo> Fans { get; init; }
    public required SpringSettings FeverSprings { get; init; }
    public required SpringSettings NormalSprings { get; init; }
    public required Template StarParticle { get; init; }

    public void Spread(HairBaseController hair)
    {
        var fan = Fans[(int)ObjectManager.instance.instantiableHairStyle];
        var strands = hair.Strands.OrderBy(strand => strand.Owner.Position.X).ToList();
        if (!CarriesHer(hair))
        {
            hair.Springs.Settings = FeverSprings;
            foreach (var (index, strand) in strands.Index())
            {
                restPose.Add((strand.Owner, strand.Owner.LocalRotation));
                strand.Owner.LocalEulerAngles = fan.Fan(strand.Owner.LocalEulerAngles, index, strands.Count);
            }
        }

        foreach (var strand in (HairController[])[strands[0], strands[strands.Count / 2], strands[^1]])
        foreach (var bone in strand.Bones.Where(bone => StarBones.Contains(bone.Name)))
        {
            var star = StarParticle.Spawn();
            star.Add(new ParticleFollower()).StartFollow(bone);
            stars.Add(star);
        }
    }

    public void Gather(HairBaseController hair)
    {
        if (!CarriesHer(hair))
        {
            hair.Springs.Settings = NormalSprings;
            foreach (var (strand, rotation) in restPose.Where(rest => rest.Strand.Exists()))
                strand.LocalRotation = rotation;
        }
        stars.ForEach(star => star.Destroy());
        restPose.Clear();
        stars.Clear();
    }

    // On rails she hangs by her hair, and the rails pose it again when they let her go.
    private static bool CarriesHer(HairBaseController hair) =>
        ReferenceEquals(hair.Springs.Settings, ObjectManager.instance.railsUsedAsset);
}
