/*
 * Checks MeshBuilder by measuring what it builds. Each entry of Solids pairs a model with the
 * volume it should enclose, and the theory builds it by name and sums the volume from its
 * triangles, which exposes holes and inverted faces. A separate test pins which shape an edit
 * applies to.
 */
namespace PlaitQuest.Tests;

public class MeshBuilderTests
{
    private static readonly Color Red = Color.Red;
    /// <summary>
    /// An L of area 3, listed clockwise and with an inner corner; extruded by 2 it encloses 6.
    /// </summary>
    private static readonly Vector2[] Elbow = Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// Volumes come from the usual formulas: the capsule is a cylinder of 2π and a ball of 4π/3,
    /// together 10.47.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Red, 1, 2, 3), 6),
        ["rounded box"] = (mesh => mesh.Box(Red, 2, 2, 2, round: 1), 4.19f),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Red, 1, 2, 0.5f), 4.19f),
        ["bevelled cylinder"] = (mesh => mesh.Cylinder(Red, 1, 2, bevel: 0.05f), 6.28f),
        ["cone"] = (mesh => mesh.Cone(Red, 1, 3), 3.14f),
        ["capsule"] = (mesh => mesh.Capsule(Red, new(0, 1, 0), new(0, -1, 0), 1), 10.47f),
        ["torus"] = (mesh => mesh.Torus(Red, 2, 0.5f), 9.87f),
        ["tube"] = (mesh => mesh.Tube(Red, 0.1f, Vector3.Zero, new(6, 0, 8)), 0.314f),
        ["concave clockwise outline"] = (mesh => mesh.Extrude(Red, Elbow, 2), 6),
        ["puff"] = (mesh => mesh.Puff(Red, Outline.Circle(1, 48), 2), 3.9f),
        ["mirrored pair"] = (mesh => mesh.Box(Red, 1, 1, 1).Turn(10, 20, 30).At(3, 0, 0).Mirror(), 2),
        ["ring of groups"] = (
            mesh => mesh.Group(part => part.Box(Red, 1, 1, 1).Box(Red, 1, 1, 1).At(0, 2, 0)).At(4, 0, 0).Ring(3),
            6
        ),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var mesh = new MeshBuilder(48).Group(Solids[name].Model).At(5, -3, 2).Build();
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var front = Vector3.Cross(b - a, c - a);
            // Signed volume of the tetrahedron between this triangle and the origin. Triangles
            // facing outward add up to the solid wherever it stands, while an inside-out mesh
            // gives a negative sum.
            volume += Vector3.Dot(a, front) / 6;
            Assert.True(corners.Sum(corner => Vector3.Dot(mesh.Normals[corner], front)) > -1e-6f);
        }
        // Flat facets cut a little off round shapes, hence the 3% either way.
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.03f);
    }

    [Fact]
    public void An_edit_touches_only_the_last_shape()
    {
        // Only the second box shrinks to half a unit around x = 10 and so ends at 10.5; the first
        // still reaches from -1 to 1.
        var mesh = new MeshBuilder().Box(Red, 2, 2, 2).Box(Red, 2, 2, 2).Scale(0.5f).At(10, 0, 0).Build();
        Assert.Equal(new Bounds(new(-1), new(10.5f, 1, 1)), mesh.Bounds);
    }
}
