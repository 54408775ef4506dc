using Silk.NET.OpenGL;
using SkiaSharp;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>A picture to draw into: 3D things go to a multisampled layer, which is then resolved into the texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint flat = Gl.GenFramebuffer();
    private readonly uint solid;
    private readonly List<uint> buffers = [];

    public RenderTarget(int width, int height, bool smooth = true)
    {
        (Texture, IsSmooth) = (new(width, height), smooth);
        Gl.BindFramebuffer(GLEnum.Framebuffer, flat);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Handle, 0);
        Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples: 0);

        solid = smooth ? Gl.GenFramebuffer() : flat;
        if (!smooth)
            return;
        Gl.BindFramebuffer(GLEnum.Framebuffer, solid);
        Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples: 4);
        Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples: 4);
    }

    /// <summary>The finished picture, its bottom row at the lowest v.</summary>
    public GpuTexture Texture { get; }

    public bool IsSmooth { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;
    public float Aspect => (float)Width / Height;

    /// <summary>The given target if it is as asked, and otherwise a new one in its place.</summary>
    public static RenderTarget Fit(RenderTarget? old, int width, int height, bool smooth = true)
    {
        if (old is not null && (old.Width, old.Height, old.IsSmooth) == (width, height, smooth))
            return old;
        old?.Dispose();
        return new(width, height, smooth);
    }

    /// <summary>Draws into the multisampled layer from now on, or into the texture itself.</summary>
    public void Bind(bool multisampled)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, multisampled ? solid : flat);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Resolve()
    {
        if (IsSmooth)
            Copy(solid, flat, 0, 0);
        Bind(multisampled: false);
    }

    public void CopyToWindow(int x, int y) => Copy(flat, 0, x, y);

    public unsafe SKBitmap Read()
    {
        var bitmap = Bitmaps.Create(Width, Height);
        Bind(multisampled: false);
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());
        Bitmaps.TurnOver(bitmap);
        return bitmap;
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffers([flat, solid]);
        buffers.ForEach(Gl.DeleteRenderbuffer);
        Texture.Dispose();
    }

    private void Copy(uint from, uint to, int x, int y)
    {
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        Gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            x,
            y,
            x + Width,
            y + Height,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
    }

    private void Attach(GLEnum point, GLEnum format, uint samples)
    {
        buffers.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffers[^1]);
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, point, GLEnum.Renderbuffer, buffers[^1]);
    }
}
