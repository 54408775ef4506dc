namespace PlaitQuest.Content;

/// <summary>Short ways to put a track object together.</summary>
public static class TrackParts
{
    extension(SceneObject parent)
    {
        /// <summary>A child that shows a mesh and casts a shadow.</summary>
        public Model Show(Mesh mesh, Material? material = null, Vector3 at = default) =>
            parent.AddChild(mesh.Name, at).Add(new Model(mesh, material ?? TrackLook.Lacquer) { DrawDistance = 145 });

        /// <summary>A child that shows a mesh without a shadow: scenery, markings and light.</summary>
        public Model Decorate(Mesh mesh, Material? material = null, Vector3 at = default) =>
            parent
                .AddChild(mesh.Name, at)
                .Add(new Model(mesh, material ?? TrackLook.Matte) { CastsShadow = false, ReceivesShadow = false });

        public BoxCollider Trigger(Vector3 center, Vector3 size) =>
            parent.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Center = center,
                    Size = size,
                }
            );

        /// <summary>A slab that she runs on and her hair lies on, given by the middle of its top.</summary>
        public BoxCollider Floor(Vector3 top, float width, float length) =>
            parent
                .AddChild(
                    new SceneObject("Floor")
                    {
                        LocalPosition = top,
                        Layer = Layers.Road,
                        Tag = NuskUtil.HAIR_CONTACT,
                    }
                )
                .Add(new BoxCollider { Center = new(0, -0.9f, 0), Size = new(width, 1.8f, length) });

        public Emitter Emit(ParticleStyle style, Vector3 at = default) =>
            parent.AddChild("Particles", at).Add(new Emitter(style));
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>Builds the mesh with shapes to blend towards, each given by where it moves a vertex.</summary>
        public Mesh BuildWithShapes(string name, params Func<Vector3, Vector3>[] shapes)
        {
            var rest = mesh.Build(name);
            return new()
            {
                Name = name,
                Positions = rest.Positions,
                Normals = rest.Normals,
                Indices = rest.Indices,
                Colors = rest.Colors,
                Uvs = rest.Uvs,
                Shapes = [.. shapes.Select(move => rest.Positions.Select(move).ToArray())],
            };
        }

        /// <summary>A flat shape lying face up, with the outline's y pointing down the track.</summary>
        public MeshBuilder Marking(Color color, IReadOnlyList<Vector2> outline) =>
            mesh.Extrude(color, outline, 0.06f).Turn(90, 0, 0);

        /// <summary>A bright cutting edge with an ink rim, which keeps it sharp against a white road.</summary>
        public MeshBuilder Blade(Vector2[] outline) =>
            mesh.Group(blade =>
                blade
                    .Extrude(Palette.Ink, Outline.Inset(Outline.Anticlockwise(outline), -0.09f), 0.1f)
                    .Extrude(TrackLook.BrightSteel, outline, 0.18f)
            );

        /// <summary>A pipe bent over the road from kerb to kerb.</summary>
        public MeshBuilder Hoop(Color color, float height, float thickness) =>
            mesh.Tube(color, t => OnHoop(t, height), _ => thickness, steps: 24);

        /// <summary>A yellow warning triangle with a lightning bolt, facing the runner.</summary>
        public MeshBuilder HighVoltage() =>
            mesh.Group(sign =>
                sign.Extrude(
                        Palette.Ink,
                        Outline.Rounded(
                            Outline.Mirrored((0, 1.25f), (0.12f, 1.1f), (1.1f, -0.6f), (1, -0.75f), (0, -0.75f))
                        ),
                        0.16f
                    )
                    .Extrude(TrackLook.Gold, Outline.Of((0, 0.95f), (0.85f, -0.58f), (-0.85f, -0.58f)), 0.22f)
                    .Extrude(
                        Palette.Ink,
                        Outline.Of(
                            (0.12f, 0.5f),
                            (-0.26f, -0.08f),
                            (-0.03f, -0.08f),
                            (-0.12f, -0.5f),
                            (0.27f, 0.06f),
                            (0.04f, 0.06f)
                        ),
                        0.28f
                    )
            );

        public MeshBuilder ExclamationMark(Color color) =>
            mesh.Group(mark =>
                mark.Capsule(color, new(0, 0, 0), new(0, 0.9f, 0), 0.15f, 0.27f).Sphere(color, 0.22f).At(0, -0.55f, 0)
            );

        public MeshBuilder QuestionMark(Color color) =>
            mesh.Group(mark =>
                mark.Tube(
                        color,
                        0.19f,
                        new(-0.5f, 0.6f, 0),
                        new(0, 1.05f, 0),
                        new(0.5f, 0.6f, 0),
                        new(0.03f, 0.1f, 0),
                        new(0, -0.25f, 0)
                    )
                    .Sphere(color, 0.23f)
                    .At(0, -0.8f, 0)
            );
    }

    /// <summary>For what spans the road: see-through from when she is under it until the camera has gone by.</summary>
    public static ObjectFader OverheadFader() => new() { fadeOffset = 13 };

    /// <summary>A point of a hoop, from its right foot at 0 to its left at 1.</summary>
    public static Vector3 OnHoop(float t, float height)
    {
        var (sin, cos) = float.SinCosPi(t);
        var squareness = MathF.Pow(MathF.Pow(Math.Abs(sin), 2.8f) + MathF.Pow(Math.Abs(cos), 2.8f), 1 / 2.8f);
        return new Vector3(7.3f * cos, height * sin, 0) / squareness;
    }

    /// <summary>A shape that moves each half of a model outwards.</summary>
    public static Func<Vector3, Vector3> Widened(float eachSide) =>
        point => point.WithX(point.X + MathF.Sign(point.X) * eachSide);

    /// <summary>A curve that runs straight from one value to another as a shape's weight goes from 0 to 100.</summary>
    public static Curve ByWeight(float atRest, float atFull) => new((0, atRest), (100, atFull));

    /// <summary>An arrowhead that points along y.</summary>
    public static Vector2[] Chevron(float halfWidth, float thickness) =>
        Outline.Mirrored(
            (0, halfWidth * 0.4f + thickness),
            (halfWidth, thickness - halfWidth * 0.4f),
            (halfWidth, -halfWidth * 0.4f),
            (0, halfWidth * 0.4f)
        );
}
