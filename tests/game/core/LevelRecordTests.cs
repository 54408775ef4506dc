/*
 * Checks how placed objects are turned into level records and how records are applied to objects
 * again. Capture components on an object decide what is covered: DataCaptureMain reads them
 * through the DataCapturePrefabInfo added last, or writes a record back through it. Both tests
 * build such an object by hand and compare it with the record.
 */
namespace PlaitQuest.Tests;

public class LevelRecordTests
{
    private static readonly Vector3 A = new(1.5f, -2, 3);
    private static readonly Vector3 B = new(0.1f, 5, 6);

    [Theory]
    [InlineData("Road", 2f)]
    [InlineData("Roads", 4f)]
    public void Only_a_parent_named_road_halves_the_captured_scale(string parent, float scale) =>
        Isolated.Run(() =>
        {
            // The scale of 4 is recorded as 2 under "Road" and unchanged under "Roads", so the
            // parent's name must match in full.
            var placed = World.Spawn(new SceneObject(parent)).AddChild(new SceneObject("Saw") { LocalScale = new(4) });
            placed.Add(new TransformDataCapture());
            var data = DataCaptureMain.GetObjectData(placed.Add(new DataCapturePrefabInfo { PrefabId = 20 }));

            Assert.Equal(new Vector3(scale), data.TransformData!.Scale);
            // With the transform taken out, the rest must equal a record holding only the prefab
            // number, so uncaptured parts stay at their defaults.
            Assert.Equal(new() { PrefabID = 20 }, data with { TransformData = null });
        });

    [Fact]
    public void A_reused_object_keeps_what_its_records_do_not_cover() =>
        Isolated.Run(() =>
        {
            var placed = World.Spawn(new SceneObject("Sign") { LocalPosition = A });
            SceneObject[] parts =
            [
                placed.AddChild("Post"),
                placed.AddChild(new SceneObject("Lamp") { Active = false }),
            ];
            var box = placed.Add(new BoxCollider { Size = B });
            placed.Add(new TransformDataCapture());
            placed.Add(new BoxColliderDataCapture { Collider = box });
            placed.Add(new ContentActivenessDataCapture { Contents = parts });

            DataCaptureMain.SetObjectData(
                new()
                {
                    TransformData = new(false, false, true, B, Quaternion.Identity, new(2), 0),
                    ContentData = new([false]),
                },
                placed.Add(new DataCapturePrefabInfo { PrefabId = 53 })
            );

            // The record has no collider data, so the box keeps its size although a capture
            // component for it is present.
            Assert.Equal((A, new Vector3(2), B), (placed.Position, placed.LocalScale, box.Size));
            // The only entry turns the post off. The lamp has no entry and started inactive, yet
            // it ends up active.
            Assert.Equal([false, true], parts.Select(part => part.Active));
        });
}
