namespace PlaitQuest.Content;

// PENDING(core)
public static class LoadingScene
{
    public static IEnumerable<SceneObject> Build() => [];
}
