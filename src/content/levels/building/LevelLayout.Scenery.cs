namespace PlaitQuest.Content;

// What stands beside the road. Every long road is dressed in turn; a section may add more with Prop and Arch.
public sealed partial class LevelLayout
{
    private static readonly (int Id, float Aside, float Height)[] Dressing =
    [
        (TemplateIds.Garden, 11.5f, -1),
        (TemplateIds.Spectators, 11, -0.5f),
        (TemplateIds.Building, 17, 0),
        (TemplateIds.Balloon, 13, -3),
        (TemplateIds.Garden, 12, -2),
        (TemplateIds.Airship, 17, -7),
        (TemplateIds.Building, 18, 0),
        (TemplateIds.Garden, 11.5f, 0),
        (TemplateIds.Flock, 0, -7),
    ];

    private int props;

    /// <summary>A garden, balloon, building, airship, flock or spectators. Keep it eleven or more from the middle.</summary>
    public LevelLayout Prop(int id, float x, float z, float y = 0)
    {
        bool[] kind = [.. Enumerable.Range(0, Props.BuildingKinds).Select(i => i == props / 2 % Props.BuildingKinds)];
        return Put(id, x, z, y, id == TemplateIds.Building ? new() { ContentData = new(kind) } : null);
    }

    /// <summary>An arch of balloons over the road.</summary>
    public LevelLayout Arch(float z) => Put(TemplateIds.Arch, Middle, z);

    private LevelLayout Dress()
    {
        for (var z = 10f; z < stretchLength - 5; z += ShortPiece)
        {
            var (id, aside, height) = Dressing[props++ % Dressing.Length];
            // Buildings stay put when the level turns, so they belong only on its first leg.
            if (id != TemplateIds.Building || !Has(TemplateIds.Corner))
                Prop(id, props % 2 == 0 ? aside : -aside, z, height);
        }
        return this;
    }
}
