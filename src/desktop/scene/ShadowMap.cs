using Silk.NET.OpenGL;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>The depths that the sun sees over the stretch of world in front of a camera.</summary>
internal sealed class ShadowMap
{
    private const int Size = 1024;

    private static readonly Vector2[] Sights =
    [
        .. Enumerable.Range(0, 18).Select(i => new Vector2(i % 2 * 2 - 1, i / 2 / 4f - 1)),
    ];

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

    /// <summary>From the sun's clip space to a place and a depth in the map.</summary>
    public static Matrix4x4 ClipToMap { get; } = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    /// <summary>
    /// What the sun must see for a view. The map is a trapezium that widens away from the camera, so that near shadows
    /// get most of its texels and one look-up is enough for a smooth edge.
    /// </summary>
    public static Matrix4x4 SunToClip(in View view, float distance)
    {
        var sun = Atmosphere.SunDirection.Normalized;
        var ahead = Math.Abs(Vector3.Dot(view.Forward, sun)) < 0.99f ? view.Forward : view.Rotation * Vector3.Up;
        var toSun =
            Matrix4x4.CreateTranslation(-view.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Look(sun, ahead)));

        Span<Vector3> points = stackalloc Vector3[3 * Sights.Length];
        for (var i = 0; i < Sights.Length; i++)
        {
            var (near, far) = Stretch(view, Sights[i], distance);
            points[3 * i] = Vector3.Transform(near, toSun);
            points[3 * i + 1] = Vector3.Transform(far, toSun);
            points[3 * i + 2] = points[3 * i] - Vector3.UnitZ * distance / 2;
        }

        var span = Bounds.Of(points);
        var apex = span.Min.Y - span.Size.Y * (view.IsOrthographic ? 20 : 0.3f);
        var widening = Matrix4x4.Identity with { M22 = 0, M42 = -1, M24 = 1, M44 = -apex };
        foreach (ref var point in points)
        {
            var warped = Vector4.Transform(point, widening);
            point = warped.AsVector3() / warped.W;
        }

        var box = Bounds.Of(points);
        return toSun
            * widening
            * Matrix4x4.CreateTranslation(-box.Center)
            * Matrix4x4.CreateScale(new Vector3(1.9f) / box.Size);
    }

    public void Begin()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, frame);
        Gl.Viewport(0, 0, Size, Size);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>The part of a line of sight that gets shadows. What lies far above or below the camera gets none.</summary>
    private static (Vector3 Near, Vector3 Far) Stretch(in View view, Vector2 sight, float distance)
    {
        var offset = view.Rotation * new Vector3(sight.X / view.Lens.M11, sight.Y / view.Lens.M22, 0);
        var (origin, ray) = view.IsOrthographic
            ? (view.Position + offset, view.Forward)
            : (view.Position, view.Forward + offset);
        var headroom = distance * (ray.Y > 0 ? 0.1f : Maths.Lerp(0.35f, 1, view.Forward.Y * view.Forward.Y * 1.5f));
        return (origin + ray * distance / 16, origin + ray * Math.Min(distance, headroom / Math.Abs(ray.Y)));
    }
}
