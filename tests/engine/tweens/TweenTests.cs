/*
 * Checks easing curves and the tweens that move, scale and turn objects. Apart from the curves,
 * which are evaluated directly, a test starts tweens on spawned objects, lets time pass with
 * Frames.Advance, and reads the result from the object or from a list filled by callbacks.
 * Durations are short, so the expected values can be worked out from the time that has passed.
 */
namespace PlaitQuest.Tests;

public class TweenTests
{
    [Fact]
    public void Every_easing_runs_from_zero_to_one_without_a_jump()
    {
        // Counting up from Unset relies on the enum values being consecutive. Both ends must be
        // exact, while between them a thousandth of the way may change the value by at most 0.05,
        // overshoot and bounces included.
        for (var ease = Ease.Unset; ease <= Ease.InOutBounce; ease++)
        {
            Assert.Equal((0, 1), (Easing.Evaluate(ease, 0), Easing.Evaluate(ease, 1)));
            for (var t = 0f; t < 1; t += 0.001f)
                Assert.InRange(Easing.Evaluate(ease, t + 0.001f) - Easing.Evaluate(ease, t), -0.05f, 0.05f);
        }
        // Unset matches 1 - (1 - t) * (1 - t), which is 0.75 at the halfway point.
        Assert.Equal(0.75f, Easing.Evaluate(Ease.Unset, 0.5f), 4);
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.5f, 6) > Easing.Evaluate(Ease.OutBack, 0.5f));
    }

    [Theory]
    [InlineData(LoopType.Restart, 12.5f)]
    [InlineData(LoopType.Yoyo, 17.5f)]
    [InlineData(LoopType.Incremental, 22.5f)]
    public void Loops_start_from_the_value_found_after_the_delay(LoopType type, float expected) =>
        Isolated.Run(() =>
        {
            var obj = World.Spawn(new SceneObject("Box"));
            // The run begins at 0.5 seconds, after the box was put at 10, and has lasted 1.25
            // loops at the check. A quarter into the second loop, Restart gives 10 + 2.5, Yoyo 20
            // - 2.5 and Incremental 20 + 2.5. A start of 0, taken at creation, would spoil all
            // three.
            obj.MoveXTo(20, 1).Linear().After(0.5f).Forever(type);
            Frames.Advance(0.25f);
            obj.Position = new Vector3(10, 0, 0);
            Frames.Advance(1.5f);
            Assert.Equal(expected, obj.Position.X, 0.01f);
        });

    [Fact]
    public void Ends_once_however_it_is_ended() =>
        Isolated.Run(() =>
        {
            List<string> ended = [];
            var doomed = World.Spawn(new SceneObject("Doomed"));
            var hidden = World.Spawn(new SceneObject("Hidden") { Active = false });
            doomed.ScaleTo(2, 0.5f).Then(() => ended.Add("destroyed"));
            hidden.ScaleTo(2, 0.5f).Then(() => ended.Add("hidden"));
            Tweens.Delay(0.5f, () => ended.Add("killed")).WithId(7);
            // This one completes itself from inside its own update, long before its 9 seconds are
            // over, and must still report its end only once. It comes first in the list because
            // that happens on an early frame, before the hidden object's tween ends at 0.5.
            Tweens.Delay(9, () => ended.Add("self")).WithId("self").Updated(() => Tweens.Complete("self"));
            // A sequence without steps has nothing to play, yet it must wait for Play and then
            // report its end.
            var empty = Tweens.Sequence().Paused().Then(() => ended.Add("empty"));
            doomed.Destroy();
            Tweens.Kill(7);
            Frames.Advance(1);
            empty.Play();
            Frames.Advance(0.1f);
            Assert.Equal(["self", "hidden", "empty"], ended);
        });

    [Fact]
    public void A_sequence_keeps_its_order_on_every_loop_and_only_unscaled_frame_tweens_run_in_a_pause() =>
        Isolated.Run(() =>
        {
            var obj = World.Spawn(new SceneObject("Box"));
            List<float> seen = [];
            // With runs beside the step added before it, so a loop lasts 0.1 + 0.1 + 0.2 = 0.4
            // seconds and both loops fit into the one second below. Call has to fire once in each.
            Tweens
                .Sequence()
                .Add(obj.MoveXTo(1, 0.1f))
                .Call(() => seen.Add(obj.Position.X))
                .Wait(0.1f)
                .Add(obj.MoveXTo(5, 0.1f))
                .With(obj.MoveYTo(3, 0.2f))
                .Looped(2);
            Frames.Advance(1);
            Assert.Equal(2, seen.Count);
            Assert.Equal(new Vector3(5, 3, 0), obj.Position);

            Clock.Scale = 0;
            // With the clock stopped, the plain and the Steady tween leave X and Y at 5 and 3;
            // only the Unscaled one brings Z to 2.
            obj.MoveXTo(0, 0.1f);
            obj.MoveYTo(0, 0.1f).Steady();
            obj.MoveZTo(2, 0.1f).Unscaled();
            Frames.Advance(1);
            Assert.Equal(new Vector3(5, 3, 2), obj.Position);
        });

    [Theory]
    [InlineData(Turn.Shortest, 355)]
    [InlineData(Turn.Full, 175)]
    public void Rotations_take_the_route_asked_for(Turn turn, float halfway) =>
        Isolated.Run(() =>
        {
            var obj = World.Spawn(new SceneObject("Box"));
            // The short way from 0 to 350 goes back 10 degrees and is at -5, read as 355, halfway;
            // the full way passes 175.
            obj.RotateTo(new Vector3(0, 350, 0), 1, turn).Linear();
            Frames.Advance(0.5f);
            Assert.Equal(halfway, obj.EulerAngles.Y, 0.1f);
        });
}
