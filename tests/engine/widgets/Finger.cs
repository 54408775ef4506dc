/*
 * Drives widgets the way a player's finger would, by feeding presses, moves and releases to Input
 * and stepping frames so that they are handled. Show has to come first, because taps and drags aim
 * at a widget's ScreenArea, which needs a canvas in the world.
 */
namespace PlaitQuest.Tests;

/// <summary>Touches widgets through the real input, a frame at a time.</summary>
internal static class Finger
{
    public static void Tap(WidgetPart part) => Tap(part.Widget.ScreenArea.Center);

    public static void Tap(Vector2 pixel)
    {
        // Press and release both arrive before the next frame, so a quick tap must not get lost.
        Input.Press(pixel);
        Input.Release(pixel);
        Frames.Step(2);
    }

    public static void Drag(WidgetPart from, float x, float y, bool release = true)
    {
        const int Steps = 10;
        var start = from.Widget.ScreenArea.Center;
        Input.Press(start);
        // Step 0 moves nowhere, so the finger rests on the start for a frame before it travels the
        // full distance in ten equal parts.
        for (var step = 0; step <= Steps; step++)
        {
            Input.Move(start + new Vector2(x, y) * step / Steps);
            Frames.Step();
        }
        // Without a release the finger stays down, and the caller decides how the press ends.
        if (release)
            Input.Release(Input.PointerPosition);
        Frames.Step();
    }

    public static Canvas Show(params Entity[] pieces)
    {
        var canvas = Content.Kit.Overlay("Canvas", 0, pieces);
        World.Spawn(canvas.Owner);
        // One frame lets the layouts place the pieces before a test reads their positions.
        Frames.Step();
        return canvas;
    }

    /// <summary>A bare button, which needs nothing of the game.</summary>
    public static Button Plain(float width = 200, float height = 200) =>
        Widget.Create("Button", width, height).Owner.Add(new Button());
}
