/*
 * Hands the finger to the autopilot, game.Drive, in awkward places and expects it to win from
 * there. The tests lay levels from ready-made sections, bring the game into a certain state by
 * taps or RunPast, and then let it drive for a limited time. They cover an open popup, a moving
 * ferry, a revival after a loss and a fever.
 */
using static PlaitQuest.Content.Sections;

namespace PlaitQuest.Tests;

// The other journeys and the monkey hand the finger over in all sorts of places.
public class AutopilotJourneys
{
    [Fact]
    public void It_waits_under_a_popup_and_then_never_slides_faster_than_a_thumb() =>
        Game.Play(game =>
        {
            game.Lay(FirstSteps, Reversed(Chicane), TurnLeft, Padlock, TurnRight, Fast(Raft), HomeRun);
            game.Tap("SettingsButton");
            game.Wait(1);
            game.Drive(3);
            // Driving with the settings open must leave her at the starting point.
            Assert.Equal(0, Game.Girl.Z - LevelInitializer.instance.PlayerPoint!.Position.Z, 0.1f);
            game.Tap("CloseButton");

            var (finger, wasHeld, fastest) = (Vector2.Zero, false, 0f);
            // Subscribed only now, so the time under the popup isn't measured.
            World.FrameEnded += () =>
            {
                // Only frames with the finger down at both ends count, since a new touch may land
                // anywhere without having slid there.
                if (wasHeld && Input.PointerHeld)
                    fastest = Math.Max(fastest, Vector2.Distance(finger, Input.PointerPosition));
                (finger, wasHeld) = (Input.PointerPosition, Input.PointerHeld);
            };
            game.Drive(90);
            Assert.True(game.Won);
            // Turns the largest step per frame into a speed per second. The ceiling is one screen
            // width a second: at 0.02 seconds a frame, a screen 600 wide allows 12 a frame. The
            // floor of 100 catches an autopilot that hardly moved.
            Assert.InRange(fastest / Clock.FrameSeconds, 100, Screen.Width);
        });

    [Fact]
    public void It_takes_over_on_a_ferry_and_after_a_second_chance() =>
        Game.Play(
            new() { Remote = { ["InterStartingLevel"] = "99" } },
            game =>
            {
                game.WaitForAds();
                game.Lay(FirstSteps, Ferry, HomeRun);
                var ferry = World.Find<MovingRoad>()!.Road;
                // A negative distance stops short of the ferry. She waits there until it has swung
                // out beyond 4.6, then goes on in the right lane and lets go again before the
                // autopilot takes over.
                game.RunPast(ferry, -14, LevelLayout.Right);
                game.Release();
                game.WaitUntil(() => ferry.Position.X > 4.6f);
                game.RunPast(ferry, -6, LevelLayout.Right);
                game.Release();
                game.Wait(2);
                game.WinLevel();

                game.GoOnToStartScreen();
                game.Lay(FirstSteps, Bridges, Fence, Reversed(Ledge), HomeRun);
                // Won is null while a run is undecided, so this waits for a real loss. After the
                // ad, a return to null shows that the run has resumed.
                game.RunUntil(() => game.Won == false);
                game.Release();
                game.WatchAdOf("SecondChanceButton");
                game.WaitUntil(() => game.Won is null);
                game.Drive(60);
                Assert.True(game.Won);
            }
        );

    [Fact]
    public void It_keeps_to_the_road_in_a_fever() =>
        Game.Play(
            new() { Save = { ["Level"] = 2 } },
            game =>
            {
                game.Lay(FirstSteps, -Bridges, Chicane, Swing, Ledge, Padlock, Cracks, HomeRun);
                game.Tap("FeverButton");
                // The tap alone isn't enough; driving must start with the fever already on.
                game.WaitUntil(() => FeverController.instance.IsFeverActive);
                game.Drive(60);
                Assert.True(game.Won);
            }
        );
}
