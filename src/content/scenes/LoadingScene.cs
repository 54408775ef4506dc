using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The second scene: the title and a progress bar, over the main scene while it is built.</summary>
public static class LoadingScene
{
    private const int SortOrder = 1000;

    public static IEnumerable<SceneObject> Build()
    {
        var screen = Overlay(
                "LoadingScreen",
                SortOrder,
                TitlePage(
                    Bar(Tone.Brand, 720, 64, out var progress).Bottom(400),
                    Icon(Icons.Bloom, 130).Bottom(530).With(new LoadingImage { Speed = -180 })
                )
            )
            .Grouped(out var group);
        progress.Fill = 0;
        return
        [
            screen
                .With(
                    new LoadingScreen
                    {
                        SceneNameToLoad = NuskUtil.MAIN_SCENE,
                        ProgressImage = progress,
                        Group = group,
                    }
                )
                .Owner,
        ];
    }

    /// <summary>Also behind the first scene's loader, so that the two read as one screen.</summary>
    public static Picture TitlePage(params IEnumerable<Entity> children) =>
        Page([Sunburst(1700).At(0, 240), Image(Icons.Logo, 900, 600).At(0, 240), .. children]);
}
