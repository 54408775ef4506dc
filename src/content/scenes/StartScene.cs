using PlaitQuest.Platform.StandIns;
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The first scene: the publisher's SDK behind its loader, and the screens that stay above every scene.</summary>
public static class StartScene
{
    public static IEnumerable<SceneObject> Build(LocalServices standIns)
    {
        var core = new SceneObject("Orvane");
        core.Add(new OrvaneCore());
        var loader = LoadingScene.TitlePage(Icon(Icons.Bloom, 130).Bottom(530).With(new Spin(-180))).Named("loader");
        var screen = Overlay("OrvaneUI", 0, loader)
            .With(new OrvaneUI { Loader = loader.Owner, BuildConsentPages = ConsentScreens.Build });
        return [core, screen.Owner, StandInScreens.Build(standIns)];
    }
}
