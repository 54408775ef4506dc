/*
 * Runs a hanging chain of spring bones through stretching, dragging, a teleport and a sudden stop,
 * and checks bone positions against limits instead of exact values. Each test gets its chain from
 * Chain, moves the holder or scales a bone, and steps frames so that the SpringBones component on
 * the holder can react. Most limits are checked after each frame, because a chain may misbehave
 * briefly and still end up in the right place.
 */
namespace PlaitQuest.Tests;

public class SpringBoneTests
{
    private const float BoneLength = 0.5f;

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(100)]
    public void A_stretched_chain_soon_hangs_plumb_and_is_never_longer_than_its_bones(float stretch) =>
        Isolated.Run(() =>
        {
            var (holder, bones) = Chain(new Vector3(0, -1, -0.3f));
            // Of the 17 links, the two above bones[2] keep their length and the 15 below it are
            // scaled. A stretch of 20 gives 0.5 * (2 + 300) = 151. The loop compares with this
            // final length even while the scale is still growing, and the factor 1.0001 leaves
            // room for rounding.
            var length = BoneLength * (2 + 15 * stretch);
            bones[2].ScaleXTo(stretch, 0.5f).Linear();
            for (var frame = 0; frame < 135; frame++)
            {
                Frames.Step();
                Assert.True(holder.Position.Y - bones[^1].Position.Y <= length * 1.0001f);
            }
            Assert.InRange(holder.Position.Y - bones[^1].Position.Y, length * 0.99f, length * 1.0001f);
            Assert.InRange(MathF.Abs(bones[^1].Position.Z), 0, 0.5f);
        });

    [Fact]
    public void A_chain_trails_over_the_floor_comes_to_rest_and_is_not_dragged_by_a_teleport() =>
        Isolated.Run(() =>
        {
            var (holder, bones) = Chain(new Vector3(0, -1, -1));
            var floor = World.Spawn(new SceneObject("Floor") { LocalPosition = new(0, -5, 0) });
            // The box is 2 high and centred at y = -5, so its top lies at -4. The chain is 8.5
            // long, so its tail has to lie on the floor.
            holder.Require<SpringBones>().Colliders = [floor.Add(new BoxCollider { Size = new(20, 2, 2000) })];
            Frames.Advance(1);
            for (var frame = 0; frame < 120; frame++)
            {
                holder.Position += new Vector3(MathF.Sin(frame / 8f) / 3, 0, 16 / 60f);
                Frames.Step();
                Assert.All(bones, bone => Assert.True(bone.Position.Y > -4));
            }
            Assert.InRange(bones[^1].Position.Y, -4, -2.5f);
            Assert.True(bones[^1].Position.Z < holder.Position.Z - 3);

            Frames.Advance(3);
            var resting = bones[^1].Position;
            Frames.Advance(0.5f);
            Assert.InRange(Vector3.Distance(resting, bones[^1].Position), 0, 0.02f);

            // Had the bones kept their world positions, the tail would now be almost 300 ahead of
            // the holder. It must still be behind after a tenth of a second.
            holder.Position -= new Vector3(0, 0, 300);
            Frames.Advance(0.1f);
            Assert.True(bones[^1].Position.Z < holder.Position.Z);
        });

    [Fact]
    public void A_chain_that_is_thrown_forward_and_stopped_dead_stays_behind_without_folding() =>
        Isolated.Run(() =>
        {
            var (holder, bones) = Chain(new Vector3(0, -1, -1));
            for (var frame = 0; frame < 120; frame++)
            {
                holder.Position += new Vector3(0, 0, 16 / 60f);
                Frames.Step();
            }

            // Thrown 3.7 forward within two frames, then held still, as a swing leaves her.
            for (var frame = 0; frame < 40; frame++)
            {
                holder.Position += new Vector3(
                    0,
                    0,
                    frame switch
                    {
                        0 => 2.5f,
                        1 => 1.2f,
                        _ => 0,
                    }
                );
                Frames.Step();
                Assert.InRange(Bends.Turning(bones), 0, 600);
                // The upper limit guards against overshoot: no bone may swing more than 0.5 past
                // the stopped holder.
                Assert.InRange(bones.Max(bone => bone.Position.Z) - holder.Position.Z, -10, 0.5f);
            }
        });

    /// <summary>
    /// Builds 18 nested bones, each BoneLength along its parent's X axis. Turning only the root
    /// from +X to the given direction therefore lays out the whole chain straight. The chain is
    /// complete before SpringBones receives its root and the holder is spawned.
    /// </summary>
    private static (SceneObject Holder, List<SceneObject> Bones) Chain(Vector3 direction)
    {
        var holder = new SceneObject("Holder");
        List<SceneObject> bones =
        [
            holder.AddChild(
                new SceneObject("Root") { IsBone = true, LocalRotation = Quaternion.FromTo(Vector3.Right, direction) }
            ),
        ];
        while (bones.Count < 18)
            bones.Add(
                bones[^1].AddChild(new SceneObject("Bone") { IsBone = true, LocalPosition = new(BoneLength, 0, 0) })
            );
        holder.Add(new SpringBones { Chains = [new(bones[0])] });
        return (World.Spawn(holder), bones);
    }
}
