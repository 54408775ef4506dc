/*
 * Tests the tools for recording footage: a build with debugging on, the colour picker of the
 * creative mode and the stepwise camera. Each test notes the look or the camera offset first,
 * works the panels as a tester would, and compares afterwards. The panels are closed before a run
 * starts, so that the run can be played.
 */
namespace PlaitQuest.Tests;

public class CreativeJourneys
{
    [Fact]
    public void A_build_for_recording_keeps_the_camera_at_its_distance_and_can_be_played_on() =>
        Game.Play(
            new() { WaitForStart = false },
            game =>
            {
                // The debug flag has to be set once the manager exists but before the boot is
                // over, which is why the setup does not wait for the start.
                game.WaitUntil(() => GameManager.mInstance is not null);
                GameManager.instance.debugActive = true;
                game.WaitForBoot();
                game.WaitForStartScreen();
                var offset = CameraMovement.instance.TargetOffset;

                game.StartRun();
                game.Grow(10);
                // Longer hair must not move the camera back in such a build.
                Assert.Equal(offset, CameraMovement.instance.TargetOffset);

                game.WinLevel();
                game.GoOnToStartScreen();
                Assert.Equal(2, game.Saved("Level"));
            }
        );

    [Fact]
    public void The_picker_paints_one_thing_at_a_time_and_switching_off_restores_the_look() =>
        Game.Play(game =>
        {
            var (camera, road) = (Camera.Main!, RoadLooks.Road);
            // The look as it was before the mode, which switching off must bring back in full.
            var look = (Atmosphere.FogColor, road.Color, road.Texture, camera.Clear);
            game.LogIn();
            game.Tap("Creative");
            game.Tap("ModeToggle");
            Assert.Equal(
                (CameraClear.Solid, camera.Background, null),
                (camera.Clear, Atmosphere.FogColor, road.Texture)
            );
            Assert.False(game.Sees("MainPanel"));

            game.Tap("RoadToggle");
            var roadColor = Pick(0.2f);
            game.Tap("BackgroundToggle");
            var background = Pick(0.9f);
            game.Tap("FogToggle");
            Pick(0.5f);
            game.Tap("BuildingsToggle");
            // The restart shows that the chosen colours and the hidden buildings outlast a reload
            // of the level.
            GameManager.instance.RestartLevel();
            game.Wait(1);
            Assert.Equal((roadColor, null), (road.Color, road.Texture));
            Assert.Equal((background, background), (camera.Background, Atmosphere.FogColor));
            Assert.False(Atmosphere.FogEnabled || LevelManager.Instance.BuildingParent.Active);

            game.Tap("ModeToggle");
            game.Wait(0.1f);
            Assert.Equal(look, (Atmosphere.FogColor, road.Color, road.Texture, camera.Clear));
            game.Tap("CreativePanel/CloseButton");
            game.Tap("DebugPanel/CloseButton");
            game.WaitFor("MainPanel");

            Color Pick(float saturation)
            {
                // The share across the square is the saturation, so a tap at 0.2 must give 0.2.
                // The colour picked is returned for the later checks.
                game.TapAt(game.Widgets("ShadeSquare")[0].ScreenArea.At(new(saturation, 0.8f)));
                var picker = World.Find<ColorPicker>()!;
                Assert.Equal(saturation, picker.s, 0.01f);
                return picker.Color;
            }
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_is_framed_in_steps_and_filmed_bare_until_it_ends(bool wins) =>
        Game.Play(game =>
        {
            var camera = CameraMovement.instance;
            var (offset, rotation) = camera.offsetModes[0];
            // The hair is followed by plain road for a win, or by a stretch of 60 for a loss.
            game.Lay(track => track.Road().Hair(0, 2, 7), track => _ = wins ? track.Road() : track.Stretch(60));
            game.LogIn();
            game.Tap("Camera steps");
            foreach (var step in (string[])["MoveUp", "MoveUp", "MoveLeft", "MoveBackward", "TurnUp", "TurnRight"])
                game.Tap(step);
            // Each tap moves or turns by 0.5, so two taps up make 1.
            Assert.Equal(
                new(offset + new Vector3(-0.5f, 1, -0.5f), rotation + new Vector3(-0.5f, 0.5f, 0)),
                camera.offsetModes[0]
            );
            Assert.Equal(camera.offsetModes[0].offset, camera.TargetOffset);
            game.Tap("CameraSteps/CloseButton");

            game.Tap("Creative");
            game.Tap("ModeToggle");
            game.Tap("CreativePanel/CloseButton");
            game.Tap("DebugPanel/CloseButton");
            game.StartRun();
            game.Wait(1);
            Assert.False(game.Sees("MainPanel"));
            game.WaitFor(wins ? "WinPanel" : "FailPanel", 60);
        });
}
