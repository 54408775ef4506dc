/*
 * Runs the physics in small isolated worlds and checks what game code relies on: movement,
 * contacts, joints, casts and steps without allocation. Box and Runner build the usual road pieces
 * and the upright capsule, and ContactLog counts the contact notices its object receives.
 * Frames.Advance lets time pass, while World.Step gives control over single frames. Physics takes
 * 50 steps a second, whereas frames are a sixtieth long, and several expected numbers follow from
 * that.
 */
namespace PlaitQuest.Tests;

public class PhysicsTests
{
    [Fact]
    public void A_frictionless_capsule_crosses_seams_level_and_misses_no_thin_trigger() =>
        Isolated.Run(() =>
        {
            for (var i = 0; i < 40; i++)
                Box(new(0, -0.75f, i * 9.3f), new(14, 1.5f, 9.3f));
            // The triggers are 0.01 thin, while the runner covers 0.7 per physics step at speed
            // 35. The last one stands at about 317, so it has been left again by 340.
            for (var i = 0; i < 50; i++)
                Box(new(0, 2, 5 + i * 6.37f), new(4, 4, 0.01f), trigger: true);
            var runner = Runner(new(0, 0.3f, 0));
            var log = runner.Owner.Add(new ContactLog());
            Frames.Advance(1f);

            while (runner.Position.Z < 340)
            {
                // Forward speed is renewed every frame, but the vertical part is kept so that
                // gravity and the floor still act.
                runner.Velocity = new(0, runner.Velocity.Y, 35);
                World.Step();
                Assert.InRange(runner.Position.Y, -0.04f, 0.02f);
                Assert.Equal(35, runner.Velocity.Z, 0.01f);
            }
            Assert.Equal((50, 50), (log.Began, log.Ended));
        });

    [Fact]
    public void A_body_with_a_frozen_axis_survives_a_wall_that_is_a_hair_out_of_true() =>
        Isolated.Run(() =>
        {
            // The wall's face is at 0.4 and the capsule's radius 0.56, so they overlap from the
            // start. The minute turn tilts the push slightly towards the frozen X axis, and the
            // range also fails on NaN.
            Box(new(0, 2.5f, 0.6f), new(4, 5, 0.4f)).Owner.LocalRotation = new Quaternion(0, 1.7e-21f, 0, 1);
            var runner = Runner(Vector3.Zero);
            runner.Constraints |= Freeze.PositionX;
            Frames.Advance(0.2f);
            Assert.InRange(runner.Position.Z, -1, 0);
        });

    [Fact]
    public void Contacts_reach_both_sides_and_the_body_and_follow_switching() =>
        Isolated.Run(() =>
        {
            var area = Box(Vector3.Zero, Vector3.One, trigger: true);
            var hair = World.Spawn(new SceneObject("Hair"));
            hair.Add(new Body { IsKinematic = true });
            var bone = hair.AddChild("Bone");
            bone.Add(new BoxCollider());
            ContactLog[] logs =
            [
                area.Owner.Add(new ContactLog()),
                hair.Add(new ContactLog()),
                bone.Add(new ContactLog()),
            ];
            // Counts add up over the whole test, and time passes before they are compared. The
            // trigger, the body and the collider on the bone must agree.
            void Expect(int began, int ended)
            {
                Frames.Advance(0.1f);
                Assert.All(logs, log => Assert.Equal((began, ended), (log.Began, log.Ended)));
            }

            Expect(1, 0);
            Assert.All(logs, log => Assert.True(log.Held >= 3));
            // Switching a collider off reports no end, but switching it on again reports a new
            // beginning; only moving away reports an end.
            area.Enabled = false;
            Expect(1, 0);
            area.Enabled = true;
            Expect(2, 0);
            hair.Position = new(0, 0, 5);
            Expect(2, 1);
            // The layer is assigned inside the call, so area moves to layer 12 just as that layer
            // stops meeting layer 0. The later call swaps the two numbers, since the pair has no
            // order.
            Physics.SetLayersMeet(0, area.Owner.Layer = 12, false);
            hair.Position = Vector3.Zero;
            Expect(2, 1);
            Physics.SetLayersMeet(12, 0, true);
            Expect(3, 1);
        });

