/*
 * Drives the level editor through its buttons, keys, wheel and pointer, and checks what this does
 * to the camera, the placed objects and the fields. The first test logs in and enters by the
 * button, so that opening and closing are covered too; the others pass Open to Game.Play and start
 * in the editor. These lay a road first and then click objects onto it. The chosen tool and the
 * selection last from one step to the next, so the order of taps and clicks within a test matters.
 * Steps that are repeated sit in local functions, which share the test's variables.
 */
using static PlaitQuest.Tests.Editing;

namespace PlaitQuest.Tests;

public class EditorJourneys
{
    [Fact]
    public void It_opens_empty_from_above_and_leaves_a_playable_level_and_no_objects_behind() =>
        Game.Play(game =>
        {
            Assert.Null(LevelEditor.Instance);
            game.LogIn();
            // Counted before the editor opens and again after it has closed. Inactive objects are
            // included, so one that was merely hidden on closing would still make the two counts
            // differ.
            var objects = World
                .Objects(includeInactive: true)
                .Count(found => found.Get<DataCapturePrefabInfo>() != null);

            // Kept from before the editor opens, because closing it has to bring back this same
            // distance.
            var fog = Atmosphere.FogEnd;

            game.Tap("Level editor");
            game.WaitFor("EmptyHint");
            game.Wait(4);
            var camera = EditorCamera.Camera;
            Assert.Empty(LevelEditor.PlacedObjects);
            Assert.Equal((true, 30f, 30f), (camera.Orthographic, camera.OrthographicSize, camera.Owner.Position.Y));
            // A forward Y of about -1 means that the camera looks straight down; the margin allows
            // for rounding.
            Assert.True(camera.Owner.Forward.Y < -0.999f);
            Assert.False(game.Sees("MainPanel") || game.Sees("BannerAd") || game.Player.Owner.Active);

            game.Tap("LevelTab");
            game.Wait(0.1f);
            // The ids have gaps, and a missing one is said so rather than ignored.
            game.Type("12");
            game.PressKey(Key.Enter);
            game.Wait(1);
            // A level that can't be found leaves a note and places nothing.
            Assert.Equal(("There is no level 12.", 0), (Note(game), LevelEditor.PlacedObjects.Count()));
            game.Fill("LevelId", "2");
            game.Wait(1);
            Assert.Single(All(TemplateIds.Finish));
            Assert.Equal(LevelMenuPart.Advice, Note(game));
            game.LayRoads("Short road");
            game.Tap("CloseEditorButton");
            game.WaitForStartScreen();

            // The orthographic camera, its clearing and the fog belong to the editor alone, so the
            // game's own settings must be back before a level is played.
            Assert.Equal((false, CameraClear.Sky, fog), (camera.Orthographic, camera.Clear, Atmosphere.FogEnd));
            Assert.Equal(
                objects,
                World.Objects(includeInactive: true).Count(found => found.Get<DataCapturePrefabInfo>() != null)
            );
            game.WinLevel();
        });

    /// <summary>
    /// Takes the first widget of that name and fails on the index if there is none.
    /// </summary>
    private static string Note(Game game) => game.Widgets("LevelNote")[0].Owner.Require<Label>().Text;

