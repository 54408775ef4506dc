using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Content;

/// <summary>The first scene: the publisher's SDK and its loader.</summary>
public static class StartScene
{
    public static IEnumerable<SceneObject> Build(LocalServices standIns)
    {
        var core = new SceneObject("Orvane");
        core.Add(new OrvaneCore());
        var loader = new SceneObject("loader");
        var ui = new SceneObject("OrvaneUI");
        ui.Add(new OrvaneUI { Loader = loader, BuildConsentPages = _ => throw new NotSupportedException() }); // PENDING(services)
        return [core, loader, ui];
    }
}
