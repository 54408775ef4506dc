/*
 * Runs the girl past the track's cutters and checks what they cut, when they kill, how they move
 * and how their models fit the lanes they span. Each test starts a game through Game.Play, lays
 * track, finds the obstacle by template id and then either runs past it or steps frames while
 * measuring a moving part. Obstacles are looked up after the Lay that places them, so that order
 * has to stay. Remote settings decide whether cutters kill and which models are shown.
 */
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Tests;

public class CutterJourneys
{
    private const int FullHair = 18;

    // Each cutter, a lane that it reaches and one that it doesn't.
    private static readonly (int Id, Section Section, float Through, float? Beside)[] Cutters =
    [
        (TemplateIds.Saw, track => track.Saw(Middle, 50), Middle, Right),
        (TemplateIds.SlidingSaw, track => track.SlidingSaw(50, seconds: 0.25f), Middle, null),
        (TemplateIds.Guillotine, track => track.Guillotine(Left / 2, 50, lanes: 2, seconds: 0.2f), Left, Right),
        (TemplateIds.Pendulum, track => track.Pendulum(50, seconds: 0.3f), Middle, null),
        (TemplateIds.Windmill, track => track.Windmill(Right, 50), Right, Left),
        (TemplateIds.Scissors, track => track.Scissors(Right, 50, seconds: 0.2f), Middle + 1.5f, Left),
        (TemplateIds.Popper, track => track.Popper(Left, 50, seconds: 0.2f), Left, Right),
    ];

    [Fact]
    public void Every_cutter_cuts_in_its_lane_only_and_reports_once() =>
        Game.Play(game =>
        {
            foreach (var (id, section, through, beside) in Cutters)
            {
                // This call also lays the track and does the run whose events are read next, so it
                // has to stay ahead of them.
                Assert.True(LossAt(through) > 3, $"Template {id} cut nothing.");
                // Collected before the second LossAt below, which clears the events and lays the
                // track again.
                var reports = game.Events.FindAll(e => e is { Name: "hair_cut", Backend: "publisher" });

                // A cutter with several blades may report once for each.
                Assert.InRange(reports.Count, 1, Game.Placed(id).GetAllInChildren<Scissor>().Count);
                // Only the guillotine is reported under its own name; the other six cutters share
                // "saw".
                Assert.Equal(id == TemplateIds.Guillotine ? "guillotine" : "saw", reports[0]["obstacle_type"]);
                // The sliding saw and the pendulum have null here, so for them no untouched lane
                // is checked.
                if (beside is { } lane)
                    Assert.Equal(0, LossAt(lane));

                // Returns the hair lost on a fresh run in lane x. Each call lays the section again
                // and regrows the hair, so the second lane isn't measured with what the first run
                // left.
                int LossAt(float x)
                {
                    game.Lay(section, track => track.Road());
                    game.Grow(FullHair);
                    // Cleared after growing, so that the reports counted later come from the run
                    // alone.
                    game.Events.Clear();
                    var before = game.HairLength;
                    game.RunPast(Game.Placed(id), 25, x);
                    // A run that ended here would make the loss meaningless. It also shows that
                    // cutters don't end the run while SawCanKillPlayer is left unset.
                    Assert.Equal(GameStatus.InGame, game.Status);
                    return before - game.HairLength;
                }
            }
        });

    [Theory]
    [InlineData(TemplateIds.Saw, "pit_fall")]
    [InlineData(TemplateIds.Guillotine, "obstacle")]
    public void Cutters_kill_when_switched_to(int id, string cause) =>
        Game.Play(
            new() { Remote = { ["SawCanKillPlayer"] = "true" } },
            game =>
            {
                // A bare conditional can't be the body of a lambda that returns nothing, so its
                // result is assigned to a discard.
                game.Lay(track =>
                    _ = id == TemplateIds.Saw ? track.Saw(Middle, 40) : track.Guillotine(Middle, 40, seconds: 0.05f)
                );
                game.RunPast(Game.Placed(id), 5);
                Assert.False(game.Won);
                Assert.Contains(game.Events, e => Equals(e["obstacle_type"], cause));
                // Sparks fly where the blade meets her.
                Assert.Contains(
                    Game.Placed(id).GetAllInChildren<Emitter>(),
                    effect =>
                        effect.IsPlaying
                        && Vector3.Distance(effect.Owner.Position with { Y = 0 }, Game.Girl with { Y = 0 }) < 2.5f
                );
            }
        );