    [Fact]
    public void The_three_views_answer_keys_wheel_and_right_button() =>
        Game.Play(
            Open,
            game =>
            {
                game.LayRoads("Short road");
                var camera = EditorCamera.Camera;
                Travels(Vector3.Forward * 5, Key.W);
                // With the left Shift key a second covers 12.5 instead of 5, so the pace is 2.5
                // times as high.
                Travels(Vector3.Back * 12.5f, Key.S, Key.LeftShift);
                // The right Shift key changes nothing: the distance is still the plain 5.
                Travels(Vector3.Forward * 5, Key.W, Key.RightShift);
                // Seen from above, A does not move the camera sideways.
                Travels(Vector3.Zero, Key.A);

                Input.TurnWheel(1);
                game.Wait(0.1f);
                Assert.Equal(30, camera.OrthographicSize); // The pointer is still over the road button.
                // The wheel zooms only once the pointer has left the buttons, so it goes to the
                // middle of the screen first.
                Input.Move(Screen.Size / 2);
                // Far more than the zoom can take, which shows that the size stops at 1 and does
                // not reach zero or turn negative.
                Input.TurnWheel(100);
                game.Wait(0.1f);
                Assert.Equal(1, camera.OrthographicSize);

                game.Tap("SideLookToggle");
                Assert.True(camera.Owner.Forward.X < -0.999f);
                // From the side W wins when both keys are down: the camera rises by 5 and does not
                // go forward as well, though D alone does that on the next line.
                Travels(Vector3.Up * 5, Key.W, Key.D);
                Travels(Vector3.Forward * 5, Key.D);

                game.Tap("FreeLookToggle");
                Assert.False(camera.Orthographic || game.Sees("SideLookToggle"));
                // In free look both keys count, each at its full pace. The camera faces -X, so W
                // leads to the left and D to +Z, and the second covers about 7.07 in all.
                Travels((Vector3.Left + Vector3.Forward) * 5, Key.W, Key.D);
                Input.PressKey(Key.MouseRight);
                game.SlideTo(Input.PointerPosition - new Vector2(0, 300));
                Assert.InRange(camera.Owner.EulerAngles.X, 25, 31);

                game.Tap("FreeLookToggle");
                // Leaving free look must end at exactly this place, whatever the flight and the
                // turn before it did.
                Assert.Equal((true, 30f, 5f), (camera.Orthographic, camera.Owner.Position.X, camera.Owner.Position.Y));

                // Holds the keys for one second, so pace is both a speed and the expected change
                // of position. Up to 0.5 of error is let through, and Vector3.Zero therefore
                // checks that the camera as good as stands still.
                void Travels(Vector3 pace, params Key[] keys)
                {
                    var from = camera.Owner.Position;
                    game.HoldKeys(1, keys);
                    Assert.InRange(Vector3.Distance(from + pace, camera.Owner.Position), 0, 0.5f);
                }
            }
        );

    [Fact]
    public void Every_object_can_be_placed_selected_moved_scaled_and_deleted() =>
        Game.Play(
            Open,
            game =>
            {
                game.LayRoads("Long road");
                // An option begins with its template id, followed by a "|"; int.Parse fails the
                // test if that ever changes. Reading the list itself means that a newly offered
                // object is tested without an entry here.
                foreach (var option in game.Editor.ObjectDropDown.Options)
                    Exercise(game.PlaceObject(int.Parse(option.Split('|')[0]), 0, 80));

                (string Tab, string Tool, int Id)[] tools =
                [
                    ("ObjectsTab", "ItemTool", TemplateIds.ItemPoint),
                    ("ObjectsTab", "KeyTool", TemplateIds.KeyPoint),
                    ("ObjectsTab", "TokenTool", TemplateIds.PassToken),
                    ("ObjectsTab", "SecondTokenTool", TemplateIds.SecondPassToken),
                    ("Pick-upsTab", "HairTool", TemplateIds.Hair),
                    ("Pick-upsTab", "DoublerTool", TemplateIds.Doubler),
                    ("Pick-upsTab", "MagnetTool", TemplateIds.Magnet),
                ];
                foreach (var (tab, tool, id) in tools)
                {
                    game.Tap(tab);
                    game.Tap(tool);
                    game.ClickTrack(0, 80);
                    Exercise(Assert.Single(All(id)));
                }

                // Takes one object, just placed near (0, 80), through selecting, moving, scaling,
                // turning and deleting. It ends with the object deleted.
                void Exercise(SceneObject placed)
                {
                    // The resting height differs from template to template, so it is worked out
                    // from the road's top and the prefab's own offset.
                    var rest = Roads.Top + placed.Require<DataCapturePrefabInfo>().PlacementYOffset;
                    Assert.InRange(Vector3.Distance(placed.Position, new(0, rest, 80)), 0, 0.8f);
                    // The materials are noted before the click, because selecting recolours the
                    // models and the last check needs the earlier ones.
                    var looks = placed.GetAllInChildren<Model>().ConvertAll(model => (model, model.Material));

                    game.PressKey(Key.N);
                    game.Click(placed);
                    Assert.True(Selected.SequenceEqual([placed]), $"{placed} was not selected.");
                    // Alpha is evened out to 1 first, so that see-through materials can be
                    // compared by their colour alone.
                    Assert.All(looks, look => Assert.Equal(Color.Blue, look.model.Material.Color.WithAlpha(1)));

                    game.PressKey(Key.M);
                    // The drag begins at 70, ten short of the object, yet the object must end at
                    // 66, under the pointer. It follows the pointer itself: shifted by the length
                    // of the drag, 80 would have become 76.
                    game.Drag(Game.OnTrack(0, 70), Game.OnTrack(3, 66));
                    Assert.True(
                        Vector3.Distance(placed.Position, new(3, rest, 66)) < 0.05f,
                        $"{placed} did not follow."
                    );

                    game.Fill("ScaleX", "2");
                    // An object with a scale of its own kind reports it through ICustomScale; for
                    // the others the transform's scale is read.
                    Assert.Equal(2, (placed.Get<ICustomScale>()?.GetScale() ?? placed.LocalScale).X);
                    game.Fill("RotationY", "90");
                    Assert.True(placed.Forward.X > 0.999f);

                    game.Tap("DeleteButton");
                    Assert.False(placed.Active);
                    Assert.Empty(Selected);
                    // Deleting switches the object off and takes it out of the selection, but
                    // LevelManager goes on listing it.
                    Assert.Contains(placed, LevelManager.Instance.CurrentObjects);
                    // Same, and not Equal, asks for the very materials from before the selection,
                    // so no blue copy may stay on a deleted object.
                    Assert.All(looks, look => Assert.Same(look.Material, look.model.Material));
                    game.Tap("MoveTool");
                    game.Tap("SelectTool");
                }
            }
        );

