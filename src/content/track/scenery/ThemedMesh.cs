namespace PlaitQuest.Content;

/// <summary>Gives its object's model the active theme's mesh, which is modelled only when it is first needed.</summary>
public sealed class ThemedMesh(Dictionary<ThemeType, Mesh> made, Func<ThemeType, Mesh> model) : ThemeFollower
{
    /// <summary>Adds a piece of masonry. Those that look alike share <paramref name="made"/>.</summary>
    public static SceneObject Under(SceneObject parent, Dictionary<ThemeType, Mesh> made, Func<ThemeType, Mesh> model)
    {
        var piece = parent.AddChild("Masonry");
        piece.Add(
            new Model
            {
                Material = City.Masonry,
                CastsShadow = false,
                ReceivesShadow = false,
            }
        );
        return piece.Add(new ThemedMesh(made, model)).Owner;
    }

    public override void ThemeChanged(ThemeType themeType)
    {
        if (!made.TryGetValue(themeType, out var mesh))
            made[themeType] = mesh = model(themeType);
        Owner.Require<Model>().Mesh = mesh;
    }
}
