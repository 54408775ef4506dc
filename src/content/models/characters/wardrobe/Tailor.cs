namespace PlaitQuest.Content;

/// <summary>Sews the garments that stand off the body into one skinned mesh.</summary>
public sealed class Tailor(Figure figure, Color skin)
{
    public MeshBuilder Mesh { get; } = new();

    public Figure Figure => figure;

    public Color Skin => skin;

    /// <summary>Adds shapes that bring their own colours.</summary>
    public void Add(Func<Vector3, BoneWeight> weights, Action<MeshBuilder> model) =>
        Mesh.Group(mesh => model(mesh.Detail(12))).Edit(vertex => vertex with { Uv = ClothArea.BlankUv }).Bind(weights);

    public void Add(Bone bone, Action<MeshBuilder> model) => Add(_ => new BoneWeight((int)bone), model);

    /// <summary>Adds shapes, modelled round the right-hand limb, to both limbs.</summary>
    public void AddPair(Func<Vector3, BoneWeight> weights, Action<MeshBuilder> model) =>
        Add(weights, mesh => mesh.Group(model).Mirror());

    /// <summary>Rolls a cuff, belt or collar round a part.</summary>
    public void Roll(BodyPart part, Color color, float y, float thickness, float lift = 0)
    {
        var (front, back, side) = (part.At(y, 0, lift), part.At(y, 180, lift), part.At(y, 90, lift));
        var centre = (front + back) / 2;
        var (width, depth) = (side.X - centre.X, front.Z - centre.Z);
        void Model(MeshBuilder mesh) =>
            mesh.Torus(color, width, thickness).Scale(1, 1.2f, (depth + thickness) / (width + thickness)).At(centre);
        if (part == figure.Torso)
            Add(Weights.Torso, mesh => Model(mesh.Detail(16)));
        else
            AddPair(part == figure.Arm ? Weights.Arm : Weights.Leg, mesh => Model(mesh.Detail(10)));
    }
}
