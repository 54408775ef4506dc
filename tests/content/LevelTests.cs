/*
 * Builds the level catalogue once as LevelPlan objects and holds it against rules of layout: ids,
 * landmarks, footing, spacing, turns, hair supply and the pace at which obstacles are introduced.
 * Most tests hand Lint a function that turns one level into descriptions of its faults, and Lint
 * runs it over all levels and fails with the collected list. Distances are mostly measured from a
 * record of the level through SeenFrom, From and IsAhead. The two level orders are parsed from
 * text and matter only to the tests of ids and of teaching.
 */
using static PlaitQuest.Content.TemplateIds;
using static PlaitQuest.Tests.LevelPlan;

namespace PlaitQuest.Tests;

/// <summary>The lint for levels. That they can be won is for <c>./playtest levels</c> to show.</summary>
public sealed class LevelTests
{
    /// <summary>How far she flies on before a fall ends the run, and some.</summary>
    private const int RunUp = 14;

    /// <summary>
    /// Built when the class is first used and shared by its tests, which only read it.
    /// </summary>
    private static readonly LevelPlan[] Levels =
    [
        .. LevelCatalogue.Build().Levels.Select(level => new LevelPlan(level)),
    ];
    private static readonly int[] MainOrder = Order(RemoteValues.DefaultLevelOrder);
    private static readonly int[] WindingOrder = Order(NuskUtil.ROTATABLE_ROAD_LEVEL_ORDER);

    /// <summary>
    /// Must stay above Obstacles, which spreads it: static fields are set from top to bottom, and a
    /// null here would make the class fail to load.
    /// </summary>
    private static readonly int[] Gaps = [ShortLane, LongLane, ShortTwoLanes, LongTwoLanes];

    private static readonly int[] Obstacles =
    [
        .. Blades,
        .. Wires,
        .. Gaps,
        TemplateIds.MovingRoad,
        MovingLane,
        TemplateIds.PuzzleRoad,
        Swing,
        Rails,
        ReverseDoor,
        Corner,
    ];

    [Fact]
    public void Every_id_of_the_orders_has_a_level_of_its_own()
    {
        // Only the wanted ids are made distinct, since both orders may name the same level. An id
        // that occurs twice in the catalogue therefore still fails the comparison.
        int[] wanted = [.. MainOrder, .. WindingOrder, 2, TavloConstants.BonusLevelID];
        Assert.Equal(wanted.Distinct().Order(), Levels.Select(level => level.Id).Order());
        // Two levels with the same hair and obstacles in the same places give the same text and
        // are counted once, so a level copied under a new id makes the count fall short.
        Assert.Equal(Levels.Length, Levels.DistinctBy(Shape).Count());
        // The range covers 41 to 55. With three ids taken out, exactly these twelve levels must
        // have a corner, and a corner in another level fails too.
        Assert.Equal(
            Enumerable.Range(41, 15).Except([43, 45, 48]),
            Levels.Where(level => level.All(Corner).Count > 0).Select(level => level.Id).Order()
        );

        static string Shape(LevelPlan level) =>
            string.Concat(level.All([Hair, .. Obstacles]).Select(record => (record.PrefabID, Place(record))));
    }

    [Fact]
    public void Every_template_that_a_level_names_exists() =>
        Isolated.Run(() =>
            Assert.Empty(
                Levels
                    .SelectMany(level => level.Records.Select(record => record.PrefabID))
                    .Except(TemplateTable.Build().PrefabDatas.Select(template => template.PrefabID))
            )
        );

    [Fact]
    public void Each_level_has_its_landmarks_once() =>
        Lint(level =>
            new[] { PlayerPoint, Finish, KeyPoint, ItemPoint, PassToken, SecondPassToken, RoadCollider, FallTrigger }
                .Where(id => level.All(id).Count != 1)
                .Select(id => $"{level.All(id).Count} of template {id}")
        );

    [Fact]
    public void Nothing_floats() =>
        Lint(level =>
            level
                .All([Hair, Respawn, Saw, Guillotine, Popper, Windmill, .. Wires, .. LevelPlan.Prizes])
                .Where(thing =>
                    !level.IsOnRoad(Place(thing)) && !(thing.PrefabID == Hair && level.IsOnRide(Place(thing)))
                )
                .Select(Describe)
                .Concat(Buttons(level).Where(button => !level.IsOnRoad(button)).Select(button => $"button at {button}"))
        );

    [Fact]
    public void Nothing_overlaps() =>
        Lint(level =>
        {
            // Pick-ups are in this list as well, so they are also tested against one another, and
            // ReferenceEquals keeps a thing from overlapping itself. Height plays no part. Two
            // hairs clash when less than 1.5 + 0.5 = 2 apart across and less than 2.5 along;
            // beside a pendulum the width grows to 7.5.
            var things = level.All([Hair, .. LevelPlan.Prizes, .. Blades, .. Wires]);
            return from pickUp in level.All([Hair, .. LevelPlan.Prizes])
                from other in things
                let offset = Vector3.Abs(SeenFrom(other, Place(pickUp)))
                where !ReferenceEquals(pickUp, other) && offset.X < HalfWidth(other) + 0.5f && offset.Z < 2.5f
                select $"{Describe(pickUp)} in {Describe(other)}";
        });

    /// <summary>
    /// Samples the middle of the road at 0 to 13 units ahead of the respawn, then looks for wires
    /// and blades over the same stretch. One missing sample or one hazard is a fault.
    /// </summary>
    [Fact]
    public void A_second_chance_has_clear_road_ahead() =>
        Lint(level =>
            level
                .All(Respawn)
                .Where(respawn =>
                    Enumerable.Range(0, RunUp).Any(z => !level.IsOnRoad(From(respawn, 0, z)))
                    || level.All([.. Wires, .. Blades]).Exists(hazard => IsAhead(respawn, hazard, RunUp))
                )
                .Select(Describe)
        );

