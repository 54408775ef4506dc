namespace PlaitQuest.Engine;

/// <summary>The finger, which is the left mouse button. The host reports events; the game reads them per frame.</summary>
public static partial class Input
{
    private static readonly Queue<(TouchPhase Phase, Vector2 Position)> PointerEvents = [];
    private static Vector2 reportedPosition;
    private static float reportedScroll;
    private static bool reportedDown;

    /// <summary>The finger, from the frame it lands to the frame it lifts.</summary>
    public static Touch? Touch { get; private set; }

    public static Vector2 PointerPosition { get; private set; }
    public static Vector2 PointerDelta { get; private set; }
    public static bool PointerPressed => Touch?.Phase is TouchPhase.Began;
    public static bool PointerHeld => Touch?.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
    public static bool PointerReleased => Touch?.Phase is TouchPhase.Ended or TouchPhase.Canceled;

    /// <summary>Wheel notches of this frame; positive is away from the player.</summary>
    public static float Scroll { get; private set; }

    public static void Press(Vector2 position) => Report(TouchPhase.Began, position);

    public static void Move(Vector2 position) => reportedPosition = position;

    public static void Release(Vector2 position) => Report(TouchPhase.Ended, position);

    public static void TurnWheel(float notches) => reportedScroll += notches;

    /// <summary>Lifts the finger and every key, without a click.</summary>
    public static void Cancel()
    {
        Report(TouchPhase.Canceled, reportedPosition);
        HeldKeys.Clear();
    }

    internal static void BeginFrame()
    {
        BeginKeyFrame();
        (Scroll, reportedScroll) = (reportedScroll, 0);

        // One press or release a frame, so that even an instant click is seen as both.
        var changed = PointerEvents.TryDequeue(out var change);
        var position = changed ? change.Position : reportedPosition;
        PointerDelta = changed && change.Phase == TouchPhase.Began ? default : position - PointerPosition;
        PointerPosition = position;

        if (changed)
            Touch = new Touch(change.Phase, position, PointerDelta);
        else if (PointerHeld)
            Touch = new Touch(
                PointerDelta == default ? TouchPhase.Stationary : TouchPhase.Moved,
                position,
                PointerDelta
            );
        else
            Touch = null;
    }

    private static void Report(TouchPhase phase, Vector2 position)
    {
        reportedPosition = position;
        var down = phase == TouchPhase.Began;
        if (down != reportedDown)
            PointerEvents.Enqueue((phase, position));
        reportedDown = down;
    }
}
