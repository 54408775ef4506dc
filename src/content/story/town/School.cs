/*
 * Builds the school and hands it back as an IdleAreaBuilding. Build gives the Hall description in
 * Shape the town, a roof with its tower, an empty MeshBuilder and the furnished rooms. Roof and
 * Rooms measure in one frame, with x = 0 on the middle line and z running from about 0 at the
 * front to 30 at the back. The 38 by 30 in Shape is repeated there as plain numbers, so a change
 * of size has to be made in all three.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>The school: a bell tower without its rope, lockers, a classroom and the science corner.</summary>
public static class School
{
    private static readonly Hall Shape = new(
        IdleTown.SchoolId,
        IdleTown.School,
        new(0, 0, 100),
        38,
        30,
        Color.Hex("#FFC9A3"),
        Teal,
        Color.Hex("#FFF0BF")
    );

    public static IdleAreaBuilding Build(SceneObject town) => Shape.Build(town, Roof(), new MeshBuilder(), Rooms());

    /// <summary>
    /// The roof is 39 by 31 over a 38 by 30 hall, so it overhangs by half a unit on each side. The
    /// tower's parts meet by sums: the corner posts end at 5.9 + 4.4 = 10.3, where the 3.6 high
    /// cone centred on 12.1 begins. The clock's layers step forward to z = -3.65, -3.7 and -3.75,
    /// so that none is buried in the one behind.
    /// </summary>
    private static MeshBuilder Roof() =>
        new MeshBuilder(12)
            .Roof(Coral, Shape.Walls, 39, 31, 6)
            .At(0, Hall.Height + 0.3f, 15)
            .Group(tower =>
                tower
                    .Block(Cream, 7, 5.4f, 7)
                    .Cylinder(Teal, 2.1f, 0.3f)
                    .Turn(90, 0, 0)
                    .At(0, 2.9f, -3.5f)
                    .Cylinder(White, 1.75f, 0.4f)
                    .Turn(90, 0, 0)
                    .At(0, 2.9f, -3.5f)
                    .Panel(Plum, 0.22f, 1.4f, 0, 3.5f, -3.75f)
                    .Panel(Plum, 1.1f, 0.22f, 0.45f, 2.9f, -3.75f)
                    .Block(White, 7.8f, 0.5f, 7.8f, y: 5.4f)
                    .Block(White, 0.8f, 4.4f, 0.8f, 2.9f, 5.9f, 2.9f)
                    .Ring(4)
                    .Lathe(Gold, (0, 6.6f), (1.9f, 6.4f), (1.4f, 7.2f), (1.1f, 8.8f), (0.6f, 9.5f), (0, 9.6f))
                    .Detail(4)
                    .Cone(Teal, 6, 3.6f)
                    .Turn(0, 45, 0)
                    .Faceted()
                    .At(0, 12.1f, 0)
                    .Star(Gold, 0.9f, 0.4f)
                    .At(0, 14.6f, 0)
            )
            .At(0, Hall.Height, 2.4f);

    private static SceneObject Rooms()
    {
        var rooms = new SceneObject("Rooms");
        rooms.Floor(new MeshBuilder().Patch(White, -19, -0.6f, 19, 30, 0), Patterns.Checks, 6);
        rooms.Put(Furniture.Rug(Lemon, Coral, 4.5f), 0, 9, shades: false);

        // One mesh serves both places. The collider of the turned one turns too, because Solid
        // adds its box to the placed object.
        var lockers = Furniture.Lockers();
        rooms.Put(lockers, -12.5f, 28.4f).Solid();
        rooms.Put(lockers, -17.4f, 21, -90).Solid();
        var board = rooms.Put(Furniture.Blackboard(), -0.5f, 29.2f, shades: false);
        board.Sign("Days to summer: 3?", new(0, 7.2f, -0.25f), 0.95f, White);
        board.Sign("1/2 + 1/4 = ...", new(0, 5.6f, -0.25f), 0.95f, Lemon);
        rooms.Put(Furniture.Counter(Violet), 2.5f, 26).Solid();
        rooms.Put(Furniture.LabBench(), 12.5f, 27.4f).Solid();
        rooms.Put(Furniture.LabBench(), 16.6f, 19, 90).Solid();
        rooms.Put(Furniture.Posters(), 12.5f, 29.3f, shades: false);

        // Built once before the loop, so that the six desks share one mesh. No desk stands between
        // x = -9.5 and 9.5, which keeps the middle open.
        var (desk, plant) = (Furniture.Desk(), Furniture.Plant());
        foreach (
            var (x, z) in ((float, float)[])
                [(-14.5f, 5), (-9.5f, 5), (-14.5f, 10.5f), (14.5f, 5), (9.5f, 5), (14.5f, 10.5f)]
        )
            rooms.Put(desk, x, z).Solid();
        rooms.Put(plant, -5.8f, 27.6f).Pillar(1);
        return rooms;
    }
}
