namespace PlaitQuest.Content;

/// <summary>How things are set down in the town. Its models stand on y = 0 and face the camera, along −z.</summary>
public static class TownParts
{
    private const float WallHeight = 8;

    // Small things drop out of sight sooner.
    private const float NearSight = 55;
    private const float SightPerUnit = 3;

    extension(SceneObject parent)
    {
        public SceneObject Put(Mesh mesh, float x = 0, float z = 0, float yaw = 0, float scale = 1, bool shades = true)
        {
            var thing = parent.AddChild(mesh.Name, new(x, 0, z));
            (thing.LocalEulerAngles, thing.LocalScale) = (new(0, yaw, 0), new(scale));
            thing.Add(
                new Model(mesh)
                {
                    CastsShadow = shades,
                    DrawDistance = NearSight + SightPerUnit * scale * mesh.Bounds.Size.Length(),
                }
            );
            return thing;
        }

        /// <summary>Makes it something to walk round, as wide and deep as its model.</summary>
        public SceneObject Solid()
        {
            var box = parent.Require<Model>().Mesh!.Bounds;
            parent.Wall(box.Center.X, box.Center.Z, box.Size.X, box.Size.Z);
            return parent;
        }

        public SceneObject Pillar(float radius)
        {
            parent.Add(
                new CapsuleCollider
                {
                    Radius = radius,
                    Height = WallHeight + 2 * radius,
                    Center = new(0, WallHeight / 2, 0),
                }
            );
            return parent;
        }

        public BoxCollider Wall(float x, float z, float width, float depth) =>
            parent.Add(new BoxCollider { Center = new(x, WallHeight / 2, z), Size = new(width, WallHeight, depth) });

        public void Sign(string text, Vector3 at, float height, Color color) =>
            parent
                .AddChild("Sign", at)
                .Add(
                    new WorldLabel
                    {
                        Text = text,
                        Height = height,
                        Color = color,
                    }
                );

        /// <summary>Lays flat shapes in a pattern that repeats every so many units.</summary>
        public void Floor(MeshBuilder shapes, Sprite pattern, float repeat)
        {
            var mesh = shapes
                .All()
                .Edit(v => v with { Uv = new Vector2(v.Position.X, v.Position.Z) / repeat })
                .Build(pattern.Name);
            parent
                .AddChild(mesh.Name)
                .Add(new Model(mesh, new(pattern.Name) { Texture = pattern, Rim = 0 }) { CastsShadow = false });
        }
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A box by the middle of its underside.</summary>
        public MeshBuilder Block(
            Color color,
            float width,
            float height,
            float depth,
            float x = 0,
            float y = 0,
            float z = 0,
            float round = 0
        ) => mesh.Box(color, width, height, depth, round).At(x, y + height / 2, z);

        /// <summary>An upright cylinder by the middle of its underside.</summary>
        public MeshBuilder Post(Color color, float radius, float height, float x = 0, float y = 0, float z = 0) =>
            mesh.Cylinder(color, radius, height).At(x, y + height / 2, z);

        /// <summary>A level rectangle between two corners.</summary>
        public MeshBuilder Patch(Color color, float left, float near, float right, float far, float y) =>
            mesh.Quad(color, right - left, far - near).Turn(90, 0, 0).At((left + right) / 2, y, (near + far) / 2);

        /// <summary>A level disc.</summary>
        public MeshBuilder Round(Color color, float radius, float x, float y, float z) =>
            mesh.Lathe(color, (radius, 0), (0, 0)).At(x, y, z);

        /// <summary>A rectangle on a wall that faces the camera, by its middle.</summary>
        public MeshBuilder Panel(Color color, float width, float height, float x, float y, float z) =>
            mesh.Quad(color, width, height).At(x, y, z);
    }
}
