/*
 * Steps an isolated world frame by frame to pin down when things happen: delayed calls, routines,
 * pauses, touches and logged errors. Frames.Step and Frames.Advance move the clock, and the order
 * of events is read from strings, counters and touch phases collected on the way.
 */
namespace PlaitQuest.Tests;

public class FrameTests
{
    [Fact]
    public void Delayed_calls_fire_by_due_time_then_in_order_and_fail_alone() =>
        Isolated.Run(() =>
        {
            // A logged error fails the isolated run, so the one the broken call causes has to be
            // announced first.
            LoggedErrors.Expect("broken call");
            var fired = "";
            Run.After(0.03f, () => fired += "d");
            Run.After(0.02f, () => fired += "b");
            var broken = Run.After(0.02f, () => throw new InvalidOperationException("broken call"));
            Run.After(0.02f, () => fired += "c");
            Run.After(
                0,
                () =>
                {
                    fired += "a";
                    Run.LateUpdate(() => fired += "+");
                }
            );
            var aborted = Run.After(0.01f, () => fired += "x");
            aborted.Abort();
            Assert.Equal("", fired);

            Frames.Step();
            // One step is shorter than 0.02 seconds, so only the call due at 0 has fired, and the
            // late update it asked for ran within the same frame.
            Assert.Equal("a+", fired);
            Frames.Step();
            Assert.Equal("a+bcd", fired);
            // A call that threw does not count as done, but an aborted one does.
            Assert.Equal((false, true), (broken.isDone, aborted.isDone));
        });

    [Fact]
    public void Game_time_and_physics_stand_still_in_a_pause_and_an_absence() =>
        Isolated.Run(() =>
        {
            var host = World.Spawn(new("host")).Add(new Probe([]));
            var physicsSteps = 0;
            host.StartRoutine(Count());
            var call = Run.After(1.5f, null);

            Frames.Advance(1);
            Clock.Scale = 0;
            Frames.Advance(3);
            Assert.Equal(50, physicsSteps);

            Clock.Scale = 1;
            // An absence shows up in RealDelta but hardly moves game time: had the 600 seconds
            // counted, the call due at 1.5 would be done.
            World.Step(600);
            Assert.Equal((600, false), (Clock.RealDelta, call.isDone));

            host.Owner.Active = false;
            host.Owner.Active = true;
            Frames.Advance(0.5f);
            // Game time reaches 1.5, so the call is done. The count stays at 50 because switching
            // the owner off ended its routine.
            Assert.Equal((50, true), (physicsSteps, call.isDone));

            IEnumerable<Wait> Count()
            {
                for (; ; physicsSteps++)
                    yield return Wait.PhysicsStep;
            }
        });

    [Fact]
    public void An_instant_click_is_not_lost_and_losing_focus_lifts_the_finger() =>
        Isolated.Run(() =>
        {
            Input.Press(new(5, 5));
            Input.Release(new(5, 5));
            Input.Press(new(9, 9));
            // All three inputs arrive before the first frame, yet are handed out one per frame, so
            // a click shorter than a frame is still seen.
            Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Stationary], Phases(4));
            World.SetFocus(false);
            Assert.Equal([TouchPhase.Canceled, null], Phases(2));

            static List<TouchPhase?> Phases(int frames) =>
                [
                    .. Enumerable
                        .Range(0, frames)
                        .Select(_ =>
                        {
                            Frames.Step();
                            return Input.Touch?.Phase;
                        }),
                ];
        });

    [Fact]
    public void A_logged_error_fails_a_run_and_captured_variables_come_back()
    {
        var failure = Assert.Throws<PlaytestFailure>(() => Isolated.Run(() => Log.Error("unnoticed")));
        Assert.Contains("unnoticed", failure.Message);

        var frames = 3;
        Isolated.Run(() =>
        {
            Frames.Step(frames);
            frames += Clock.Frame;
        });
        // Three steps bring this run's clock to frame 3, and 3 + 3 must be visible outside.
        Assert.Equal(6, frames);
    }
}
