namespace PlaitQuest.Content;

/// <summary>Keeps a screen under its object for as long as there is something to show, and builds it only then.</summary>
public sealed class Presenter<T> : Component
    where T : class
{
    private T? shown;
    private SceneObject? screen;

    public required Func<T?> Subject { get; init; }
    public required Func<T, Component> Build { get; init; }

    // Late, so that a screen blocks the pointer from the frame after the one that asked for it.
    protected override void OnLateFrame()
    {
        var subject = Subject();
        if (ReferenceEquals(subject, shown))
            return;
        shown = subject;
        screen?.DestroyNow();
        screen = subject == null ? null : Owner.AddChild(Build(subject).Owner);
    }
}
