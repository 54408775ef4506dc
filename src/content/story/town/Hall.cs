/*
 * Puts together an enterable building: walls with colliders, a roof and a front that can go away,
 * two door leaves, and a ring before the doorstep. Build takes the roof, the porch and the rooms
 * from its caller and makes the rest with Shell, Front and Leaf. The pieces hang from one site
 * object at Door, so their coordinates count from the doorstep, with the street at negative z.
 * Roof and front are objects of their own because IdleAreaBuilding is handed them separately and
 * Blinds reads their state.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>The shell of a building that she can enter. Its origin is its doorstep, and its rooms lie towards +z.</summary>
public sealed record Hall(
    int Id,
    string Name,
    Vector3 Door,
    float Width,
    float Depth,
    Color Walls,
    Color Trim,
    Color Wallpaper
)
{
    public const float Height = 11;

    private const float DoorWidth = 7;
    private const float DoorHeight = 7.4f;
    /// <summary>
    /// Below this height the front wall belongs to Shell, and above it to Front, so a low edge
    /// still marks the wall when the front is hidden.
    /// </summary>
    private const float Sill = 1.2f;

    private static readonly Vector3 RingCentre = new(0, 0, -5.5f);

    private float WingWidth => (Width - DoorWidth) / 2;
    /// <summary>
    /// The middle of a wing, halfway between the doorway's edge and the corner. At a width of 30 a
    /// wing is 11.5 wide around x = 9.25, and so spans 3.5 to 15.
    /// </summary>
    private float WingX => (Width + DoorWidth) / 4;

    /// <param name="roof">Modelled in place, above the walls.</param>
    /// <param name="porch">Stands before the front wall, and goes away with it.</param>
    public IdleAreaBuilding Build(SceneObject town, MeshBuilder roof, MeshBuilder porch, SceneObject rooms)
    {
        var site = town.AddChild(Name, Door);
        // Put without an offset, so the roof rests at a local height of 0, which Blinds takes as
        // closed.
        var lid = site.Put(roof.Build("Roof"));
        var shell = site.Put(Shell(), shades: false);
        shell.Wall(0, Depth, Width, 1);
        foreach (var side in (int[])[-1, 1])
        {
            shell.Wall(side * WingX, 0, WingWidth, 1);
            shell.Wall(side * Width / 2, Depth / 2, 1, Depth);
        }

        var front = site.Put(Front().Add(porch).Build("Front"));
        front.Sign(Name.ToUpperInvariant(), new(0, 9.2f, -1.05f), 1.6f, White);
        // The rooms must be furnished by now, because Blinds lists their models just once, when it
        // is made.
        site.Add(new Blinds(site.AddChild(rooms), lid, front));
        var entrance = site.AddChild("Entrance");
        var leaf = Leaf();
        // The bolt fills the gap that the two wings leave at the doorway. The left leaf has to be
        // built before the right one, because Scale mirrors the builder that they share.
        return entrance.Add(
            new IdleAreaBuilding
            {
                ID = Id,
                BuildingName = Name,
                InteractionCollider = Markers.Trigger(entrance, RingCentre),
                Ring = Markers.Ring(entrance, RingCentre, out _),
                OpenCollider = entrance.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Center = new(0, 3, -4.5f),
                        Size = new(DoorWidth + 2, 6, 10),
                    }
                ),
                DoorBolt = shell.Wall(0, 0, DoorWidth, 1),
                AdditionalObjects = [front],
                RoofObject = lid,
                LeftDoorObject = site.Put(leaf.Build("Door"), -DoorWidth / 2),
                RightDoorObject = site.Put(leaf.Scale(-1, 1, 1).Build("Door"), DoorWidth / 2),
            }
        );
    }

    /// <summary>
    /// The walls are 1 thick about their centre line, so their inner faces lie 0.5 in. The linings
    /// sit at 0.55 and the side windows at 0.6, which keeps the surfaces from flickering through
    /// one another.
    /// </summary>
    private Mesh Shell() =>
        new MeshBuilder()
            .Block(Trim, WingWidth + 0.6f, Sill, 1.2f, WingX + 0.3f)
            .Mirror()
            .Block(Walls, 1, Height, Depth, Width / 2, 0, Depth / 2)
            .Mirror()
            .Block(Walls, Width + 1, Height, 1, z: Depth)
            .Add(Lining(Width))
            .At(0, 0, Depth - 0.55f)
            .Add(Lining(Depth))
            .Turn(0, 90, 0)
            .At(Width / 2 - 0.55f, 0, Depth / 2)
            .Mirror()
            .Window(3.4f, 3.6f, 0, 7.4f)
            .Turn(0, 90, 0)
            .At(Width / 2 - 0.6f, 0, Depth / 4)
            .Row(3, new(0, 0, Depth / 4))
            .Mirror()
            .Block(White, 1.3f, 0.3f, Depth + 1, Width / 2, Height, Depth / 2)
            .Mirror()
            .Block(White, Width, 0.3f, 1.3f, 0, Height, Depth)
            .Build("Walls");

    private MeshBuilder Lining(float length) =>
        new MeshBuilder()
            .Panel(Wallpaper, length, Height, 0, Height / 2, 0)
            .Block(Color.Lerp(Trim, White, 0.35f), length, 2.6f, 0.1f)
            .Block(White, length, 0.3f, 0.3f, y: 2.6f);

    private MeshBuilder Front()
    {
        var front = new MeshBuilder(8)
            .Block(Walls, WingWidth + 0.5f, Height - Sill, 1, WingX + 0.25f, Sill)
            .Mirror()
            .Block(Walls, DoorWidth, Height - DoorHeight, 1, y: DoorHeight)
            .Block(White, 0.7f, DoorHeight, 1.4f, DoorWidth / 2 + 0.35f)
            .Mirror()
            .Block(White, DoorWidth + 1.4f, 0.6f, 1.4f, y: DoorHeight)
            .Box(Trim, 9, 2.2f, 1, 0.4f)
            .At(0, 9.2f, -0.5f)
            .Block(White, 1.3f, Height, 1.4f, Width / 2)
            .Mirror();
        // Stops 2 short of the corner. A width of 30 gives windows at x = 7.6 and 12.1 on either
        // side, and a width of 19 gives none.
        for (var x = 7.6f; x < Width / 2 - 2; x += 4.5f)
            front.Window(2.6f, 4.6f, x, 5.6f, -0.5f, Magenta).Mirror();
        return front;
    }

    /// <summary>
    /// The last step shifts the whole leaf until its hinge edge lies close to x = 0, so that
    /// turning the object swings it about the hinge.
    /// </summary>
    private MeshBuilder Leaf() =>
        new MeshBuilder(6)
            .Block(Trim, DoorWidth / 2 - 0.05f, DoorHeight, 0.4f)
            .Block(Ice, 2.2f, 2.8f, 0.46f, y: 3.9f)
            .Block(Color.Lerp(Trim, White, 0.3f), 2.2f, 2.1f, 0.46f, y: 0.7f)
            .Ellipsoid(Gold, 0.25f, 0.25f, 0.5f)
            .At(1.25f, 3.35f, 0)
            .All()
            .At(DoorWidth / 4, 0, 0);

    /// <summary>Spares drawing the rooms while the roof and the front hide them.</summary>
    private sealed class Blinds(SceneObject rooms, SceneObject roof, SceneObject front) : Component
    {
        private readonly List<Model> furniture = rooms.GetAllInChildren<Model>(includeInactive: true);

        protected override void OnLateFrame()
        {
            // Set afresh each time, so an Enabled written elsewhere to these models does not last.
            // Either a missing front or a roof raised by more than 0.1 is enough to show the
            // rooms.
            foreach (var model in furniture)
                model.Enabled = !front.Active || roof.LocalPosition.Y > 0.1f;
        }
    }
}
