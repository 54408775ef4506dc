namespace PlaitQuest.Content;

/// <summary>An accessory, modelled upright round the grip of the hand or round the centre of the head.</summary>
public sealed class Trinket(string id, string title, AccessoryParentType place, Action<MeshBuilder> model)
{
    private const float LaneSize = 2.6f;
    private const float ShowroomSize = 3;

    public string Id => id;
    public AccessoryParentType Place => place;

    /// <summary>How it leans in the hand, to stay clear of her arm and legs.</summary>
    public Vector3 Tilt { get; init; }

    public Mesh Mesh => field ??= new MeshBuilder(14).Group(model).Build(title);

    public CharacterData Placement =>
        new()
        {
            objectName = id,
            objectLocalRot = Tilt,
            objectLocalScale = Vector3.One,
            AccessoryParentType = place,
        };

    public SceneObject Build()
    {
        var root = new SceneObject(id);
        root.Add(new Model(Mesh, Accessories.Satin) { ReceivesShadow = false });
        root.Add(new Accessory { InShowroomTransform = Standing(ShowroomSize), InLevelTransform = Fitted(LaneSize) });
        return root;
    }

    public SceneObject BuildWorn()
    {
        var worn = Build();
        worn.LocalEulerAngles = Tilt;
        return worn;
    }

    /// <summary>The pose in which it is centred on its parent and as large as given.</summary>
    private LocalPose Fitted(float size) => Posed(size, box => box.Center);

    /// <summary>The pose in which it stands on its parent, centred over it and as large as given.</summary>
    private LocalPose Standing(float size) => Posed(size, box => box.Center with { Y = box.Min.Y });

    private LocalPose Posed(float size, Func<Bounds, Vector3> origin)
    {
        var box = Mesh.Bounds;
        var scale = size / MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
        return new LocalPose(-origin(box) * scale, Vector3.Zero, new Vector3(scale));
    }
}
