namespace PlaitQuest.Content;

// PENDING(core)
public static class MainScene
{
    public static IEnumerable<SceneObject> Build() => [];
}
