namespace PlaitQuest.Content;

/// <summary>Gives its object's model the active theme's mesh, which is modelled only when it is first needed.</summary>
public sealed class ThemedMesh(Func<ThemeType, Mesh> model) : ThemeFollower
{
    private readonly Dictionary<ThemeType, Mesh> made = [];

    public override void ThemeChanged(ThemeType themeType)
    {
        if (!made.TryGetValue(themeType, out var mesh))
            made[themeType] = mesh = model(themeType);
        Owner.Require<Model>().Mesh = mesh;
    }
}
