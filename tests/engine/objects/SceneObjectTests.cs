/*
 * Pins down the life of scene objects and the arithmetic of their transforms. The first tests
 * attach Probes that write to a diary, switch, destroy or load objects, step frames, and compare
 * the lines in order. The rest need no world: they check poses under a parent and the conversion
 * between Euler angles and quaternions.
 */
namespace PlaitQuest.Tests;

public class SceneObjectTests
{
    [Fact]
    public void Activation_through_a_parent_creates_once_and_starts_later() =>
        Isolated.Run(() =>
        {
            var diary = new List<string>();
            var parent = World.Spawn(new SceneObject("parent") { Active = false });
            parent.AddChild("child").Add(new Probe(diary));
            Frames.Step();
            Assert.Empty(diary);

            parent.Active = true;
            // Switching on what is already on must add nothing to the diary. Creation and enabling
            // happen at once, but the start waits for the next frame.
            parent.Active = true;
            Assert.Equal(["child create", "child enable"], diary);

            diary.Clear();
            Frames.Step();
            parent.Active = false;
            parent.Active = true;
            parent.Destroy();
            Frames.Step(2);
            // Being switched off and on again repeats neither creation nor start. Destroy waits
            // for the frame to pass, so one more "frame" comes before the object is disabled and
            // destroyed.
            Assert.Equal(
                ["start", "frame", "disable", "enable", "frame", "disable", "destroy"],
                diary.Select(line => line["child ".Length..])
            );
            Assert.False(parent.Exists());
            Assert.Throws<ObjectDisposedException>(() => parent.Position);
        });

    [Fact]
    public void A_component_may_switch_itself_off_while_being_enabled() =>
        Isolated.Run(() =>
        {
            var diary = new List<string>();
            var shy = new SceneObject("shy");
            shy.Add(new Probe(diary) { WhenEnabled = () => shy.Active = false });
            World.Spawn(shy);
            Frames.Step();
            Assert.Equal(["shy create", "shy enable", "shy disable"], diary);
        });

    [Fact]
    public void A_scene_exists_whole_before_its_ordered_creation_and_replaces_all_but_the_kept() =>
        Isolated.Run(() =>
        {
            var diary = new List<string>();
            var (kept, dropped) = (World.Spawn(new("kept")), World.Spawn(new("dropped")));
            kept.KeepAcrossScenes();
            var (late, early) = (new SceneObject("late"), new SceneObject("early"));
            var seen = 0;
            late.Add(new Probe(diary, order: 1));
            // Early is enabled first by its lower order, though listed second, and already finds
            // both probes: the whole scene is in the world before any creation runs.
            early.Add(new Probe(diary, order: -1) { WhenEnabled = () => seen = World.FindAll<Probe>().Count });
            Scenes.Register("next", () => [late, early]);

            var load = Scenes.LoadInBackground("next");
            Frames.Until(() => load.IsDone);

            Assert.Equal(["early create", "early enable", "late create", "late enable"], diary.Take(4));
            Assert.Equal(2, seen);
            Assert.Equal((true, false), (kept.Exists(), dropped.Exists()));
        });

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_scale_zero_gives_no_nan()
    {
        var parent = new SceneObject("parent")
        {
            LocalPosition = new(1, 2, 3),
            LocalEulerAngles = new(0, 90, 0),
            LocalScale = new(2, 3, 4),
        };
        var child = new SceneObject("child") { LocalPosition = new(5, 2, 3) };
        child.SetParent(parent);
        // The child lies 4 along the world's X from the parent. The parent's quarter turn makes
        // that its own Z, and its Z scale of 4 makes it 1.
        Near.Equal(new Vector3(0, 0, 1), child.LocalPosition);
        Near.Equal(Vector3.One, child.WorldScale);
        Near.Equal(Vector3.Forward, child.Forward);

        // With scale zero no local position can reach the requested place; the child must land on
        // the parent instead of dividing by zero.
        parent.LocalScale = Vector3.Zero;
        child.Position = Vector3.One;
        Near.Equal(parent.Position, child.Position);
    }

    /// <summary>
    /// At a pitch of 90, yaw and roll turn about the same axis, so only their difference survives:
    /// 40 and 10 read back as 30 and 0. A hair below zero must read as 0, not nearly 360.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-30, -90, 540, 330, 270, 180)]
    [InlineData(90, 40, 10, 90, 30, 0)]
    [InlineData(0, 360, -0.0001f, 0, 0, 0)]
    public void Euler_angles_read_back_within_a_turn(
        float x,
        float y,
        float z,
        float readX,
        float readY,
        float readZ
    ) => Near.Equal(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    /// <summary>
    /// Z turns right to up, X turns up to forward, and Y turns forward back to right; another order
    /// would end elsewhere.
    /// </summary>
    [Fact]
    public void Euler_angles_apply_z_then_x_then_y() =>
        Near.Equal(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
}