    [Fact]
    public void One_tool_is_on_at_a_time_and_a_level_has_one_key_point() =>
        Game.Play(
            Open,
            game =>
            {
                game.LayRoads("Short road");
                game.Tap("ObjectsTab");
                game.Tap("ItemTool");
                // The tool is tapped again for the second point. Of the two clicks only the one at
                // 90 may leave a key point behind.
                foreach (var z in (float[])[70, 90])
                {
                    game.Tap("KeyTool");
                    game.ClickTrack(Lane, z);
                }
                // With both points laid, this click must do nothing. The item tool went off when
                // the key tool was chosen, and a key tool still on would have moved the key point
                // to 80.
                game.ClickTrack(0, 80);
                Assert.InRange(Assert.Single(All(TemplateIds.KeyPoint)).Position.Z, 89, 91);
                Assert.Empty(All(TemplateIds.ItemPoint));

                game.Tap("Pick-upsTab");
                game.Tap("MagnetTool");
                game.Tap("MegaHairTool");
                game.Tap("PreviousGroupButton");
                // X -12 is far beyond the left lane, so nothing may be laid; Assert.Single below
                // would count a second hair.
                game.ClickTrack(-12, 80);
                // Clicked 0.4 beside the lane, the hair must still land on the lane itself, within
                // 0.01.
                game.ClickTrack(-Lane + 0.4f, 80);
                var hair = Assert.Single(All(TemplateIds.Hair));
                Assert.Empty(All(TemplateIds.Magnet));
                Assert.Equal(-Lane, hair.Position.X, 0.01f);
                // The mega tool lays the ordinary hair template at three times its size.
                Assert.Equal(new(3), hair.LocalScale);
                Assert.Equal(HairColorGroupType.Group5, hair.Require<HairColorSpray>().normalHairName);
            }
        );

