namespace PlaitQuest.Engine;

/// <summary>The look of a surface. Changing a shared material changes every model that wears it.</summary>
public sealed class Material(string name = "")
{
    /// <summary>Shows a mesh in its own colours. Never change it.</summary>
    public static readonly Material Default = new("Default");

    public string Name { get; set; } = name;

    /// <summary>Multiplies the mesh's colours. Its alpha counts only when <see cref="Blending"/> is not opaque.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light of its own, added after shading.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The strength of the sun's glint, 0 for chalk to 1 for lacquer and steel.</summary>
    public float Gloss { get; set; }

    /// <summary>The strength of the light along the silhouette.</summary>
    public float Rim { get; set; } = 0.25f;

    /// <summary>The strength of the band of light that lies across hair.</summary>
    public float Highlight { get; set; }

    public bool Unlit { get; set; }
    public bool Fogged { get; set; } = true;
    public bool DoubleSided { get; set; }
    public Blending Blending { get; set; }

    /// <summary>Multiplies the colour, and repeats.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>Multiplies the emission.</summary>
    public Sprite? EmissionTexture { get; set; }

    /// <summary>Multiplies the colour along the mesh's uv y, after tiling and offset, and repeats.</summary>
    public Gradient? Gradient { get; set; }

    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    public ColorGrade? Grade { get; set; }

    public bool IsSeeThrough => Blending >= Blending.Fade;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material Copy() => (Material)MemberwiseClone();
}
