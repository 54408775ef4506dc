/*
 * Draws what a camera sees into a target kept for that camera, and returns the whole of it as a
 * region that is used like a painted picture.
 */
namespace PlaitQuest.Desktop;

/// <summary>The live pictures of the cameras that widgets show.</summary>
internal sealed class ModelViews(SceneRenderer scene)
{
    private readonly IdleCache<Camera, Slot> slots = new(_ => new(), idleFrames: 300);

    public Region Draw(Camera camera, Vector2 pixels)
    {
        var slot = slots[camera];
        // A widget seen edge-on measures zero pixels, and still needs a target of at least one.
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new(4096));
        var target = slot.Target = RenderTarget.Fit(slot.Target, (int)size.X, (int)size.Y, lender: scene.Apart);
        scene.Draw(camera, target);
        target.Resolve();
        return new(target.Texture, Vector2.Zero, Vector2.One);
    }

    public void EndFrame() => slots.EndFrame();

    private sealed class Slot : IDisposable
    {
        public RenderTarget? Target { get; set; }

        public void Dispose() => Target?.Dispose();
    }
}
