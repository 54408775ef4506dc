using PlaitQuest.Platform.StandIns;
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Tests;

public class FeverJourneys
{
    private static FeverController Fever => FeverController.instance;

    [Fact]
    public void TheFreeFeverWaitsForHerFirstMoveClearsTheWayAndEnds() =>
        Game.Play(
            new() { Save = { ["Level"] = 2 }, Remote = { ["fever_mode_time"] = "4" } },
            game =>
            {
                Section course = track =>
                    track.Road(400).Put(TemplateIds.Saw, Middle, 10).Put(TemplateIds.Barrier, Middle, 30);

                // An earlier run must not count as her first move.
                game.StartRun();
                game.Wait(0.2f);
                game.Release();
                game.Lay(course);
                var obstacles = World.FindAll<ObstacleFever>();
                var models = obstacles.SelectMany(obstacle => obstacle.Owner.GetAllInChildren<Model>()).ToList();
                var looks = models.ConvertAll(model => model.Material);
                var strand = game.Player.HairBaseController.Strands[0].Owner;
                var rest = strand.LocalRotation;

                game.Tap("FeverButton");
                game.Wait(5);
                Assert.True(Fever.IsFeverActive && game.Sees("FeverBar/Bar"));
                Assert.All(models, model => Assert.Same(GameManager.instance.MaterialManager.IceMat, model.Material));

                game.Press();
                game.Wait(3.8f);
                Assert.Equal(35, game.Player.Body.Velocity.Z, 0.1f);
                Assert.Equal(6, game.HairLength);
                Assert.All(obstacles, obstacle => Assert.False(obstacle.Owner.Active));

                game.Wait(0.6f);
                Assert.Equal(16, game.Player.Body.Velocity.Z, 0.1f);
                Assert.Equal(rest, strand.LocalRotation);
                Assert.False(Fever.IsFeverActive || game.Sees("FeverBar/Bar"));

                game.Release();
                game.Lay(course);
                Assert.Equal(looks, models.ConvertAll(model => model.Material));
                Assert.All(models, model => Assert.InRange(model.Owner.Position.Y, 0, 12));
            }
        );

    [Theory]
    [InlineData(3, AdOutcome.Skip, true, 2)]
    [InlineData(0, AdOutcome.Finish, true, 0)]
    [InlineData(0, AdOutcome.Skip, false, 0)]
    public void LaterFeversArePaidFromTheStoreOrWithAnAd(int stored, AdOutcome ad, bool starts, int left) =>
        Game.Play(
            new() { Save = { ["Level"] = 3, ["FeverCount"] = stored } },
            game =>
            {
                game.StandIns.Ads.Rewarded.Outcome = ad;
                game.Wait(6);
                game.Tap("FeverButton");
                game.Wait(8);
                Assert.Equal(
                    (starts, !starts, left),
                    (Fever.IsFeverActive, game.Sees("FeverButton"), game.Saved("FeverCount"))
                );
            }
        );

    [Fact]
    public void AFeverCancelledBeforeHerFirstMoveIsOver() =>
        Game.Play(
            new() { Save = { ["Level"] = 2 } },
            game =>
            {
                game.Tap("FeverButton");
                Fever.CancelFever();
                game.Press();
                game.Wait(0.5f);
                Assert.False(World.Find<FeverBar>(includeInactive: true)!.IsFeverActive);
            }
        );

    [Fact]
    public void InRushModeAFullBarStartsFever() =>
        Game.Play(
            new()
            {
                Save = { ["Level"] = 2 },
                Remote = { ["fever_rush_mode"] = "true", ["fever_rush_threshold"] = "10" },
            },
            game =>
            {
                game.Lay(track => track.Road(200).Hair(Middle, from: 2, count: 12));
                game.StartRun();
                game.WaitUntil(() => Fever.IsFeverActive);

                Assert.Equal(10, game.Player.PlayerVisualController.CollectedTotalHairCount);
            }
        );
}
