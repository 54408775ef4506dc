using static PlaitQuest.Content.Sections;

namespace PlaitQuest.Content;

public static partial class LevelCatalogue
{
    /// <summary>Levels 26 to 60 pair the obstacles up. Every fourth or so is a rest.</summary>
    private static LevelScriptable[] Mixtures() =>
        [
            Level(94, -GoFork, SawDoor, -SawHill, SawTrap, -SawBridge, Needle, -HomeBow),
            Level(154, FirstSteps, -Wall, Gate, -Chicane, DoubleUp, -Bulls, HomeFork),
            Level(171, -GoSweep, Snake, -Swing, Parade, -Bait, Dip, HomeHill),
            Level(81, GoCurve, -Cracks, Mills, -TileSaw, Shuttle, -Ledge, -HomeArch),
            Level(145, -GoBow, Ferries, -Chop, Harvest, -Snips, -Fence, HomeCurve),
            Level(172, GoFork, -Portcullis, ZigZag, -Pop, Crossing, SeeSaw, -HomeFork),
            Level(83, GoSweep, -Slalom, Climb, RailBend, -Harvest, -LoneSaw, HomeBow),
            Level(142, -GoCurve, Reversed(Pothole, -SawDoor), Axes, Posts, -Bridges, HomeRun),
            Level(143, GoBow, -Jetties, MillRace, -Funnel, -PopField, Wall, -HomeCurve),
            Level(144, -GoFork, Barber, -DeadEnd, -SawSlalom, -DoubleUp, TileBend, HomeArch),
            Level(211, FirstSteps, -Fork, -SwingWeave, -Hill, Snip, Swerve, -HomeHill),
            Level(165, -GoSweep, Stampede, -Toll, -Shuttle, -Points, -SawSpine, HomeBow),
            Level(206, GoCurve, AxeWalk, -SawWedge, -TileSnake, Harvest, -WideChop, HomeFork),
            Level(159, -GoBow, TwoLocks, -Mill, -Raft, Dilemma, Catwalk, -HomeBow),
            Level(177, GoFork, Hopscotch, -Rails, -Parade, -Pop, -HomeCurve),
            Level(86, GoSweep, -ChopHall, Bridges, Reversed(-Snake), -Bull, Bait, HomeHill),
            Level(162, -GoCurve, PopWalk, -Shuttles, Swing, -Wall, -Snip, -HomeArch),
            Level(160, GoBow, -TileMaze, SawDoor, DoubleUp, -Chicane, -Axe, HomeCurve),
            Level(87, -GoFork, Dip, -Harvest, Ferry, SawHill, -Pothole, HomeRun),
            Level(180, FirstSteps, -SawField, Padlock, -Stagger, Pops, -Crossing, -HomeFork),
            Level(163, -GoSweep, Reversed(Cracks, Mill), -Barber, SawBridge, -Fence, HomeBow),
            Level(227, GoCurve, Bulls, -Ferries, SeeSaw, -SawTrap, Ledge, -HomeHill),
            Level(89, -GoBow, -Swerve, SwingWeave, -DoubleUp, -Gate, Chop, HomeArch),
            Level(169, GoFork, -Mills, -ZigZag, Snips, -TileFork, Shuttle, -HomeCurve),
            Level(156, GoSweep, Funnel, -AxeWalk, -Bait, -RailBend, HomeFork),
            Level(90, -GoCurve, Jetties, -Posts, Portcullis, -Harvest, -SawSlalom, -HomeBow),
            Level(167, GoBow, Hill, -Hopscotch, -Needle, -Swing, -Climb, HomeCurve),
            Level(212, -GoFork, -Stampede, TileSaw, -MillRace, Toll, -Dilemma, HomeHill),
            Level(147, FirstSteps, Reversed(-Wall, Bridges, -Chop), PopField, -Ferry, -HomeArch),
            Level(107, -GoSweep, -TwoLocks, SawSpine, DeadEnd, -Axes, DoubleUp, HomeBow),
            Level(146, GoCurve, Parade, -Catwalk, Harvest, -Cracks, -Mill, -HomeFork),
            Level(123, -GoBow, Fast(Shuttles), Raft, -Snip, Chicane, -TileBend, HomeRun),
            Level(149, GoFork, -PopWalk, Bull, -SwingWeave, WideChop, -Ledge, -HomeHill),
            Level(108, GoSweep, SawWedge, Reversed(-Stagger), -Points, Fast(Axe), -Wall, HomeCurve),
            Level(152, -GoCurve, -Dip, Rails, -Snake, LoneSaw, HomeArch),
        ];
}
