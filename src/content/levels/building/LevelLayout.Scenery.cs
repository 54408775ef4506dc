using Ornament = (int Id, float Aside, float Height);

namespace PlaitQuest.Content;

// What stands beside the road. Every stretch is dressed from the level's list in turn; a section may add more.
public sealed partial class LevelLayout
{
    private const float TerraceAside = 11;

    private static readonly Ornament Garden = (TemplateIds.Garden, 11.5f, -1);
    private static readonly Ornament LowGarden = (TemplateIds.Garden, 12.5f, -3);
    private static readonly Ornament Terrace = (TemplateIds.Spectators, TerraceAside, -0.5f);
    private static readonly Ornament Tower = (TemplateIds.Building, 17, 0);
    private static readonly Ornament Balloon = (TemplateIds.Balloon, 13, -3);
    private static readonly Ornament HighBalloon = (TemplateIds.Balloon, 14.5f, 1);
    private static readonly Ornament Airship = (TemplateIds.Airship, 17, -7);
    private static readonly Ornament Flock = (TemplateIds.Flock, 0, -7);

    // A park, downtown, open sky, a fair, and some of each. Their lengths are odd, so each prop changes sides.
    private static readonly Ornament[][] Dressings =
    [
        [Garden, LowGarden, Garden, Terrace, LowGarden, Flock, Garden],
        [Tower, Tower, Garden, Tower, Terrace, Tower, Airship],
        [Balloon, HighBalloon, Airship, Balloon, Flock, LowGarden, HighBalloon],
        [Terrace, Balloon, Garden, HighBalloon, Tower, Balloon, Garden],
        [Garden, Terrace, Tower, Balloon, LowGarden, Airship, Tower, Garden, Flock],
    ];

    private readonly Ornament[] dressing;
    private int props;

    /// <summary>A garden, balloon, building, airship, flock or spectators. Keep it eleven or more from the middle.</summary>
    public LevelLayout Prop(int id, float x, float z, float y = 0)
    {
        bool[] kind = [.. Enumerable.Range(0, Props.BuildingKinds).Select(i => i == props % Props.BuildingKinds)];
        return Put(id, x, z, y, id == TemplateIds.Building ? new() { ContentData = new(kind) } : null);
    }

    /// <summary>An arch of balloons over the road.</summary>
    public LevelLayout Arch(float z) => Put(TemplateIds.Arch, Middle, z);

    /// <summary>Spectators on both sides. A multiple of twenty is clear of the other props.</summary>
    public LevelLayout Cheers(float z) =>
        Prop(TemplateIds.Spectators, -TerraceAside, z).Prop(TemplateIds.Spectators, TerraceAside, z);

    private LevelLayout Dress()
    {
        for (var z = 10f; z < stretchLength - 5; z += ShortPiece)
        {
            var ornament = dressing[props++ % dressing.Length];
            // Buildings stay put when the level turns, so they belong only on its first leg.
            var (id, aside, height) = ornament == Tower && Has(TemplateIds.Corner) ? Garden : ornament;
            Prop(id, (props % 2 == 0 ? aside : -aside) * mirror, z, height);
        }
        return this;
    }
}