    /// <summary>
    /// Samples one number per cutter in each frame, then compares the lowest and highest with the
    /// bounds in the table. Angles go through DeltaAngle because Euler angles may come as 0 to 360:
    /// 318 becomes -42, the pendulum's lower bound. The saw and the windmill turn right round, so a
    /// direction's component, from -1 to 1, is measured instead.
    /// </summary>
    [Fact]
    public void The_six_motions_keep_their_bounds_and_pause_together() =>
        Game.Play(game =>
        {
            (int Id, Func<SceneObject, float> Measure, float Least, float Most)[] motions =
            [
                (TemplateIds.Guillotine, part => part.LocalPosition.Y, 1.5f, 7),
                (TemplateIds.SlidingSaw, part => part.LocalPosition.X, Left, Right),
                (TemplateIds.Saw, part => part.Up.Y, -1, 1),
                (TemplateIds.Pendulum, part => Maths.DeltaAngle(0, part.LocalEulerAngles.X), -42, 42),
                (TemplateIds.Scissors, part => Maths.DeltaAngle(0, part.LocalEulerAngles.Z), -90, -28),
                (TemplateIds.Windmill, part => part.Forward.Z, -1, 1),
            ];
            game.Lay(track =>
                track
                    .Guillotine(Left, 30)
                    .SlidingSaw(35)
                    .Saw(Left, 40)
                    .Pendulum(45)
                    .Scissors(Left, 50)
                    .Windmill(Left, 55)
            );
            // Kept in the order of the motions table, because Measures pairs the two lists by
            // position. The order in which the cutters are laid doesn't matter.
            var parts = motions
                .Select(motion => Game.Placed(motion.Id).GetInChildren<ObstacleControl>()!.Owner)
                .ToList();
            // ToList makes the 240 frames run here, once. Left lazy, each Min and Max below would
            // step the game through another 240. The span has to be long enough for the slowest
            // part to reach both ends.
            var seen = Enumerable
                .Range(0, 240)
                .Select(_ =>
                {
                    Frames.Step();
                    return Measures();
                })
                .ToList();
            foreach (var (i, motion) in motions.Index())
            {
                // Allows a fiftieth of the range, as a frame may not fall exactly on the turning
                // point: 5.5 / 50 = 0.11 for the guillotine, 84 / 50 = 1.68 degrees for the
                // pendulum.
                var slack = (motion.Most - motion.Least) / 50;
                Assert.Equal(motion.Least, seen.Min(frame => frame[i]), slack);
                Assert.Equal(motion.Most, seen.Max(frame => frame[i]), slack);
            }

            // One tag has to stop all six parts. The first sample is taken a moment after the
            // pause, and the second must match it exactly, without slack.
            Tweens.Pause("Obstacle");
            game.Wait(0.1f);
            var frozen = Measures();
            game.Wait(0.4f);
            Assert.Equal(frozen, Measures());

            float[] Measures() => [.. motions.Zip(parts, (motion, part) => motion.Measure(part))];
        });

    [Fact]
    public void A_popper_swells_by_one_and_no_more_in_later_levels() =>
        Game.Play(game =>
        {
            // Three levels in one game, because growth carried over from one level to the next
            // would push the later peaks above 1.6.
            for (var level = 0; level < 3; level++)
            {
                game.Lay(track => track.Popper(Left, 40));
                var ball = Game.Placed(TemplateIds.Popper).GetInChildren<ObstacleControl>()!.Owner;
                var sizes = Enumerable
                    .Range(0, 130)
                    .Select(_ =>
                    {
                        Frames.Step();
                        return ball.LocalScale.X;
                    })
                    .ToList();
                Assert.InRange(sizes.Max(), 1.45f, 1.6f);
            }
        });

    [Fact]
    public void Old_models_are_stretched_and_new_ones_reshaped()
    {
        // Each setting gets a game of its own, since remote values are handed over when the game
        // starts.
        foreach (var newModels in (bool[])[true, false])
        {
            Game.Play(
                new() { Remote = { ["is_new_models_on"] = newModels ? "true" : "false" } },
                game =>
                {
                    game.Lay(track =>
                        track.Saw(Left, 30).Guillotine(Middle, 40, lanes: 2).Barrier(Middle, 50, lanes: 2, rows: 3)
                    );
                    Assert.Equal(newModels, Game.Placed(TemplateIds.Saw).FindDeep("SawBlade")!.Active);
                    Assert.Equal(!newModels, Game.Placed(TemplateIds.Saw).FindDeep("PlainSawBlade")!.Active);
                    // The guillotine spans two lanes either way. The old model gets there by a
                    // scale of 2, while the new one stays at 1.
                    Assert.Equal(newModels ? 1 : 2, Game.Placed(TemplateIds.Guillotine).LocalScale.X);
                    var barrier = Game.Placed(TemplateIds.Barrier);
                    // Lanes go to X and rows to Z whichever models are on. Only the pipes differ:
                    // three active ones for three rows with the new models, a single one with the
                    // old.
                    Assert.Equal(new Vector3(2, 1, 3), barrier.Require<ObstacleScale>().GetScale());
                    Assert.Equal(newModels ? 3 : 1, barrier.Require<ObstacleScale>().Pipes.Count(pipe => pipe.Active));
                    // Checked for both kinds of model, so the width that she can hit doesn't
                    // depend on the look.
                    Assert.InRange(barrier.Require<StaticObstacle>().Collider.Bounds.Size.X, 7, 2 * Right);
                }
            );
        }
    }
}
