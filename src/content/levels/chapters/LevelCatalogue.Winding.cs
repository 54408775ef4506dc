using static PlaitQuest.Content.Sections;

namespace PlaitQuest.Content;

public static partial class LevelCatalogue
{
    /// <summary>The order that the remote switch for curvy levels chooses. It teaches afresh, and also plays levels 1 to 3.</summary>
    private static LevelScriptable[] Winding() =>
        [
            Level(1, FirstSteps, -Swerve, Hill, Slalom, -Parade, HomeRun),
            Level(41, GoCurve, Fork, TurnRight, -Snake, TurnLeft, Dip, HomeArch),
            Level(3, -GoBow, -LoneSaw, Hopscotch, Needle, SawDoor, -HomeBow),
            Level(42, GoFork, -Pothole, TurnLeft, Bridges, -Bait, TurnRight, -Ledge, HomeCurve),
            Level(5, GoSweep, -Harvest, -Swing, SawSpine, Catwalk, HomeFork),
            Level(7, -GoCurve, -Chop, Climb, WideChop, -SawHill, -Bridges, HomeHill),
            Level(44, GoBow, -Fence, TurnRight, Wall, DoubleUp, TurnLeft, -SawWedge, -HomeArch),
            Level(9, -GoFork, Swerve, -Rails, LoneSaw, Pothole, -HomeCurve),
            Level(11, FirstSteps, -Shuttle, -Stagger, Harvest, Shuttle, -Fence, HomeBow),
            Level(46, -GoSweep, -Gate, TurnLeft, -Points, TurnRight, -Portcullis, -HomeFork),
            Level(13, GoCurve, -Mill, SwingWeave, Mills, -DoubleUp, Ledge, HomeRun),
            Level(47, -GoBow, -Cracks, TurnRight, TileBend, -SawDoor, TurnLeft, Chop, HomeArch),
            Level(15, GoFork, -Snip, -Dip, Snips, -Padlock, Bridges, -HomeHill),
            Level(17, GoSweep, -Ferry, Parade, -SawSlalom, Ferry, Wall, HomeCurve),
            Level(49, -GoCurve, -Axe, TurnLeft, Harvest, -Axes, TurnRight, -Pothole, HomeBow),
            Level(19, GoBow, -Bull, Snake, Crossing, -Chicane, Needle, -HomeFork),
            Level(50, -GoFork, -Pop, TurnRight, Swing, TurnLeft, -PopField, -HomeBow),
            Level(21, FirstSteps, -Fork, Reversed(Swerve, -Slalom), SawSpine, -Cracks, HomeHill),
            Level(51, -GoSweep, -Raft, TurnLeft, SawField, TurnRight, SeeSaw, -DoubleUp, -HomeArch),
            Level(23, GoCurve, Barber, -DeadEnd, Funnel, -Shuttles, -TileSnake, HomeFork),
            Level(52, -GoBow, Bulls, TurnRight, -Toll, TurnLeft, -Mills, TurnLeft, Dilemma, HomeCurve),
            Level(25, GoFork, -Hill, Harvest, RailBend, Pop, HomeRun),
            Level(53, GoSweep, Reversed(-LoneSaw), TurnLeft, ZigZag, TurnRight, -Posts, Snip, -HomeHill),
            Level(27, -GoCurve, -ChopHall, Jetties, -SawTrap, Points, MillRace, HomeBow),
            Level(54, GoBow, TileFork, TurnRight, -SwingWeave, TurnLeft, Padlock, -Bait, -HomeCurve),
            Level(29, -GoFork, -Stampede, AxeWalk, -SawBridge, Pops, -Wall, HomeArch),
            Level(55, FirstSteps, -Chicane, TurnLeft, Ferries, TurnRight, PopWalk, TurnRight, -Mill, HomeFork),
            Level(31, -GoSweep, -Parade, DoubleUp, Swing, -Chop, -Hopscotch, -HomeBow),
            Level(32, GoCurve, -TwoLocks, SawWedge, TileSaw, Fast(Axe), -Ledge, HomeHill),
            Level(33, -GoBow, Reversed(-Bridges, Mill), Fast(Shuttles), -Funnel, Ferry, -HomeArch),
            Level(34, GoFork, Fast(-Snips), Stagger, Bull, -Harvest, Portcullis, HomeCurve),
            Level(35, GoSweep, Dip, -Snake, -Rails, SawDoor, -HomeFork),
            Level(36, -GoCurve, TileMaze, Fast(-SeeSaw), Posts, -Jetties, -SawSpine, HomeRun),
            Level(37, GoBow, -Crossing, Fast(PopField), -ZigZag, -Barber, Fence, -HomeHill),
            Level(38, -GoFork, Reversed(SwingWeave, -Dilemma), Fast(Toll), -SawSlalom, HomeBow),
            Level(39, FirstSteps, Climb, -DoubleUp, -TileBend, SawHill, -Gate, -HomeCurve),
            Level(40, -GoSweep, Stampede, Fast(Raft), Fast(-Axes), DeadEnd, Chicane, HomeArch),
        ];
}
