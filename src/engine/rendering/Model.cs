namespace PlaitQuest.Engine;

/// <summary>Shows a mesh at its object. Models with the same mesh and material are drawn together.</summary>
public class Model : Drawable
{
    private Vector2 shapeWeights;
    private Mesh? boundedMesh;
    private int boundedPose;
    private Bounds bounds;

    public Model() { }

    public Model(Mesh mesh, Material? material = null)
    {
        Mesh = mesh;
        Material = material ?? Material.Default;
    }

    public Mesh? Mesh { get; set; }

    /// <summary>A caster near the camera is drawn twice, so roads and scenery should switch this off.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Whether shadows fall on its upward faces.</summary>
    public bool ReceivesShadow { get; set; } = true;

    /// <summary>Farther from the camera than this it is not drawn; for small or costly things.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public override Bounds Bounds
    {
        get
        {
            var mesh = ShownMesh;
            if (mesh == null)
                return new(Owner.Position, Owner.Position);

            if (mesh != boundedMesh || Owner.PoseVersion != boundedPose)
            {
                bounds = mesh.Bounds.Transformed(Owner.WorldMatrix);
                (boundedMesh, boundedPose) = (mesh, Owner.PoseVersion);
            }
            return bounds;
        }
    }

    private protected Mesh? ShownMesh => shapeWeights == Vector2.Zero ? Mesh : Mesh?.Morphed(shapeWeights);

    /// <summary>Lists the meshes that it may come to show, for a host to get them ready.</summary>
    public virtual void ListMeshes(List<Mesh> meshes)
    {
        if (ShownMesh is { } mesh)
            meshes.Add(mesh);
    }

    public float GetShapeWeight(int shape) => shapeWeights[shape];

    /// <summary>Blends towards one of the mesh's shapes; 100 is all the way.</summary>
    public void SetShapeWeight(int shape, float percent) => shapeWeights = shapeWeights.WithElement(shape, percent);

    protected internal override void Draw(DrawList list)
    {
        if (ShownMesh is { } mesh && list.Place(this, out var item))
            list.Add(item with { Mesh = mesh, Matrix = Owner.WorldMatrix });
    }
}
