using Silk.NET.OpenGL;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>The depths that the sun sees over the stretch of world in front of a camera.</summary>
internal sealed class ShadowMap
{
    private const int Size = 1024;

    private readonly uint frame = Gl.GenFramebuffer();
    private readonly GpuTexture depths = new(Size, Size, holdsDepth: true);

    public ShadowMap()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, frame);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths.Handle, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        depths.Bind(TextureSlot.Shadows);
    }

    public static View SunView(in View view, float distance)
    {
        var radius = distance / 2;
        var rotation = Quaternion.Look(Atmosphere.SunDirection, Vector3.Forward);

        // Moving by whole texels keeps the edges of shadows from crawling as the camera moves.
        var texel = distance / Size;
        var center = Quaternion.Conjugate(rotation) * (view.Position + view.Forward * radius);
        center = Vector3.Round(center / texel) * texel;
        return new(rotation * center, rotation, View.Orthographic(radius, 1, -radius * 1.5f, radius * 1.5f));
    }

    /// <summary>From the world to a place in the map and a depth, a little towards the sun so that no face shades itself.</summary>
    public static Matrix4x4 ToMap(in View sun) =>
        sun.ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.4994f);

    public void Begin()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, frame);
        Gl.Viewport(0, 0, Size, Size);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
