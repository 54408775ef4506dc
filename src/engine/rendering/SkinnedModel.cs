namespace PlaitQuest.Engine;

/// <summary>A model whose vertices follow bones. A bone carries its vertices even while its object is hidden.</summary>
public sealed class SkinnedModel : Model
{
    public const int MaxBones = 128;

    private Mesh? measured;
    private Bounds?[] reach = [];

    public SkinnedModel() => ReceivesShadow = false;

    public SkinnedModel(Mesh mesh, Material? material = null)
        : base(mesh, material) => ReceivesShadow = false;

    /// <summary>The objects that the mesh's weights index.</summary>
    public SceneObject[] Bones { get; private set; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's when at rest.</summary>
    public Matrix4x4[] RestPoses { get; private set; } = [];

    /// <summary>Shrinks a hidden bone's vertices into the last shown bone before it, which ends a chain there.</summary>
    public bool CollapsesHiddenBones { get; set; }

    public override Bounds Bounds
    {
        get
        {
            Bounds? all = null;
            MeasureReach();
            for (var i = 0; i < reach.Length; i++)
            {
                if (reach[i] is not { } local)
                    continue;
                var box = local.Transformed(Skin(i));
                all = all is { } others ? others.Including(box) : box;
            }
            return all ?? base.Bounds;
        }
    }

    /// <summary>Ties the mesh to bones that stand in the pose it was modelled in. Add the model to its object first.</summary>
    public SkinnedModel Bind(params SceneObject[] bones) =>
        Bind(
            bones,
            Array.ConvertAll(
                bones,
                bone =>
                    Matrix4x4.Invert(bone.WorldMatrix, out var toBone) ? Owner.WorldMatrix * toBone : Matrix4x4.Identity
            )
        );

    public SkinnedModel Bind(SceneObject[] bones, Matrix4x4[] restPoses)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        ArgumentOutOfRangeException.ThrowIfLessThan(restPoses.Length, bones.Length);
        (Bones, RestPoses, measured) = (bones, restPoses, null);
        return this;
    }

    protected internal override void Draw(DrawList list)
    {
        if (Bones.Length == 0 || Mesh?.Weights == null)
        {
            base.Draw(list);
            return;
        }

        // Its box needs every bone's pose, which is too much to pay for a far crowd.
        if (Vector3.Distance(list.View.Position, Owner.Position) > DrawDistance || !list.Place(this, out var item))
            return;

        var start = list.Bones.Count;
        for (var i = 0; i < Bones.Length; i++)
            list.Bones.Add(Skin(i));

        // The bones place the vertices; the matrix only tells whether they are mirrored.
        list.Add(item with { Mesh = ShownMesh, Matrix = list.Bones[start], Start = start, Count = Bones.Length });
    }

    private Matrix4x4 Skin(int bone)
    {
        var shown = bone;
        while (shown >= 0 && IsGone(Bones[shown]))
            shown--;
        if (shown == bone)
            return RestPoses[bone] * Bones[bone].WorldMatrix;

        var end = shown < 0 ? Owner.Position : Bones[shown].Position;
        return Matrix4x4.CreateScale(1e-4f) * Matrix4x4.CreateTranslation(end);
    }

    private bool IsGone(SceneObject bone)
    {
        if (!bone.Exists())
            return true;

        // Own flags are read, not the hierarchy's, since models in pictures are never part of the world.
        for (var link = bone; CollapsesHiddenBones && link != null; link = link.Parent)
            if (!link.Active)
                return true;
        return false;
    }

    /// <summary>Finds, for each bone, the box around the vertices it carries.</summary>
    private void MeasureReach()
    {
        if (measured == Mesh)
            return;

        (measured, reach) = (Mesh, new Bounds?[Bones.Length]);
        for (var i = 0; Bones.Length > 0 && i < Mesh?.Weights?.Length; i++)
        {
            var point = new Bounds(Mesh.Positions[i], Mesh.Positions[i]);
            foreach (var bone in (ReadOnlySpan<int>)[Mesh.Weights[i].First, Mesh.Weights[i].Second])
                if (bone < reach.Length)
                    reach[bone] = (reach[bone] ?? point).Including(point);
        }
    }
}
