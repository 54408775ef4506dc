/*
 * Assembles the hair pick-up: a trigger box with a solid look and a flat look, both handed to
 * HairColorSpray. Each look is made by OneOrTwo, which lays out a single lock and a hidden pair
 * and calls back to furnish the three places. The pair shares one animation graph, whose clips
 * part the twins or bring them together. Flat looks draw on two material packs, made once and
 * shared between pick-ups.
 */
namespace PlaitQuest.Content;

/// <summary>The hair pick-up: a glossy lock, tied with a ribbon, that bobs and turns above the road.</summary>
public static class HairPickUp
{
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
    /// <summary>
    /// Lazy because Pack reads the game manager's materials, which must exist by the first Build
    /// but need not when this class is first touched.
    /// </summary>
    private static readonly Lazy<HairQualityMaterials> HighPack = new(() => Pack(emission: 0.06f));
    private static readonly Lazy<HairQualityMaterials> LowPack = new(() => Pack(emission: 0));

    /// <summary>
    /// Closing is opening played backwards, since it passes 1 - phase to the same pose function.
    /// </summary>
    private static readonly AnimatorGraph Doubling = AnimatorGraph.Of(
        new Clip("x2_Anim_Open", 0.2f, Loops: false, (pose, phase) => Part(pose, phase)),
        new Clip(SprayLook.CloseState, 0.2f, Loops: false, (pose, phase) => Part(pose, 1 - phase))
    );

    /// <summary>
    /// The collider and HairColorSpray sit on the root itself, because Flourishes looks for the
    /// spray on the object that owns the collider it touched.
    /// </summary>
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
                SolidLook = Solid(
                    pickUp.AddChild(
                        new SceneObject("Hair3dContent") { LocalPosition = new(0, 1.8f, 0), LocalScale = new(0.88f) }
                    )
                ),
                FlatLook = Flat(pickUp.AddChild("Hair2dContent", new(0, 2, 0))),
            }
        );
        pickUp.Add(new HairAdderDataCapture { HairColorSpray = spray });
        pickUp.Add(new PatternDataCapture());
        return pickUp;
    }

    private static SolidSprayLook Solid(SceneObject root)
    {
        root.Add(new Hover { Spin = 170, Swing = 38 });
        // Filled by the callback, which OneOrTwo runs before it returns, so the list already holds
        // the single, left and right locks, in that order, when the look is made.
        List<Model> locks = [];
        var (single, doubled) = OneOrTwo(
            root,
            place =>
            {
                locks.Add(place.Add(new Model(LockModels.Lock) { DrawDistance = 130, ReceivesShadow = false }));
                AddRibbon(place);
            }
        );
        return new()
        {
            Root = root,
            Single = single,
            Doubled = doubled,
            Renderers = locks,
            Mesh = LockModels.Lock,
            LowQualityMesh = LockModels.LightLock,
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
                pictures.Add(place.Add(new Model(LockModels.Picture)));
                // Added in step with the pictures, so an index means the same place in both lists.
                // Depths are staggered to keep surfaces from coinciding: left picture 0, its
                // outline 0.03, right picture 0.06, its outline 0.09, and the glow last at 0.1.
                outlines.Add(place.AddChild("Outline", new(0, 0, 0.03f)).Add(new Model(LockModels.PictureEdge)));
                AddRibbon(place);
            }
        );
        var glow = root.AddChild(new SceneObject("Glow") { LocalPosition = new(0, 0, 0.1f), LocalScale = new(4.5f) });
        glow.Add(new Model(Mesh.Quad, Glow) { CastsShadow = false });
        var sparkles = root.AddChild("Sparkles");
        sparkles.Add(new Emitter(Twinkle));
        // The solid look is the one a new pick-up shows. The flat one is complete but switched off
        // until it is chosen.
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
        // The order is relied on below: the first place is returned as the single, and the other
        // two go to the animator, where Part knows them as 0 for left and 1 for right.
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
        place
            .AddChild("Ribbon")
            .Add(
                new Model(LockModels.Ribbon, Satin)
                {
                    DrawDistance = 70,
                    CastsShadow = false,
                    ReceivesShadow = false,
                }
            );

    private static void Part(Pose pose, float share)
    {
        for (var twin = 0; twin < 2; twin++)
        {
            // Gives -share for the left twin and +share for the right. At a share of 0.5 they are
            // moved 0.3 apart from the middle and turned 7 degrees; at 1, 0.6 and 14 degrees.
            var side = (2 * twin - 1) * share;
            pose.Move(twin, Vector3.Right * 0.6f * side);
            pose.Turn(twin, 0, 0, 14 * side);
        }
    }

    /// <summary>
    /// Emission reaches only the pictures; outlines get none, so the high and low packs differ just
    /// in how much the pictures glow.
    /// </summary>
    private static HairQualityMaterials Pack(float emission)
    {
        Material Picture(Material hair) => Printed(hair, darker: 0, emission);
        Material Outline(Material hair) => Printed(hair, darker: 0.6f, emission: 0);

        // Materials follow the order of GetNames, which sorts by the enum's values, and the
        // picture and outline lists share it. Every group must have hair info in the material
        // manager, or building the pack fails.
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

    /// <summary>
    /// Colour and gradient are read from the hair when the pack is made, so a later change of the
    /// hair's colour does not carry over. Being double-sided keeps the flat picture visible from
    /// behind.
    /// </summary>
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
