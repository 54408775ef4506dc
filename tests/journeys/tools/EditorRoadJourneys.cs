/*
 * Checks how the editor builds track: roads joined end to end, lanes beside each other, and
 * patterns of objects or whole roads. The tests start in the editor through Open, work its buttons
 * and click the track, then read the result from Track and from the placed objects. Track[0] is
 * the road that a level begins with; what a test lays comes after it. New pieces join the selected
 * one, and a piece that has just been laid is selected, so roads laid in a row form a chain
 * without further clicks.
 */
using static PlaitQuest.Tests.Editing;

namespace PlaitQuest.Tests;

public class EditorRoadJourneys
{
    [Fact]
    public void Every_road_joins_the_last_and_can_be_built_on_selected_and_removed() =>
        Game.Play(
            Open,
            game =>
            {
                var roads = LevelManager.Instance.GamePrefabDatas.PrefabDatas.Where(row =>
                    row.LevelEditorObjectType == LevelEditorObjectType.Road
                );
                // The names come from the prefab table, so a road added there is tested too. The
                // extra ramp in front brings the track down by one RampRise.
                game.LayRoads(["Ramp down", .. roads.Select(row => row.Prefab.Name)]);

                // The level's first road lies 30 before BaseEnd.
                Assert.Equal(new(0, 0, 54.02485f), Track[0].Owner.Position);
                // Pairs each road with its follower. The front top point of one must meet the back
                // top point of the next, which catches gaps and steps in height alike.
                foreach (var (road, next) in Track.Zip(Track.Skip(1)))
                    Assert.InRange(
                        Vector3.Distance(road.ForwardTopPoint.Position, next.BackTopPoint.Position),
                        0,
                        0.001f
                    );
                // However many roads are laid, the level keeps one player point, one road collider
                // and one fall trigger.
                Assert.Single(All(TemplateIds.PlayerPoint));
                Assert.Single(All(TemplateIds.RoadCollider));
                // The trigger has to lie 0.2 below the top of a road that is one ramp down.
                Assert.Equal(
                    Roads.Top - Roads.RampRise - 0.2f,
                    Assert.Single(All(TemplateIds.FallTrigger)).Position.Y,
                    0.001f
                );

                // Goes from the last road to the second, so that the road being removed has none
                // after it. The list is copied first because the loop deletes from Track.
                foreach (var road in Track.Skip(1).Reverse().ToList())
                {
                    var z = road.Owner.Position.Z;
                    game.TravelTo(z);
                    // The saw shows that this road can be built on. It then stays under the next
                    // click, where the road tool must pick the road and not the saw.
                    Assert.InRange(game.PlaceObject(TemplateIds.Saw, 0, z).Position.Z, z - 1, z + 1);
                    game.Tap("SelectTool");
                    game.Tap("RoadTool");
                    game.ClickTrack(0, z);
                    Assert.Equal([road.Owner], Selected);
                    game.Tap("DeleteButton");
                    Assert.DoesNotContain(road, Track);
                }
            }
        );

    [Fact]
    public void Lanes_fill_the_thirds_after_a_piece_and_nothing_is_laid_without_room() =>
        Game.Play(
            Open,
            game =>
            {
                game.LayRoads("Short road");
                // Takes the short road away again, so that the lanes below start right after the
                // level's first road.
                game.Tap("RemoveRoadButton");
                game.Tap("SelectTool");
                game.Tap("RoadTool");

                Assert.Equal(-Lane, After("Left", "Short lane"));
                // No piece is clicked first: the long lane joins the short one just laid, 20
                // further on, and stays in the left lane.
                game.LayRoads("Long lane");
                Assert.Equal(new(-Lane, Roads.Top, BaseEnd + 20), Track[^1].BackTopPoint.Position);
                // The left third after the first road is taken, so nothing is laid, and the button
                // below shows this by its colour.
                Assert.Null(After("Left", "Short lane"));
                Assert.NotEqual(Color.White, game.Editor.RoadMenu.LaneButtons[0].Picture!.Color);
                Assert.Equal(Lane, After("Right", "Short lane"));
                // A road of full width needs all three thirds, and two of them are taken; a short
                // lane still fits in the middle.
                Assert.Null(After("Middle", "Short road"));
                Assert.Equal(0, After("Middle", "Short lane"));
                Assert.Null(After("Middle", "Short lane"));
                Assert.Empty(All(TemplateIds.ShortRoad));

                // It was selected from the moment it was laid, before its grid was ruled.
                var grid = Track[1].Owner.GetInChildren<GridController>()!;
                Assert.Equal(3, grid.GridRenderer.Material.Tiling.X, 0.01f);
                Assert.Equal(3 * 12, grid.GridPoints.Count);

                // Selects the first road, picks a lane and lays the piece. It returns the X of the
                // new piece, or null if the number of roads has not grown, which is how a refusal
                // is told from a piece laid at 0.
                float? After(string lane, string piece)
                {
                    var count = Track.Count;
                    game.ClickTrack(0, 70);
                    game.Tap($"{lane}Lane");
                    game.LayRoads(piece);
                    return Track.Count > count ? Track[^1].Owner.Position.X : null;
                }
            }
        );

