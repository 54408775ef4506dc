using Silk.NET.OpenGL;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>
/// One finer layer for every target that is resolved as soon as it is drawn, such as the model views and the portraits.
/// It grows to the largest that has been asked for.
/// </summary>
internal sealed class FineLayers
{
    private readonly uint frame = Gl.GenFramebuffer();
    private readonly uint[] buffers = [Gl.GenRenderbuffer(), Gl.GenRenderbuffer()];
    private int width;
    private int height;

    /// <summary>The layer, with room for at least this much. What another target drew into it is gone.</summary>
    public RenderTarget.Layer Lend(int neededWidth, int neededHeight)
    {
        if (neededWidth > width || neededHeight > height)
        {
            (width, height) = (Math.Max(width, neededWidth), Math.Max(height, neededHeight));
            var samples = IsSoftware ? 0u : 4u;
            Gl.BindFramebuffer(GLEnum.Framebuffer, frame);
            Attach(buffers[0], GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
            Attach(buffers[1], GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples);
        }
        return new(frame, neededWidth, neededHeight);
    }

    private void Attach(uint buffer, GLEnum point, GLEnum format, uint samples)
    {
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)width, (uint)height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, point, GLEnum.Renderbuffer, buffer);
    }
}
