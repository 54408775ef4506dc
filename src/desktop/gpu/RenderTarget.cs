using Silk.NET.OpenGL;
using SkiaSharp;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>A picture to draw into. 3D things go to a finer layer first, which is then resolved into the texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const int SmallArea = 300_000;

    private readonly Layer flat;
    private readonly Layer fine;
    private readonly FineLayers? lender;
    private readonly List<uint> buffers = [];

    /// <param name="lender">
    /// Lends the finer layer, for a target that is resolved as soon as it is drawn. Its own would hold as many bytes
    /// as the target's texture four to eight times over.
    /// </param>
    public RenderTarget(int width, int height, bool smooth = true, FineLayers? lender = null)
    {
        (Texture, IsSmooth) = (new(width, height), smooth);
        fine = flat = new(Gl.GenFramebuffer(), width, height);
        Gl.BindFramebuffer(GLEnum.Framebuffer, flat.Handle);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Handle, 0);
        Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples: 0);
        if (!smooth)
            return;

        // Without a graphics card, drawing larger and shrinking costs less than half of what multisampling does.
        var (samples, scale) = IsSoftware ? (0u, width * height < SmallArea ? 2 : 1.5f) : (4u, 1);
        var (fineWidth, fineHeight) = ((int)(width * scale), (int)(height * scale));
        if (lender is not null)
        {
            (this.lender, fine) = (lender, new(0, fineWidth, fineHeight));
            return;
        }
        fine = new(Gl.GenFramebuffer(), fineWidth, fineHeight);
        Gl.BindFramebuffer(GLEnum.Framebuffer, fine.Handle);
        Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples);
    }

    /// <summary>The finished picture, its bottom row at the lowest v.</summary>
    public GpuTexture Texture { get; }

    public bool IsSmooth { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;
    public float Aspect => (float)Width / Height;

    private Layer Fine => lender?.Lend(fine.Width, fine.Height) ?? fine;

    /// <summary>The given target if it is as asked, and otherwise a new one in its place.</summary>
    public static RenderTarget Fit(
        RenderTarget? old,
        int width,
        int height,
        bool smooth = true,
        FineLayers? lender = null
    )
    {
        if (old is not null && (old.Width, old.Height, old.IsSmooth, old.lender) == (width, height, smooth, lender))
            return old;
        old?.Dispose();
        return new(width, height, smooth, lender);
    }

    /// <summary>Draws into the finer layer from now on, or into the texture itself.</summary>
    public void Bind(bool fineLayer)
    {
        var layer = fineLayer ? Fine : flat;
        Gl.BindFramebuffer(GLEnum.Framebuffer, layer.Handle);
        Gl.Viewport(0, 0, (uint)layer.Width, (uint)layer.Height);
    }

    public void Resolve()
    {
        if (IsSmooth)
            Copy(Fine, flat.Handle, 0, 0);
        Bind(fineLayer: false);
    }

    public void CopyToWindow(int x, int y) => Copy(flat, 0, x, y);

    public unsafe SKBitmap Read()
    {
        var bitmap = Bitmaps.Create(Width, Height);
        Bind(fineLayer: false);
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());
        Bitmaps.TurnOver(bitmap);
        return bitmap;
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(flat.Handle);
        if (lender is null && fine.Handle != flat.Handle)
            Gl.DeleteFramebuffer(fine.Handle);
        buffers.ForEach(Gl.DeleteRenderbuffer);
        Texture.Dispose();
    }

    private void Copy(Layer from, uint to, int x, int y)
    {
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, from.Handle);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        var (what, filter) = (ClearBufferMask.ColorBufferBit, from.Width == Width ? GLEnum.Nearest : GLEnum.Linear);
        Gl.BlitFramebuffer(0, 0, from.Width, from.Height, x, y, x + Width, y + Height, what, filter);
    }

    private void Attach(GLEnum point, GLEnum format, uint samples)
    {
        buffers.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffers[^1]);
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)fine.Width, (uint)fine.Height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, point, GLEnum.Renderbuffer, buffers[^1]);
    }

    internal readonly record struct Layer(uint Handle, int Width, int Height);
}
