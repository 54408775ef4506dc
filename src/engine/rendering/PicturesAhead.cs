namespace PlaitQuest.Engine;

/// <summary>
/// Pictures of models that will soon be shown. Taking one is slow, so the host takes these in frames that it can
/// spare, such as those behind the loading screen, rather than in the frame that first shows them.
/// </summary>
public static class PicturesAhead
{
    private static readonly Queue<(Sprite Sprite, float Width)> Waiting = [];

    /// <param name="width">How wide it will be shown, in interface units.</param>
    public static void Expect(Sprite sprite, float width)
    {
        if (sprite.Portrait is not null)
            Waiting.Enqueue((sprite, width));
    }

    /// <summary>While set, as during a run, no frame has time to spare, and nothing is taken or painted ahead.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>A hidden part of the screen that will soon be shown, whose texts and icons are painted ahead.</summary>
    public static SceneObject? HiddenScreen { get; private set; }

    public static void Expect(SceneObject hiddenScreen) => HiddenScreen = hiddenScreen;

    /// <summary>Called once everything that the screen shows has been painted, or once it is showing anyway.</summary>
    public static void Painted() => HiddenScreen = null;

    public static bool TryTake(out Sprite sprite, out float width)
    {
        var isWaiting = Waiting.TryDequeue(out var next);
        (sprite, width) = next;
        return isWaiting;
    }
}