    [Fact]
    public void A_force_acts_once_and_writes_and_parents_carry_the_body() =>
        Isolated.Run(() =>
        {
            var runner = Runner(Vector3.Zero);
            (runner.UseGravity, runner.Mass, runner.Constraints) = (false, 20, Freeze.Rotation | Freeze.PositionY);
            runner.AddForce(new(0, 5000, 10000));
            Frames.Advance(1f);
            // 10000 acting for one step of 0.02 on mass 20 gives a speed of 10. A force that
            // lingered would give more after a second, and the frozen Y axis swallows the 5000.
            Assert.Equal(new Vector3(0, 0, 10), runner.Velocity);

            var road = World.Spawn(new SceneObject("Road"));
            runner.Owner.SetParent(road);
            runner.Position = new(1, 0, 100);
            road.Position = new(3, 0, 0);
            Frames.Advance(1f);
            // The written X of 1 moves with the road by 3, and one second at speed 10 leads from
            // 100 to 110.
            Assert.True(Vector3.Distance(new(4, 0, 110), runner.Position) < 0.25f);
        });

    [Fact]
    public void A_resting_body_falls_when_its_floor_is_switched_off() =>
        Isolated.Run(() =>
        {
            var tile = Box(new(0, -0.5f, 0), new(4, 1, 4));
            var runner = Runner(Vector3.Zero);
            Frames.Advance(2f);
            Assert.Equal(0, runner.Position.Y, 0.03f);
            // The body has come to rest and may be asleep, so losing its floor has to wake it.
            tile.Enabled = false;
            Frames.Advance(0.5f);
            Assert.True(runner.Position.Y < -3);
        });

    [Fact]
    public void Smoothing_advances_every_frame_equally_and_keeps_what_frames_write() =>
        Isolated.Run(() =>
        {
            var runner = Runner(Vector3.Zero);
            runner.Owner.Add(new StepSmoothing());
            (runner.UseGravity, runner.Velocity) = (false, new(0, 0, 12));
            Frames.Advance(0.2f);
            for (var frame = 0; frame < 30; frame++)
            {
                var before = runner.Position += new Vector3(0.1f, 0, 0);
                World.Step();
                // A frame at speed 12 should advance 0.2. Unsmoothed, physics would move 0.24 in
                // some frames and nothing in others. The 0.1 written to X before the step must
                // survive as well.
                Assert.True(Vector3.Distance(before + new Vector3(0, 0, 0.2f), runner.Position) < 0.002f);
            }
        });

    [Fact]
    public void Jointed_limbs_fall_together_and_come_to_rest_each_time_they_are_released() =>
        Isolated.Run(() =>
        {
            Box(new(0, -1, 0), new(40, 2, 40));
            // Neighbouring capsules overlap at the joints, so they must not collide with their own
            // layer or they would push each other apart.
            Physics.SetLayersMeet(10, 10, false);
            var limbs = new List<Body>();
            for (var i = 0; i < 4; i++)
            {
                var limb = i == 0 ? World.Spawn(new SceneObject("Hips")) : limbs[^1].Owner.AddChild("Limb");
                limb.Layer = 10;
                limb.Add(
                    new CapsuleCollider
                    {
                        Center = new(0, 0.5f, 0),
                        Height = 1,
                        Radius = 0.25f,
                    }
                );
                limbs.Add(limb.Add(new Body { AngularDrag = 2 }));
                if (i > 0)
                    limb.Add(new Joint { ConnectedBody = limbs[i - 1] });
            }

            for (var fall = 0; fall < 2; fall++)
            {
                // Limbs are made kinematic before being posed, and the short advance lets physics
                // take over the pose before they are released. The second round starts from
                // wherever the first fall ended.
                foreach (var limb in limbs)
                    (limb.IsKinematic, limb.Owner.LocalPosition, limb.Owner.LocalEulerAngles) = (
                        true,
                        Vector3.Up,
                        new(0, 0, 10)
                    );
                Frames.Advance(0.1f);
                limbs.ForEach(limb => limb.IsKinematic = false);
                Frames.Advance(5f);
                Assert.All(limbs, limb => Assert.InRange(limb.Position.Y, 0, 0.7f));
                // A limb hangs at 1 up in its parent's space, so drifting from there would mean
                // that the joint has stretched.
                Assert.All(
                    limbs.Skip(1),
                    limb => Assert.True(Vector3.Distance(Vector3.Up, limb.Owner.LocalPosition) < 0.05f)
                );
            }
        });

