using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>A coloured window on a popup's paper, in which a picture or a little scene is shown off.</summary>
public static class Showcase
{
    public static Picture Window(float width, float height, Tone tone, params IEnumerable<Entity> children)
    {
        var window = Box(Color.White, width, height, 48).Named("Showcase");
        window.Gradient = (tone.Top, tone.Body);
        return window.Holding(Group("Scene", children).Masking());
    }
}
