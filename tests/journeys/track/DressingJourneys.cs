/*
 * Checks that scenery and camera stay clear of each other and of the track. One test puts a piece
 * of road where a billboard stands, then lays a level without it, and reads the width of the
 * billboard's face both times. The other runs to the finish and compares the camera's height with
 * the banner's lower edge.
 */
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Tests;

public class DressingJourneys
{
    [Fact]
    public void A_billboard_makes_way_for_road_and_returns_when_that_is_gone() =>
        Game.Play(
            new() { Remote = { ["is_billboard_active_drd"] = "true" } },
            game =>
            {
                var board = World.Find<BilboardsHolder>()!.Bilboards[0];
                var face = board.FindDeep("Face")!;
                var place = board.Position;

                // Put takes a distance along the track, so the world Z of the track's start is
                // subtracted from the billboard's.
                game.Lay(track =>
                    track.Road(200).Put(TemplateIds.ShortRoad, place.X, place.Z - track.ToWorld(0, 0, 0).Z)
                );
                game.Wait(0.2f);
                Assert.Equal(0, face.WorldScale.X);

                game.Lay(track => track.Road(200));
                game.Wait(0.2f);
                Assert.Equal(1, face.WorldScale.X, 0.01f);
            }
        );

    [Fact]
    public void The_camera_passes_under_the_finish_banner() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Road());
            game.Grow(30);
            var banner = Game.Placed(TemplateIds.Finish).FindDeep("Banner")!.Require<Model>().Bounds;
            var camera = Camera.Main!.Owner;

            // Waits for the camera, not the girl, to reach the banner's near edge, because it is
            // the camera's height there that counts.
            game.RunUntil(() => camera.Position.Z >= banner.Min.Z, Middle);

            Assert.True(
                camera.Position.Y < banner.Min.Y - 1,
                $"camera at {camera.Position.Y}, banner at {banner.Min.Y}"
            );
        });
}