    [Fact]
    public void Casts_see_triggers_and_colliders_placed_since_the_last_step() =>
        Isolated.Run(() =>
        {
            var road = Box(new(0, -0.5f, 900), new(14, 1, 60));
            var grid = Box(Vector3.Zero, new(14, 0.1f, 60), trigger: true);
            (grid.Owner.Layer, grid.Owner.Position) = (14, new(0, 1, 900));
            var down = new Ray(new(3, 50, 910), Vector3.Down);
            var hits = new List<CastHit>();

            Assert.True(Physics.Raycast(down, out var hit, 100));
            Assert.Same(grid, hit.Collider);
            Assert.True(Physics.Raycast(down, out hit, 100, mask: 1));
            Assert.True(Vector3.Distance(new(3, 0, 910), hit.Point) < 0.01f);
            Assert.False(Physics.Raycast(down, out _, 40));

            // At X 7.5 the ray passes half a unit beside the 14 wide boxes, but a sphere of radius
            // 1 touches both, nearer one first.
            var beside = down with { Origin = new(7.5f, 50, 910) };
            Assert.False(Physics.Raycast(beside, out _, 100));
            Physics.SphereCast(beside, 1, hits, 100);
            Assert.Equal([grid, road], hits.Select(found => found.Collider));
            Physics.BoxCast(beside, new(1, 0.1f, 1), hits, 100, mask: 1);
            // The size given is half the box, so its centre stops 0.1 above the road, 49.9 below
            // the start. The list holds this hit alone, so a cast replaces earlier results.
            Assert.Equal(49.9f, Assert.Single(hits).Distance, 0.01f);
        });

    [Fact]
    public void A_steady_step_allocates_nothing() =>
        Isolated.Run(() =>
        {
            Box(new(0, -0.5f, 0), new(14, 1, 2000));
            for (var i = 0; i < 1000; i++)
                Box(new(0, 1, i), Vector3.One, trigger: true);
            var runner = Runner(Vector3.Zero);
            runner.Owner.Add(new ContactLog());
            runner.Velocity = new(0, 0, 16);
            // Two seconds of running warm things up. The measured 120 frames cover about 32 more
            // units, so contacts keep beginning and ending throughout.
            Frames.Advance(2f);

            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 120; frame++)
                World.Step();
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        });

    private static BoxCollider Box(Vector3 position, Vector3 size, bool trigger = false) =>
        World
            .Spawn(new SceneObject("Box") { LocalPosition = position })
            .Add(new BoxCollider { Size = size, IsTrigger = trigger });

    /// <summary>
    /// The capsule's centre is at half its height, so the position is at its feet and Y 0 means
    /// standing on a floor at 0. Frozen rotation keeps it upright.
    /// </summary>
    private static Body Runner(Vector3 position)
    {
        var runner = World.Spawn(new SceneObject("Runner") { LocalPosition = position });
        runner.Add(
            new CapsuleCollider
            {
                Center = new(0, 2.5f, 0),
                Height = 5,
                Radius = 0.56f,
                Friction = 0,
            }
        );
        return runner.Add(new Body { Constraints = Freeze.Rotation });
    }

    /// <summary>
    /// Counts notices, not distinct colliders: touching the same one twice gives two beginnings.
    /// </summary>
    private sealed class ContactLog : Component, IContactListener
    {
        public int Began { get; private set; }
        public int Held { get; private set; }
        public int Ended { get; private set; }

        public void ContactBegan(Collider other) => Began++;

        public void ContactHeld(Collider other) => Held++;

        public void ContactEnded(Collider other) => Ended++;
    }
}
