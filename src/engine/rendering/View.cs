namespace PlaitQuest.Engine;

/// <summary>A pose and a lens. In clip space x is right, y up and z away, each from -1 to 1.</summary>
public readonly record struct View(Vector3 Position, Quaternion Rotation, Matrix4x4 Lens)
{
    public Vector3 Forward => Rotation * Vector3.Forward;

    public bool IsOrthographic => Lens.M34 == 0;

    public Matrix4x4 ToClip =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Lens;

    public static Matrix4x4 Perspective(float verticalDegrees, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(verticalDegrees) / 2);
        return new()
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) =>
        Matrix4x4.CreateTranslation(0, 0, -(far + near) / 2)
        * Matrix4x4.CreateScale(1 / (halfHeight * aspect), 1 / halfHeight, 2 / (far - near));

    /// <summary>How many world units high the picture is at a point's distance.</summary>
    public float HeightAt(Vector3 point) => 2 / Lens.M22 * (IsOrthographic ? 1 : Vector3.Distance(Position, point));

    /// <summary>The direction in which a point is seen.</summary>
    public Vector3 DirectionTo(Vector3 point) => IsOrthographic ? Forward : (point - Position).Normalized;
}
