/*
 * Works the level editor, the debug panels and the creative panel by taps, keys and drags, and
 * photographs the states they reach. The steps of a stop build on one another: objects placed
 * early in the editor are selected later, and a pattern is saved before it is stamped. Moving an
 * object or reordering the taps can therefore spoil pictures further down. The debug stops log in
 * before they use their panels, and Creative closes its panels again to show the result in a run.
 */
namespace PlaitQuest.Playtest;

public static class ToolsTour
{
    [TourStop]
    public static void Editor() =>
        Game.Play(
            new() { Editor = true },
            game =>
            {
                game.Wait(0.5f);
                Pictures.Take("editor-empty");

                // The roads come first, because the objects and clicks that follow are given as
                // positions on the track.
                game.LayRoads("Short road", "Puzzle road", "Short road");
                game.PlaceObject(TemplateIds.Saw, -4.6f, 70);
                game.PlaceObject(TemplateIds.Respawn, 4.6f, 64);
                game.PlaceObject(TemplateIds.Guillotine, 4.6f, 96);
                game.PlaceObject(TemplateIds.Barrier, 0, 88);
                game.Tap("KeyTool");
                game.ClickTrack(-4.6f, 92);
                game.Tap("Pick-upsTab");
                game.Tap("HairTool");
                foreach (var z in (float[])[66, 71, 76])
                    game.ClickTrack(0, z);
                game.Tap("MagnetTool");
                game.ClickTrack(4.6f, 80);
                Pictures.Take("editor-pick-ups");

                game.Tap("ObjectsTab");
                game.PressKey(Key.N);
                // This is the spot where the Barrier was placed, so the click has an object to
                // select; move the two together.
                game.ClickTrack(0, 88);
                game.Tap("BindButton");
                game.Wait(0.1f);
                Pictures.Take("editor-selection");

                game.Tap("PatternsTab");
                // The corners -8, 79 and 3, 63 take in the Saw at -4.6, 70 and the three hair
                // clicks at x 0, but leave out the objects at x 4.6. The pointer stays down until
                // after the picture, which shows the area while it is still being dragged.
                game.Press(Game.OnTrack(-8, 79));
                game.SlideTo(Game.OnTrack(3, 63), 0.4f);
                Pictures.Take("editor-area");
                game.Release();
                game.Tap("SideLookToggle");
                Pictures.Take("editor-side");
                // The second tap switches the side look off again, so that the later clicks on the
                // track are made in the usual view.
                game.Tap("SideLookToggle");

                game.Fill("PatternName", "Hair run");
                game.Tap("SavePatternButton");

                game.Tap("RoadTab");
                game.Tap("RoadTool");
                // Travelling to 118 brings the point at 120 near before it is clicked; the stamp
                // below does the same with 100 and 102.
                game.TravelTo(118);
                game.ClickTrack(0, 120);
                game.Tap("Tile0");
                game.Tap("Tile4");
                Pictures.Take("editor-roads");

                game.Tap("PatternsTab");
                // The choice names the pattern saved above, so it can be made only after
                // SavePatternButton.
                game.Choose("PatternChoice", "Hair run|5");
                game.Tap("StampTool");
                game.TravelTo(100);
                game.ClickTrack(4.6f, 102);
                game.Wait(0.1f);
                Pictures.Take("editor-stamp");

                game.Tap("LevelTab");
                game.Fill("LevelId", "2");
                game.Tap("FreeLookToggle");
                Input.Move(new(540, 700));
                game.Wait(0.1f);
                // The pointer is already in place when the right button goes down, and the button
                // is held for the whole slide from y 700 to y 1250, so the movement counts as a
                // drag.
                Input.PressKey(Key.MouseRight);
                game.SlideTo(new(540, 1250));
                Input.ReleaseKey(Key.MouseRight);
                Pictures.Take("editor-free-look");
            }
        );

    [TourStop]
    public static void DebugPanels() =>
        Game.Play(
            new() { Save = { ["Level"] = 3 } },
            game =>
            {
                game.TapSecretSequence();
                game.Wait(0.1f);
                // Nothing submits this text: the picture shows it typed in, the panel is closed,
                // and LogIn then does the real login.
                game.Type("guess");
                Pictures.Take("debug-login");
                game.Tap("LoginPanel/CloseButton");
                game.LogIn();
                Pictures.Take("debug-panel");

                game.Tap("QualityChoice");
                game.Wait(0.1f);
                Pictures.Take("debug-quality-list");
                game.Tap("QualityChoice/NOTHING");

                game.Tap("Camera steps");
                game.Tap("MoveUp", times: 4);
                game.Wait(0.5f);
                Pictures.Take("debug-camera-steps");
                game.Tap("CameraSteps/CloseButton");

                game.Tap("Camera, level");
                game.Wait(0.5f);
                Pictures.Take("debug-camera-and-level");
                game.Tap("SkyButton");
                Pictures.Take("debug-green-screen");
            }
        );

    [TourStop]
    public static void Creative() =>
        Game.Play(
            new() { Save = { ["Level"] = 3 } },
            game =>
            {
                game.LogIn();
                game.Tap("Player12");
                game.Wait(0.5f);
                game.Tap("Creative");
                game.Tap("ModeToggle");
                game.Tap("RoadToggle");
                // The points are shares of the ring's area, whose centre is 0.5, 0.5. The drag
                // starts 0.4 to one side of it and ends at -0.15, -0.45 from it, so both ends lie
                // out on the ring, about 108 degrees apart.
                game.Drag(
                    game.Widgets("HueRing")[0].ScreenArea.At(new(0.9f, 0.5f)),
                    game.Widgets("HueRing")[0].ScreenArea.At(new(0.35f, 0.05f))
                );
                Pictures.Take("creative-panel");
                // Both panels are closed, the inner one first, so that they do not cover the run.
                game.Tap("CreativePanel/CloseButton");
                game.Tap("DebugPanel/CloseButton");
                game.StartRun();
                game.Drive(4);
                Pictures.Take("creative-run");
            }
        );
}
