/*
 * Simplifies two meshes with DetailLevels and inspects the triangles kept for a given error.
 * Within returns the error reached and a range of Indices, which point into the vertices of the
 * unchanged mesh, so positions, colours and weights are looked up there.
 */
using PlaitQuest.Desktop;

namespace PlaitQuest.Tests;

public class DetailLevelsTests
{
    [Fact]
    public async Task A_far_ball_has_few_triangles_that_face_out_and_keep_to_its_surface_and_its_two_colours()
    {
        var ball = new MeshBuilder();
        // The red half sweeps from 0 to 90 degrees off the top, the blue one from 90 to 180.
        foreach (var (color, top) in new[] { (Color.Red, 0f), (Color.Blue, 0.5f) })
            ball.Surface(color, 48, 12, (u, v) => Quaternion.Euler((top + v / 2) * 180, u * 360, 0) * Vector3.Up);
        var mesh = ball.Build();
        var levels = await DetailLevels.Of(mesh);

        Assert.Equal(mesh.Indices.Length, levels.Within(0).Count);
        var (error, first, count) = levels.Within(0.05f);
        Assert.InRange(count, 60, mesh.Indices.Length / 4);
        // Takes the sense of outward from the full mesh, so the test holds for either direction of
        // the surface.
        var outward = Math.Sign(Vector3.Dot(mesh.Normals[100], mesh.Positions[100]));
        foreach (var triangle in levels.Indices[first..(first + count)].Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            var middle = (a + b + c) / 3;
            // The middle of a flat triangle lies inside the unit ball, never beyond it.
            Assert.InRange(middle.Length(), 1 - 2 * error, 1);
            Assert.Equal(outward, Math.Sign(Vector3.Dot(Vector3.Cross(b - a, c - a), middle)));
            Assert.All(triangle, i => Assert.Equal(middle.Y > 0 ? Color.Red : Color.Blue, mesh.Colors![i]));
        }
    }

    [Fact]
    public async Task A_straight_limb_keeps_the_joints_that_its_bones_bend()
    {
        // Height runs from 0 to 8 and the bone is half of it, rounded: 6 gives bone 3. A straight
        // tube could lose its middle rings without changing shape, but then it could not bend
        // there.
        var limb = new MeshBuilder()
            .Surface(Color.White, 12, 8, (u, v) => Quaternion.Euler(0, u * 360, 0) * new Vector3(0.2f, v * 8, 0))
            .Bind(point => new BoneWeight((int)MathF.Round(point.Y / 2)))
            .Build();
        var levels = await DetailLevels.Of(limb);

        var (_, first, count) = levels.Within(0.05f);
        Assert.True(count < limb.Indices.Length);
        var bones = levels.Indices[first..(first + count)].Select(i => limb.Weights![i].First);
        Assert.Equal([0, 1, 2, 3, 4], bones.Distinct().Order());
    }
}