    [Fact]
    public void Fields_show_what_the_selection_shares_and_edit_all_of_it() =>
        Game.Play(
            Open,
            game =>
            {
                game.LayRoads("Short road");
                var (near, far) = (
                    game.PlaceObject(TemplateIds.Barrier, 0, 70),
                    game.PlaceObject(TemplateIds.Barrier, 0, 80)
                );
                var charger = game.PlaceObject(TemplateIds.ChargingBarrier, Lane, 95);
                var sign = game.PlaceObject(TemplateIds.StopSign, -Lane, 90);

                game.PressKey(Key.N);
                game.Click(near);
                game.Fill("TimeOffsetField", "0.5");
                // More decimals than the field keeps. It later shows 2.345, so the rest is cut
                // off; rounding would give 2.346.
                game.Fill("ScaleX", "2.34567");
                game.Click(far);
                // Where the two barriers differ the field shows "---"; the Y scale, which neither
                // has changed, shows their common 1.
                Assert.Equal(
                    ["---", "---", "1"],
                    [game.Field("TimeOffsetField"), game.Field("ScaleX"), game.Field("ScaleY")]
                );

                game.Fill("TimeOffsetField", "2");
                // Text that is no number, and NaN, which does parse as one, must both leave the
                // delay of 2 in place.
                foreach (var nonsense in (string[])["soon", "NaN"])
                    game.Fill("TimeOffsetField", nonsense);
                game.Choose("MotionChoice", "Down");
                Assert.All(Selected, one => Assert.True(one.Require<StaticObstacle>() is { Delay: 2, MotionID: 3 }));
                // A click on an object that is already selected drops it, so the field now shows
                // near's value alone.
                game.Click(far);
                Assert.Equal("2.345", game.Field("ScaleX"));

                // The barrier near and the charger are selected together now, and fields that only
                // one of them has must be hidden.
                game.Click(charger);
                Assert.False(game.Sees("MotionChoice") || game.Sees("RangeField"));
                // This drops near, which leaves the charger alone and brings back its range field.
                game.Click(near);
                game.Fill("RangeField", "9");
                Assert.Equal(9, charger.GetInChildren<DynamicObstacle>()!.GetRange());

                game.Click(sign);
                Assert.False(game.Sees("DurationField") || game.Sees("BindButton"));
                game.Click(charger);
                game.Choose("SignChoice", "MovingRoad");
                // Ends the selection, so that the sign wears its own material again and not the
                // blue one when its face is compared.
                game.PressKey(Key.N);
                var face = sign.Require<StopSign>();
                Assert.Same(face.Signs[StopSignType.MovingRoad], face.Renderers[0].Material);
            }
        );

    [Fact]
    public void Motions_run_only_in_the_preview_and_a_floor_button_lasts_while_something_is_bound() =>
        Game.Play(
            Open,
            game =>
            {
                game.LayRoads("Short road");
                var far = game.PlaceObject(TemplateIds.Guillotine, 0, 90);
                var near = game.PlaceObject(TemplateIds.Popper, Lane, 70);
                var blade = far.GetInChildren<ObstacleControl>()!.Owner;
                // Until the preview is switched on, the blade must stand still.
                Assert.False(Moves());
                game.Tap("MotionToggle");
                Assert.True(Moves());

                game.PressKey(Key.N);
                game.Click(far);
                // Zero is the edge case for a duration. The preview runs on with it for 0.2
                // seconds before a usable value follows.
                game.Fill("DurationField", "0");
                game.Wait(0.2f);
                game.Fill("DurationField", "1");
                game.Tap("StoppedToggle");
                // The preview is still on here, so it is the guillotine's own toggle that keeps
                // the blade still.
                Assert.False(Moves());

                // Far stays selected, so the button is bound to both objects at once.
                game.Click(near);
                game.Tap("BindButton");
                game.Wait(0.1f);
                var button = Assert.Single(LevelManager.Instance.CurrentButtons);
                // The button stands one unit behind near, at a Z of about 69, although far was
                // selected first.
                Assert.Equal((1, near.Position + Vector3.Back), (button.ButtonID, button.Owner.Position));
                Assert.Equal(4, button.EditorHelper.Points.Count);

                // Drops far from the selection, so that only near is unbound and far's blade stays
                // with the button.
                game.Click(far);
                game.Tap("UnbindButton");
                Assert.Same(blade, Assert.Single(button.BindedObjects).Owner);
                // Pressed twice, N first clears the selection and then turns selecting on again.
                // Without this near would still be selected and be deleted along with far.
                game.PressKey(Key.N);
                game.Wait(0.1f);
                game.PressKey(Key.N);
                game.Click(far);
                game.Tap("DeleteButton");
                game.Wait(0.1f);
                // Far was the last object bound to it, so the button must go as well.
                Assert.False(button.Exists());

                // Compares two positions 0.4 seconds apart; a blade that came back to the same
                // spot in just that time would count as still.
                bool Moves()
                {
                    var from = blade.Position;
                    game.Wait(0.4f);
                    return blade.Position != from;
                }
            }
        );
}
