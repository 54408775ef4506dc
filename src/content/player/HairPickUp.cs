namespace PlaitQuest.Content;

/// <summary>The hair pick-up: a glossy lock, tied with a ribbon, that bobs and turns above the road.</summary>
public static class HairPickUp
{
    private const float Height = 3;

    private static readonly Func<float, float> Wave = Spline.Through(
        0.1f,
        0,
        -0.24f,
        -0.2f,
        0.18f,
        0.42f,
        0.2f,
        -0.45f
    );
    private static readonly Func<float, float> Width = Spline.Through(
        0.14f,
        0.14f,
        0.24f,
        0.3f,
        0.29f,
        0.24f,
        0.15f,
        0.01f
    );

    private static readonly Mesh Lock = LockMesh(strands: 4, sides: 4, steps: 10);
    private static readonly Mesh LightLock = LockMesh(strands: 1, sides: 6, steps: 7);
    private static readonly Mesh Picture = PictureMesh(edge: 0);
    private static readonly Mesh PictureEdge = PictureMesh(edge: 0.09f);
    private static readonly Mesh Ribbon = RibbonMesh();
    private static readonly Material Satin = new("Satin") { Gloss = 0.6f };
    private static readonly Material Glow = new("PickUpGlow")
    {
        Texture = ParticleSprites.Glow,
        Color = Color.Hex("#FFD84A"),
        Unlit = true,
        Blending = Blending.Fade,
    };
    private static readonly ParticleStyle Twinkle = new()
    {
        Rate = 6,
        Loop = true,
        Area = new(1, 1.2f, 0),
        Life = 0.5f,
        Speed = 0.5f,
        Size = 0.6f,
        Sprite = ParticleSprites.Sparkle,
    };
    private static readonly Lazy<HairQualityMaterials> HighPack = new(() => Pack(emission: 0.06f));
    private static readonly Lazy<HairQualityMaterials> LowPack = new(() => Pack(emission: 0));

    private static readonly AnimatorGraph Doubling = AnimatorGraph.Of(
        new Clip("x2_Anim_Open", 0.2f, Loops: false, (pose, phase) => Part(pose, phase)),
        new Clip(SprayLook.CloseState, 0.2f, Loops: false, (pose, phase) => Part(pose, 1 - phase))
    );