    // A second chance moves her on to the next respawn, which must not lie beyond a door or a corner.
    [Fact]
    public void No_fall_carries_her_past_a_door_or_a_corner() =>
        Lint(level =>
            level
                .All(ReverseDoor, Corner)
                .Where(turn =>
                    !level.All(Respawn).Exists(respawn => IsAhead(respawn, turn, 10))
                    || Enumerable
                        .Range(0, RunUp + 5)
                        .Any(z => !level.IsOnRoad(From(turn, -6, -z)) || !level.IsOnRoad(From(turn, 6, -z)))
                )
                .Select(Describe)
        );

    // The road between two doors is found by depth alone, so they cannot stand on a leg that runs sideways.
    [Fact]
    public void Reverse_doors_come_in_pairs_one_behind_the_other() =>
        Lint(level =>
            level
                .All(ReverseDoor)
                .Chunk(2)
                .Where(pair => pair.Length < 2 || Place(pair[1]).Z - Place(pair[0]).Z < 20)
                .Select(pair => Describe(pair[0]))
        );

    /// <summary>
    /// Counts the hair that is recorded before the goal, lies less than 90 ahead of it and has no
    /// blade in between. A blade is in between when, seen from the hair, it is nearer than the
    /// goal. Seven such hairs are the least allowed, and the order of the records matters because
    /// TakeWhile stops at the goal.
    /// </summary>
    [Fact]
    public void There_is_hair_enough_for_the_stair_and_the_rails() =>
        Lint(level =>
            level
                .All(Finish, Rails)
                .Where(goal =>
                    level
                        .Records.TakeWhile(record => !ReferenceEquals(record, goal))
                        .Where(record => record.PrefabID == Hair)
                        .Count(hair =>
                            IsAhead(hair, goal, 90)
                            && !level.All(Blades).Exists(blade => IsAhead(hair, blade, SeenFrom(hair, Place(goal)).Z))
                        ) < 7
                )
                .Select(Describe)
        );

    [Fact]
    public void Obstacles_are_taught_one_at_a_time_and_alone()
    {
        foreach (var order in (int[][])[MainOrder, WindingOrder])
        {
            // Starts empty for each order, because a player of one order has learnt nothing from
            // the other.
            var met = new HashSet<int>();
            foreach (var (i, level) in order.Select(id => Levels.Single(level => level.Id == id)).Index())
            {
                var obstacles = level.All(Obstacles);
                // Add is true only the first time a kind turns up, so this both finds the new
                // obstacles and remembers them. A second swing in the same level is not a first.
                var firsts = obstacles.FindAll(obstacle => met.Add(Kind(obstacle)));
                // Nothing has been met before the first level, so allowing no new kind there means
                // that it has no obstacles at all. From the 26th level on, all kinds in use must
                // already be known.
                var allowed = i is 0 or >= 25 ? 0 : 1;
                Assert.True(firsts.Count <= allowed, $"Level {level.Id} brings in {firsts.Count} kinds.");
                Assert.DoesNotContain(
                    firsts,
                    first =>
                        obstacles.Exists(other =>
                            Kind(other) != Kind(first) && Vector3.Distance(Place(first), Place(other)) < 20
                        )
                );
            }
        }

        // The four gaps count as one kind, so meeting a short lane also teaches the long one, and
        // two sorts of gap may stand close together.
        static int Kind(CapturedData obstacle) => Gaps.Contains(obstacle.PrefabID) ? Gaps[0] : obstacle.PrefabID;
    }

    /// <summary>
    /// Turns "3-1-2" into [3, 1, 2]. An empty or non-numeric piece throws while the static fields
    /// are being set, which fails all tests of the class.
    /// </summary>
    private static int[] Order(string text) => [.. text.Split('-').Select(int.Parse)];

    private static string Describe(CapturedData record) => $"template {record.PrefabID} at {Place(record):0}";

    /// <summary>
    /// All bounds are exclusive: with a reach of 14, a thing 13 ahead counts, but one at 14 or
    /// exactly level does not. Sideways it must be within 14.
    /// </summary>
    private static bool IsAhead(CapturedData from, CapturedData thing, float reach) =>
        SeenFrom(from, Place(thing)) is { X: > -14 and < 14, Z: > 0 and var z } && z < reach;

    private static IEnumerable<Vector3> Buttons(LevelPlan level) =>
        level
            .Records.Select(record => record.ButtonActivatorData)
            .OfType<ButtonActivatorData>()
            .Select(b => b.Position);

    /// <summary>
    /// Half the room that a thing takes up across the road. The scaled hazards need TransformData;
    /// at a scale of 2 their half width is one whole Roads.Lane.
    /// </summary>
    private static float HalfWidth(CapturedData thing) =>
        thing.PrefabID switch
        {
            SlidingSaw or Pendulum or Scissors => 7,
            Windmill => 3.5f,
            Saw or Popper or Guillotine or TemplateIds.Barrier or ChargingBarrier => thing.TransformData!.Scale.X
                * Roads.Lane
                / 2,
            _ => 1.5f,
        };

    /// <summary>
    /// Gathers the faults of all levels before asserting, so that one run shows more than the
    /// first. The message stops at twenty.
    /// </summary>
    private static void Lint(Func<LevelPlan, IEnumerable<string>> faultsOf)
    {
        var faults = Levels.SelectMany(level => faultsOf(level).Select(fault => $"Level {level.Id}: {fault}")).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(20)));
    }
}
