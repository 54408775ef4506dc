namespace PlaitQuest.Engine;

/// <summary>One mesh, or one ribbon, to draw.</summary>
public record struct DrawItem
{
    /// <summary>None for a ribbon.</summary>
    public Mesh? Mesh;
    public Material Material;
    public Matrix4x4 Matrix;
    public Color Tint;

    /// <summary>The range of the list's bones for a mesh, or of its ribbon vertices for a ribbon.</summary>
    public int Start;
    public int Count;

    public float Distance;
    public int SortOrder;

    /// <summary>How many world units high the view is where the item comes nearest.</summary>
    public float ViewHeight;

    /// <summary>False for a model that is out of view and listed only for its shadow.</summary>
    public bool IsSeen;
    public bool CastsShadow;
    public bool ReceivesShadow;

    /// <summary>A see-through model shows only its nearest surface, not its own insides.</summary>
    public bool HidesInsides;
}