    public static SceneObject Build()
    {
        var pickUp = new SceneObject("Hair") { Tag = NuskUtil.HAIR_ADDER };
        var spray = pickUp.Add(
            new HairColorSpray
            {
                Collider = pickUp.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Center = new(0, 1.5f, 0),
                        Size = new(2, 4, 1),
                    }
                ),
                SolidLook = Solid(pickUp.AddChild("Hair3dContent", new(0, 2, 0))),
                FlatLook = Flat(pickUp.AddChild("Hair2dContent", new(0, 2, 0))),
            }
        );
        pickUp.Add(new HairAdderDataCapture { HairColorSpray = spray });
        pickUp.Add(new PatternDataCapture());
        return pickUp;
    }

    private static SolidSprayLook Solid(SceneObject root)
    {
        root.Add(new Hover());
        List<Model> locks = [];
        var (single, doubled) = OneOrTwo(
            root,
            place =>
            {
                locks.Add(place.Add(new Model(Lock) { DrawDistance = 130 }));
                AddRibbon(place);
            }
        );
        return new()
        {
            Root = root,
            Single = single,
            Doubled = doubled,
            Renderers = locks,
            Mesh = Lock,
            LowQualityMesh = LightLock,
        };
    }

    private static FlatSprayLook Flat(SceneObject root)
    {
        List<Model> pictures = [];
        List<Model> outlines = [];
        var (single, doubled) = OneOrTwo(
            root,
            place =>
            {
                pictures.Add(place.Add(new Model(Picture)));
                outlines.Add(place.AddChild("Outline", new(0, 0, 0.03f)).Add(new Model(PictureEdge)));
                AddRibbon(place);
            }
        );
        var glow = root.AddChild(new SceneObject("Glow") { LocalPosition = new(0, 0, 0.1f), LocalScale = new(4.5f) });
        glow.Add(new Model(Mesh.Quad, Glow) { CastsShadow = false });
        var sparkles = root.AddChild("Sparkles");
        sparkles.Add(new Emitter(Twinkle));
        root.Active = false;
        return new()
        {
            Root = root,
            Single = single,
            Doubled = doubled,
            Renderers = pictures,
            Outlines = outlines,
            Glow = glow,
            Sparkles = sparkles,
            HighQualityMaterials = HighPack.Value,
            LowQualityMaterials = LowPack.Value,
        };
    }

    private static (SceneObject Single, Animator Doubled) OneOrTwo(SceneObject root, Action<SceneObject> furnish)
    {
        var doubled = root.AddChild(new SceneObject("Doubled") { Active = false });
        SceneObject[] places =
        [
            root.AddChild("Single"),
            doubled.AddChild("Left"),
            doubled.AddChild("Right", new(0, 0, 0.06f)),
        ];
        Array.ForEach(places, furnish);
        return (places[0], doubled.Add(new Animator(Doubling, places[1..])));
    }

    private static void AddRibbon(SceneObject place) =>
        place.AddChild("Ribbon").Add(new Model(Ribbon, Satin) { DrawDistance = 70, CastsShadow = false });

    private static void Part(Pose pose, float share)
    {
        for (var twin = 0; twin < 2; twin++)
        {
            var side = (2 * twin - 1) * share;
            pose.Move(twin, Vector3.Right * 0.6f * side);
            pose.Turn(twin, 0, 0, 14 * side);
        }
    }

    /// <summary>The middle of the lock, from its crown at 0 to its flicked tip at 1.</summary>
    private static Vector3 Spine(float t) => new(Wave(t), Height * (0.5f - t) + 0.45f * MathF.Pow(t, 6), 0);

    private static Mesh LockMesh(int strands, int sides, int steps)
    {
        var mesh = new MeshBuilder(sides);
        for (var i = 0; i < strands; i++)
        {
            var outwards =
                strands == 1 ? Vector3.Zero : Quaternion.Euler(0, 25 + 360f * i / strands, 0) * Vector3.Right;
            var length = 1 - 0.08f * i;
            mesh.Tube(
                Color.White.Darker(0.06f * i),
                t => Spine(t * length) + outwards * (0.08f + 0.3f * t),
                t => Width(t) * (strands == 1 ? 1.8f : 1),
                steps
            );
        }
        return mesh.Build("Lock");
    }

    private static Mesh PictureMesh(float edge)
    {
        var mesh = new MeshBuilder();
        foreach (var side in (int[])[-1, 1, 0])
        {
            var length = 1 - 0.14f * Math.Abs(side);
            mesh.Surface(
                Color.White.Darker(0.14f * Math.Abs(side)),
                1,
                14,
                (u, v) =>
                    Spine(v * length)
                    + new Vector3(
                        side * (0.05f + 0.55f * v) + (2 * u - 1) * (Width(v) + edge),
                        edge * (1 - 2 * v),
                        0.005f * Math.Abs(side)
                    )
            );
        }
        return mesh.Build("FlatLock");
    }

    private static Mesh RibbonMesh()
    {
        var satin = Color.White;
        return new MeshBuilder(6)
            .Torus(satin, 0.27f, 0.11f)
            .Cone(satin, 0.26f, 0.55f)
            .Scale(1, 1, 0.5f)
            .Turn(0, 0, 100)
            .At(0.42f, 0.06f, -0.24f)
            .Mirror()
            .All()
            .At(Spine(0.1f))
            .Build("Ribbon");
    }

    private static HairQualityMaterials Pack(float emission)
    {
        Material Picture(Material hair) => Printed(hair, darker: 0, emission);
        Material Outline(Material hair) => Printed(hair, darker: 0.6f, emission: 0);

        var hairs = Enum.GetNames<HairColorGroupType>()
            .Select(group => GameManager.instance.MaterialManager.GetNormalHairInfo(group)!.hairMaterial)
            .ToList();
        return new(
            Picture(Material.Default),
            Outline(Material.Default),
            hairs.ConvertAll(Picture),
            hairs.ConvertAll(Outline)
        );
    }

    private static Material Printed(Material hair, float darker, float emission) =>
        new("FlatHair")
        {
            Color = hair.Color.Darker(darker),
            Gradient = hair.Gradient,
            Emission = Color.Black.Lighter(emission),
            Unlit = true,
            DoubleSided = true,
        };
}
