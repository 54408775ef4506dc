namespace PlaitQuest.Content;

/// <summary>
/// A character on a podium with a camera of its own, far from the track and from other stages. Put
/// <see cref="View"/> on a screen: the stage is live exactly while that widget is.
/// </summary>
public sealed class PreviewStage
{
    private static readonly Mesh PodiumMesh = new MeshBuilder(40)
        .Cylinder(Color.White, 1.75f, 0.32f, 0.07f)
        .At(0, -0.24f, 0)
        .Build("Podium");
    private static readonly Mesh TopMesh = new MeshBuilder(40)
        .Lathe(Color.White, (1.62f, -0.14f), (1.62f, -0.04f), (1.57f, 0), (1, 0), (0.55f, 0), (0, 0))
        // A soft shadow under whatever stands on it.
        .Paint(p => Color.Lerp(Color.Hex("#D5C6F2"), Color.White, Maths.InverseLerp(0.45f, 1, p.Length())))
        .Build("PodiumTop");
    private static readonly Material[] PodiumColors =
    [
        .. ((Color[])[Dye.Violet, Dye.Teal, Dye.Gold]).Select(color => new Material("Podium")
        {
            Color = color,
            Gloss = 0.4f,
        }),
    ];

    private static int stages;

    public PreviewStage(float width, float height)
    {
        Root = new SceneObject("PreviewStage")
        {
            LocalPosition = new Vector3(100 * ++stages, 400, 0),
            Layer = Layers.UI,
        };
        var eye = Root.AddChild("Camera", new Vector3(0, 5.2f, -17));
        eye.LocalEulerAngles = new Vector3(8.3f, 0, 0);
        var camera = eye.Add(
            new Camera
            {
                FieldOfView = 23.5f,
                Near = 5,
                Far = 30,
                LayerMask = 1 << Layers.UI,
                Clear = CameraClear.Solid,
                Background = Color.Clear,
                ShadowDistance = 22,
            }
        );

        // Turned about, so that what faces +z on it faces the camera.
        Stage = Root.AddChild("Stage");
        Stage.LocalEulerAngles = new Vector3(0, 180, 0);
        var platform = Stage.AddChild("Platform");
        Podium = platform.Add(new Model(PodiumMesh, PodiumColors[0]) { CastsShadow = false });
        platform.Add(new Model(TopMesh) { CastsShadow = false });
        Stand = platform.AddChild("Stand");
        Character = ShowroomCharacters.Create();
        platform.AddChild(Character.Owner);

        View = Kit.Slot(width, height).Named("Preview").Becomes(new ModelView { Camera = camera });
        View.Owner.Add(new RootSwitch(Root));
    }

    public ModelView View { get; }
    public SceneObject Root { get; }
    public SceneObject Stage { get; }
    public SceneObject Stand { get; }
    public Model Podium { get; }
    public ShowroomCharacter Character { get; }

    /// <summary>Makes this the shop's stage.</summary>
    public ShopPanelObjectsController ForShop() =>
        Stage
            .AddChild("PreviewRoot")
            .Add(
                new ShopPanelObjectsController
                {
                    Character = Character,
                    Platform = Podium,
                    PlatformMaterials = PodiumColors,
                    PlatformScale = new Vector3(1.45f),
                    PlatformPos = new Vector3(0, -2.9f, 0),
                }
            );

    /// <summary>Makes this a stage that shows one item when asked.</summary>
    public OfferItemViewer ForItem() =>
        Root.Add(
            new OfferItemViewer
            {
                ShowroomCharacterRef = Character,
                AccessoryParent = Stand,
                Players = [Character.Owner],
            }
        );

    /// <summary>Makes this a stage that shows the player in an offered item whenever it appears.</summary>
    public OfferCharacterUpdater ForOffer() => Root.Add(new OfferCharacterUpdater { Viewer = ForItem() });

    /// <summary>Makes this a stage that shows the player whenever it appears.</summary>
    public LeaderboardCharacterUpdater ForLeaderboard() =>
        Root.Add(new LeaderboardCharacterUpdater { Character = Character, Platform = Podium.Owner });

    /// <summary>Keeps a scene root live while its own object is. Under a widget, the root would take on the canvas's scale.</summary>
    private sealed class RootSwitch(SceneObject root) : Component
    {
        protected override void OnCreate() => World.Spawn(root);

        protected override void OnEnable() => root.Active = true;

        protected override void OnDisable()
        {
            if (root.Exists())
                root.Active = false;
        }

        protected override void OnDestroy() => root.DestroyNow();
    }
}
