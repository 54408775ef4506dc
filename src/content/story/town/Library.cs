/*
 * Describes the library to Hall, which does the assembling. Build makes the roof, the columns and
 * the furnished rooms anew and passes them to Shape.Build, which returns the working building.
 * Their coordinates count from the doorstep, and the furniture is placed by hand to fit a hall 30
 * wide and 25 deep, so a new size in Shape means moving it too.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>The library: columns and a dome outside; shelves, armchairs and Ms Quill's desk within.</summary>
public static class Library
{
    private static readonly Hall Shape = new(
        IdleTown.LibraryId,
        IdleTown.Library,
        new(50, 0, 56),
        30,
        25,
        Color.Hex("#E3D4FF"),
        Violet,
        Color.Hex("#FFDDE6")
    );

    public static IdleAreaBuilding Build(SceneObject town) => Shape.Build(town, Roof(), Columns(), Rooms());

    /// <summary>
    /// Modelled from a base at 0 and lifted as a whole at the end, to 11.3, where it rests on the
    /// coping that Hall lays 0.3 thick on its walls. All must come before that last At, or just the
    /// golden ball would rise.
    /// </summary>
    private static MeshBuilder Roof() =>
        new MeshBuilder(20)
            .Block(White, 32.4f, 1, 28.4f, z: 12)
            .Block(Lilac, 30, 0.5f, 26, y: 1, z: 12.4f)
            .Roof(Teal, White, 6, 16, 3.6f)
            .Turn(0, 90, 0)
            .At(0, 1, 0.8f)
            .Group(book => book.Box(Gold, 1.5f, 1.7f, 0.3f).Turn(0, 0, 10).At(0.78f, 0, 0).Mirror())
            .At(0, 2.4f, -2.3f)
            .Detail(20)
            .Post(White, 7.4f, 2, y: 1.5f, z: 14)
            .Dome(Teal, 7)
            .Fade(Teal, Mint)
            .At(0, 3.5f, 14)
            .Detail(8)
            .Sphere(Gold, 0.9f)
            .At(0, 11, 14)
            .All()
            .At(0, Hall.Height + 0.3f, 0);

    /// <summary>
    /// The columns end at 11.3 to meet the underside of the roof, so their profile has to follow
    /// any change to Hall.Height. They stand at 5.3 and 9.85 on either side, clear of the doorway,
    /// with Hall's first front window between them.
    /// </summary>
    private static MeshBuilder Columns() =>
        new MeshBuilder(10)
            .Lathe(White, (0.8f, 0), (0.8f, 0.7f), (0.55f, 0.9f), (0.48f, 10.2f), (0.85f, 10.7f), (0.85f, 11.3f))
            .At(5.3f, 0, -1)
            .Row(2, new(4.55f, 0, 0))
            .Mirror();

    private static SceneObject Rooms()
    {
        var rooms = new SceneObject("Rooms");
        rooms.Floor(new MeshBuilder().Patch(Color.Hex("#F5C48E"), -15, -0.6f, 15, 25, 0), Patterns.Planks, 11);
        rooms.Put(Furniture.Rug(Magenta, Blush, 5.6f), -1, 11, shades: false);

        // One mesh serves all six bookcases: four along the back wall, 7 apart, and one turned
        // against each side wall.
        var shelves = Furniture.Bookcase();
        foreach (
            var (x, z, yaw) in ((float, float, float)[])
                [
                    (-10.5f, 23.6f, 0),
                    (-3.5f, 23.6f, 0),
                    (3.5f, 23.6f, 0),
                    (10.5f, 23.6f, 0),
                    (-13.6f, 16, -90),
                    (13.6f, 16, 90),
                ]
        )
            rooms.Put(shelves, x, z, yaw, shades: false).Solid();
        rooms.Put(Furniture.Counter(Brown), -7.5f, 17.5f).Solid();
        rooms.Put(Furniture.Globe(), 8.5f, 18).Pillar(1.3f);
        rooms.Put(Furniture.Armchair(Teal), 10, 10, 50).Solid();
        rooms.Put(Furniture.Armchair(Gold), -11, 8, -55).Solid();

        var plant = Furniture.Plant();
        rooms.Put(plant, 12.5f, 3).Pillar(1);
        rooms.Put(plant, -12.5f, 3).Pillar(1);
        return rooms;
    }
}
