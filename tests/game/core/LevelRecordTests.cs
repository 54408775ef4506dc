namespace PlaitQuest.Tests;

public class LevelRecordTests
{
    private static readonly Vector3 A = new(1.5f, -2, 3);
    private static readonly Vector3 B = new(0.1f, 5, 6);

    [Fact]
    public void Every_record_survives_saving_and_absent_ones_stay_absent()
    {
        var motion = new ObstacleControlData(
            true,
            MovementType.Hammer,
            4,
            1,
            true,
            2,
            90,
            true,
            RotationAxis.Z,
            RotationDirection.CounterClockWise,
            3,
            4,
            true,
            true,
            5,
            A,
            B,
            true
        );
        var full = new CapturedData
        {
            PrefabID = 20,
            TransformData = new(true, false, true, A, Quaternion.Euler(10, 20, 30), B, 0.25f),
            HairAddData = new(
                HairColorType.Rainbow,
                HairColorGroupType.Group3,
                GradientTypes.Gradient2,
                RainbowHairTypes.Rainbow_YGBP
            ),
            RotationPointData = new(LevelRotater.rotationDirection.right),
            ObstacleControlsData = new([motion]),
            BoxColliderData = new(A, B),
            FailColliderChildData = new(B, A),
            ObjectPatternIdentity = new("Zigzag", 3, 4),
            ContentData = new([true, false]),
            MovingRoadData = new(0.5f, 2, true, 7),
            PuzzleRoadData = new([false, true]),
            ButtonActivatorData = new(2, A, B),
            DynamicObstacleData = new(12),
            StopSignData = new(StopSignType.DynamicObs),
        };
        var level = new LevelScriptable
        {
            Name = "All",
            LevelID = 9,
            LevelBorder = new(-6, 6.2f),
            IsKeyLevel = true,
            ProgressItem = ProgressItem.Hair,
            progressStartValue = 10,
            progressEndValue = 35,
            Layout = () => [full, new() { PrefabID = 5 }],
        };

        var loaded = LevelRecordJson.Read<LevelScriptable>(LevelRecordJson.Write(level));

        Assert.Equal(
            ("All", 9, new Vector2(-6, 6.2f), true, ProgressItem.Hair, 10f, 35f),
            (
                loaded.Name,
                loaded.LevelID,
                loaded.LevelBorder,
                loaded.IsKeyLevel,
                loaded.ProgressItem,
                loaded.progressStartValue,
                loaded.progressEndValue
            )
        );
        var back = loaded.CapturedDatas[0];
        Assert.Equal([motion], back.ObstacleControlsData!.ObstacleControlDatas);
        Assert.Equal([true, false], back.ContentData!.Activeness!);
        Assert.Equal([false, true], back.PuzzleRoadData!.IsTriggeringDownList);
        Assert.Equal(WithoutArrays(full), WithoutArrays(back));
        Assert.Equal(new() { PrefabID = 5 }, loaded.CapturedDatas[1]);
    }

    [Theory]
    [InlineData("Road", 2f)]
    [InlineData("Roads", 4f)]
    public void Only_a_parent_named_road_halves_the_captured_scale(string parent, float scale) =>
        Isolated.Run(() =>
        {
            var placed = World.Spawn(new SceneObject(parent)).AddChild(new SceneObject("Saw") { LocalScale = new(4) });
            placed.Add(new TransformDataCapture());
            var data = DataCaptureMain.GetObjectData(placed.Add(new DataCapturePrefabInfo { PrefabId = 20 }));

            Assert.Equal(new Vector3(scale), data.TransformData!.Scale);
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

            Assert.Equal((A, new Vector3(2), B), (placed.Position, placed.LocalScale, box.Size));
            Assert.Equal([false, true], parts.Select(part => part.Active));
        });

    // Records compare their arrays by reference.
    private static CapturedData WithoutArrays(CapturedData data) =>
        data with
        {
            ObstacleControlsData = null,
            ContentData = null,
            PuzzleRoadData = null,
        };
}