    [Fact]
    public void An_area_is_saved_as_a_pattern_and_each_stamp_is_a_group_of_its_own() =>
        Game.Play(
            Open,
            game =>
            {
                game.LayRoads("Ramp up", "Long road");
                SceneObject[] saws =
                [
                    game.PlaceObject(TemplateIds.Saw, Lane, 72),
                    game.PlaceObject(TemplateIds.Saw, 0, 66),
                ];
                // At 80 this saw lies outside the dragged area, which spans 62 to 76, so it must
                // never be counted.
                game.PlaceObject(TemplateIds.Saw, 0, 80);
                game.PressKey(Key.N);

                // The same drag in 0.1 seconds is too quick and selects nothing; at 0.3 seconds it
                // works.
                game.Drag(Game.OnTrack(-9, 76), Game.OnTrack(9, 62), seconds: 0.1f);
                Assert.Empty(Selected);
                // Repeating the drag over objects that are all selected drops them, and a third
                // one selects them again.
                foreach (var expected in (int[])[2, 0, 2])
                {
                    game.Drag(Game.OnTrack(-9, 76), Game.OnTrack(9, 62), seconds: 0.3f);
                    Assert.Equal(expected, Selected.Count);
                }

                game.Tap("PatternsTab");
                game.Tap("SavePatternButton");
                game.Fill("PatternName", "man and woman");
                Assert.Equal(2, Selected.Count); // Its letters are not taken for short cuts.
                game.Tap("SavePatternButton");
                game.Choose("PatternChoice", "man and woman|5");
                game.Tap("StampTool");
                game.TravelTo(120);
                // Both stamps fall beyond the ramp, one RampRise higher than the saws they were
                // copied from.
                game.ClickTrack(-Lane, 110);
                game.ClickTrack(-Lane, 124);

                // The first three saws were placed by hand; the four after them come from the two
                // stamps.
                var stamped = All(TemplateIds.Saw)[3..];
                // The two saws of a stamp share an id, and the next stamp gets a new one, which
                // keeps the groups apart.
                Assert.Equal(
                    [2, 2, 3, 3],
                    stamped.Select(saw => saw.Require<PatternDataCapture>().GetData().InstanceID)
                );
                Assert.InRange(
                    Vector3.Distance(stamped[0].Position, new(-Lane, Roads.Top + Roads.RampRise, 110)),
                    0,
                    0.8f
                );
                // The stamp holds the saws in the opposite order, so stamped[0] matches saws[1]
                // and the differences are taken the other way round. Both come to about (Lane, 0,
                // 6).
                var (shape, copy) = (saws[0].Position - saws[1].Position, stamped[1].Position - stamped[0].Position);
                Assert.InRange(Vector3.Distance(shape, copy), 0, 0.001f);

                game.PressKey(Key.N);
                // One click on a member selects its whole group, but not the other stamp.
                game.Click(stamped[3]);
                Assert.Equal(stamped[2..], Selected);
                game.Tap("SinglePiecesToggle");
                // With single pieces on, the click drops this saw alone and its partner stays
                // selected.
                game.Click(stamped[2]);
                Assert.Equal([stamped[3]], Selected);

                game.Tap("RemovePatternButton");
                Assert.Equal(4, game.Editor.PatternManager.PatternDropDown.Options.Count);
            }
        );

    [Fact]
    public void A_pattern_with_road_is_stamped_whole_or_not_at_all() =>
        Game.Play(
            Open,
            game =>
            {
                game.LayRoads("Short road");
                game.Tap("PatternsTab");
                game.Choose("PatternChoice", "Fork|3");
                game.Tap("StampTool");
                game.ClickTrack(0, 70);
                // The same spot is clicked twice, yet the second fork goes on from the end of the
                // first. The track thus ends 20 for the short road and twice 60 beyond BaseEnd.
                game.ClickTrack(0, 70);
                Assert.Equal(BaseEnd + 20 + 2 * 60, Track.Max(road => road.ForwardTopPoint.Position.Z), 0.01f);
                // Two roads were there before, and each fork adds four roads and four hairs: 2 + 2
                // * 4 = 10 and 2 * 4 = 8.
                Assert.Equal((10, 8), (Track.Count, All(TemplateIds.Hair).Count));

                // An object is selected first, and then a road that already has another after it.
                var saw = game.PlaceObject(TemplateIds.Saw, 0, 90);
                game.Tap("SelectTool");
                game.Tap("SelectAllTool");
                game.Click(saw);
                game.ClickTrack(0, 70);
                Assert.Equal([saw, Track[0].Owner], Selected);
                var placed = LevelEditor.PlacedObjects.Count();
                // The selected road already has one after it, so there is no room. The count of
                // all placed objects shows that the pattern's hair was not laid without its road
                // either.
                game.Editor.PatternManager.AddPattern(Vector3.Zero);
                Assert.Equal(placed, LevelEditor.PlacedObjects.Count());

                game.Tap("DeleteButton");
                // One tap deletes both kinds, the road as well as the saw.
                Assert.Equal((9, false), (Track.Count, saw.Active));
            }
        );

    [Fact]
    public void Tiles_are_edited_on_one_puzzle_road_without_changing_its_pattern() =>
        Game.Play(
            Open,
            game =>
            {
                game.LayRoads("Short road");
                game.Tap("RemoveRoadButton");
                game.Tap("PatternsTab");
                game.Choose("PatternChoice", "Cracked tiles|4");
                game.Tap("StampTool");
                game.ClickTrack(0, 70);
                // These taps change the puzzle road just stamped; the click after them stamps the
                // pattern a second time.
                game.Tap("Tile0");
                game.Tap("Tile1");
                game.ClickTrack(0, 70);

                var puzzles = All(TemplateIds.PuzzleRoad).ConvertAll(road => road.Require<PuzzleRoad>());
                // The pattern's first four tiles are true, false, false, true. The taps flip the
                // first two on the first road, while the second road still has them as the pattern
                // does.
                Assert.Equal([false, true, false, true], puzzles[0].IsTriggeringDownList[..4]);
                Assert.Equal([true, false, false, true], puzzles[1].IsTriggeringDownList[..4]);
            }
        );
}
