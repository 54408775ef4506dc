/*
 * Models the furniture of the school and library out of simple shapes, one method for each piece,
 * with colours taken from Dye. A method chains shapes on a MeshBuilder and ends with Build. Calls
 * such as At, Turn, Scale, Row and Mirror work on the shape just before them, so moving a line
 * changes the form. Blocks are placed by their underside and panels by their centre, and the front
 * of a piece faces negative Z.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>What stands in the school and the library.</summary>
public static class Furniture
{
    /// <summary>
    /// The order matters: the counter takes the first three, the posters the first seven and the
    /// bookcase all of them, so the list must not fall below seven.
    /// </summary>
    private static readonly Color[] Covers = [Red, Teal, Gold, Violet, Coral, Blue, Lime, Magenta, Cream];

    /// <summary>
    /// Each layer lies 0.02 above the last, so that they do not flicker through one another. With a
    /// radius of 5 the striped ring runs from 3.8 to 4.3, and the star's points reach 2.75.
    /// </summary>
    public static Mesh Rug(Color color, Color stripe, float radius) =>
        new MeshBuilder(28)
            .Round(color, radius, 0, 0.02f, 0)
            .Round(stripe, radius * 0.86f, 0, 0.04f, 0)
            .Round(color, radius * 0.76f, 0, 0.06f, 0)
            .Extrude(stripe, Outline.Star(radius * 0.55f, radius * 0.3f, 8), 0.02f)
            .Turn(90, 0, 0)
            .At(0, 0.08f, 0)
            .Build("Rug");

    public static Mesh Lockers()
    {
        Color[] doors = [Azure, Pink, Lemon, Mint, Lilac];
        var row = new MeshBuilder().Block(Navy, 10.3f, 7, 1.8f);
        foreach (var (i, color) in doors.Index())
        {
            // Centres five doors at -4, -2, 0, 2 and 4, with gaps of 0.2 between them. A sixth
            // would stand at 6, beyond the body's edge at 5.15.
            var x = (i - 2) * 2;
            row.Block(color, 1.8f, 6.3f, 0.2f, x, 0.45f, -0.9f)
                .Panel(Navy, 1, 0.12f, x, 5.4f, -1.02f)
                .Row(3, new(0, 0.3f, 0))
                .Block(White, 0.18f, 0.7f, 0.2f, x + 0.55f, 3.2f, -1.05f);
        }
        return row.Detail(8)
            .Sphere(Orange, 0.75f)
            .At(-2.6f, 7.75f, 0)
            .Lathe(Gold, (0.45f, 7), (0.12f, 7.3f), (0.12f, 7.6f), (0.55f, 8), (0.6f, 8.6f), (0, 8.4f))
            .At(2, 0, 0)
            .Build("Lockers");
    }

    public static Mesh Blackboard() =>
        new MeshBuilder()
            .Block(Tan, 10.6f, 5.2f, 0.3f, y: 3.7f)
            .Panel(Color.Hex("#2F6F66"), 10, 4.6f, 0, 6.3f, -0.17f)
            .Block(Tan, 10.6f, 0.2f, 0.8f, y: 3.6f)
            .Build("Blackboard");

    public static Mesh Posters() =>
        new MeshBuilder(14)
            .Panel(Navy, 4, 4, -2.8f, 7.6f, 0)
            .Ellipsoid(Coral, 1, 1, 0.15f)
            .At(-2.8f, 7.6f, 0)
            .Torus(Lemon, 1.5f, 0.1f)
            .Scale(1, 1, 0.3f)
            .Turn(90, 0, 0)
            .Turn(0, 0, 20)
            .At(-2.8f, 7.6f, -0.15f)
            .Panel(White, 4.6f, 3.4f, 2.4f, 7.6f, 0)
            .Group(chart =>
            {
                // Three rows of five: i % 5 gives the column and i / 5, a whole number, the row.
                // For i = 7 that is column 2 of row 1, at 2.39 and 7.6, the middle of the white
                // sheet.
                for (var i = 0; i < 15; i++)
                    chart.Panel(Covers[i % 7], 0.68f, 0.8f, 0.75f + i % 5 * 0.82f, 6.65f + i / 5 * 0.95f, -0.04f);
            })
            .Build("Posters");

    /// <summary>
    /// The top's surface is at 2.3 + 0.25 = 2.55, where the paper and the book lie. The chair is a
    /// smaller table, moved as a whole to the front.
    /// </summary>
    public static Mesh Desk() =>
        Table(Sand, Teal, 3.8f, 2.2f, 2.3f)
            .Block(White, 1.4f, 0.08f, 1, -0.4f, 2.55f)
            .Block(Red, 0.8f, 0.25f, 1.1f, 1.1f, 2.55f, 0.2f)
            .Add(Table(Coral, Teal, 1.7f, 1.5f, 1.2f))
            .At(0, 0, -1.7f)
            .Block(Coral, 1.7f, 1.5f, 0.2f, y: 1.4f, z: -2.4f)
            .Build("Desk");

    public static Mesh Counter(Color color)
    {
        var counter = new MeshBuilder(8)
            .Block(color, 6, 2.5f, 2.2f)
            .Block(Sand, 6.5f, 0.3f, 2.7f, y: 2.5f)
            .Panel(Color.Lerp(color, White, 0.25f), 2.3f, 1.6f, 1.4f, 1.3f, -1.12f)
            .Mirror();
        // The counter's surface is at 2.5 + 0.3 = 2.8. Each book is 0.32 thick and lies that much
        // higher than the last, turned by 17 degrees more. They come after Mirror, so they stay on
        // one side.
        for (var i = 0; i < 3; i++)
            counter.Block(Covers[i], 1.6f, 0.32f, 1.15f).Turn(0, i * 17, 0).At(1.7f, 2.8f + i * 0.32f, 0);
        return counter
            .Post(Gold, 0.08f, 1.2f, -2, 2.8f)
            .Cone(Green, 0.75f, 0.7f, 0.35f)
            .At(-2, 4.2f, 0)
            .Sphere(Red, 0.32f)
            .At(-0.4f, 3.1f, -0.4f)
            .Build("Counter");
    }

    public static Mesh LabBench()
    {
        var bench = new MeshBuilder(8)
            .Block(White, 9, 2.6f, 2.4f)
            .Block(Violet, 9.4f, 0.3f, 2.8f, y: 2.6f)
            .Panel(Lilac, 1.9f, 1.9f, -3.3f, 1.3f, -1.22f)
            .Row(4, new(2.2f, 0, 0));
        foreach (var (i, brew) in ((Color[])[Lime, Magenta, Azure]).Index())
        {
            // Paint comes before Scale and At, so 0.8 is a height within the flask itself: brew
            // below, glass above. The flasks stand at -3.5, -1.8 and -0.1, the middle one at three
            // quarters of the size, and the tube below joins the outer two.
            bench
                .Lathe(brew, (0.75f, 0), (0.5f, 0.55f), (0.2f, 1.1f), (0.24f, 1.7f), (0, 1.7f))
                .Paint(p => p.Y < 0.8f ? brew : Ice)
                .Scale(1 - i % 2 * 0.25f)
                .At(i * 1.7f - 3.5f, 2.9f, 0);
        }
        return bench
            .Detail(5)
            .Tube(Ice, 0.1f, new(-3.5f, 4.5f, 0), new(-2.8f, 5.6f, 0), new(-1, 5.7f, 0), new(-0.1f, 4.5f, 0))
            .Block(Silver, 2, 1.3f, 1.2f, 2.8f, 2.9f, round: 0.3f)
            .Block(Tan, 1.2f, 0.7f, 0.2f, 2.8f, 4.1f, -0.2f)
            .Row(2, new(0, 0, 0.4f))
            .Build("LabBench");
    }

    public static Mesh Bookcase()
    {
        var shelves = new MeshBuilder()
            .Block(Brown, 6.8f, 9.4f, 0.3f, z: 0.7f)
            .Block(Tan, 0.35f, 9.4f, 1.7f, 3.3f)
            .Mirror()
            .Block(Tan, 6.6f, 0.3f, 1.66f, y: 0.2f)
            .Row(5, new(0, 2.25f, 0));
        for (var i = 0; i < 36; i++)
        {
            // Leaves out books 7, 18 and 29, so that three of the four shelves have a gap.
            if (i % 11 == 7)
                continue;
            // Nine books to a shelf. Book 10 is the second on the second shelf: x is -2.04, y is
            // 2.75, which is that board's upper side, and the height is 1.57. The tallest, 1.73,
            // still fits the 1.95 between boards.
            var (x, y, height) = ((i % 9 - 4) * 0.68f, 0.5f + i / 9 * 2.25f, 1.25f + i * 7 % 4 * 0.16f);
            // Steps of four through nine colours repeat none within a shelf, and each shelf starts
            // two further on, so a book never matches the one above it.
            shelves
                .Block(Covers[(i * 4 + i / 9 * 2) % Covers.Length], 0.6f, height, 1.1f, x, y)
                .Panel(Cream, 0.6f, 0.14f, x, y + height - 0.35f, -0.57f);
        }
        return shelves.Build("Bookcase");
    }

    public static Mesh Armchair(Color color) =>
        new MeshBuilder(12)
            .Block(color, 3.2f, 1.3f, 3, round: 0.4f)
            .Block(color, 3.4f, 4, 0.9f, z: 1.3f, round: 0.45f)
            .Block(color, 0.8f, 2.3f, 3.1f, 1.7f, round: 0.4f)
            .Mirror()
            .Heart(Blush, 0.8f, 0.6f)
            .Turn(15, 0, 0)
            .At(0, 2.1f, 0.55f)
            .Build("Armchair");

    public static Mesh Globe() =>
        new MeshBuilder(8)
            .Lathe(Brown, (1.1f, 0), (0.25f, 0.5f), (0.2f, 2.2f))
            .Detail(14)
            .Sphere(Blue, 1.25f)
            .Paint(p => MathF.Sin(p.X * 3.4f) + MathF.Cos(p.Y * 3 + p.Z * 2) > 0.5f ? Lime : Blue)
            .At(0, 3.5f, 0)
            .Detail(10)
            .Torus(Gold, 1.45f, 0.09f)
            .Turn(90, 20, 0)
            .At(0, 3.5f, 0)
            .Build("Globe");

    /// <summary>
    /// The leaf is lifted until its foot is near the origin, tilted about that foot, and only then
    /// raised into the pot. Ring then sets six of them around the middle.
    /// </summary>
    public static Mesh Plant() =>
        new MeshBuilder(8)
            .Cone(Coral, 0.7f, 1.5f, 1)
            .At(0, 0.75f, 0)
            .Detail(6)
            .Ellipsoid(Green, 0.5f, 1.6f, 0.16f)
            .Fade(Pine, Lime)
            .At(0, 1.5f, 0)
            .Turn(24, 0, 0)
            .At(0, 1.3f, 0)
            .Ring(6)
            .Build("Plant");

    /// <summary>
    /// Returns the builder unfinished, so that Desk can add to it. One leg is set 0.25 in from the
    /// edges, Row repeats it at the back, and Mirror adds the other side.
    /// </summary>
    private static MeshBuilder Table(Color top, Color legs, float width, float depth, float height) =>
        new MeshBuilder()
            .Block(top, width, 0.25f, depth, y: height)
            .Block(legs, 0.2f, height, 0.2f, width / 2 - 0.25f, 0, 0.25f - depth / 2)
            .Row(2, new(0, 0, depth - 0.5f))
            .Mirror();
}
