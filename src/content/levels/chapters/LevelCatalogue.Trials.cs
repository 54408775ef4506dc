using static PlaitQuest.Content.Sections;

namespace PlaitQuest.Content;

public static partial class LevelCatalogue
{
    /// <summary>Levels 61 to 88 are longer, and their blades faster.</summary>
    private static LevelScriptable[] Trials() =>
        [
            Level(215, GoBow, Fast(ChopHall), -SawBridge, Crossing, TileMaze, -Pop, -HomeBow),
            Level(157, -GoFork, -Chicane, Fast(Ferries), -Mills, Harvest, -Barber, HomeFork),
            Level(228, FirstSteps, Reversed(SawSlalom, -Ledge), -Bulls, Fast(SeeSaw), Cracks, -HomeCurve),
            Level(161, -GoSweep, Slalom, -DoubleUp, -Swing, Fence, -Hill, HomeBow),
            Level(112, GoCurve, Fast(-SawTrap), -Padlock, ZigZag, -Snips, Dilemma, -HomeArch),
            Level(164, -GoBow, -TileSnake, Fast(Axes), -Funnel, -Jetties, SawDoor, HomeHill),
            Level(213, GoFork, Stampede, -PopField, -Toll, Reversed(Fork), -SawSpine, HomeRun),
            Level(166, GoSweep, -Harvest, -SawHill, -Rails, Mill, -HomeFork),
            Level(114, -GoCurve, TwoLocks, Fast(-Shuttle), -DeadEnd, SawField, -WideChop, HomeCurve),
            Level(168, GoBow, Fast(-Raft), Posts, Snip, -TileSaw, -Bull, -HomeHill),
            Level(222, -GoFork, Reversed(-SwingWeave), MillRace, Fast(AxeWalk), -Wall, Bait, HomeArch),
            Level(170, FirstSteps, -Parade, Bridges, Snake, DoubleUp, -Gate, -HomeBow),
            Level(207, -GoSweep, Fast(Portcullis), Stagger, -SawWedge, Bulls, -TileFork, HomeFork),
            Level(173, GoCurve, -Ferry, Fast(PopWalk), Chicane, -Harvest, Mills, -HomeCurve),
            Level(216, -GoBow, Reversed(TileBend, -Snip), -SawField, Points, Fast(Chop), HomeBow),
            Level(174, GoFork, -Hopscotch, Swing, -Dip, -Pop, Pothole, HomeRun),
            Level(229, GoSweep, -Crossing, -ZigZag, Fast(Barber), -Posts, Needle, -HomeArch),
            Level(176, -GoCurve, SawSlalom, RailBend, Fast(-Axe), -Ledge, Wall, HomeHill),
            Level(95, GoBow, Fast(Jetties), -Stampede, Fast(Pops), TileSnake, -DoubleUp, -HomeFork),
            Level(178, -GoFork, Climb, -Swerve, Harvest, -Cracks, SawHill, HomeCurve),
            Level(96, FirstSteps, Reversed(-Chicane, Catwalk), Fast(-ChopHall), SawBridge, -Mill, -HomeHill),
            Level(179, -GoSweep, -TileMaze, Padlock, Fast(Shuttles), -Dilemma, -Bridges, HomeArch),
            Level(97, GoCurve, Fast(Snips), -AxeWalk, Funnel, -Ferries, -Bait, HomeBow),
            Level(256, -GoBow, Fork, -SwingWeave, Parade, -LoneSaw, -Harvest, -HomeCurve),
            Level(270, GoFork, -TwoLocks, Fast(Toll), PopField, -Stagger, -Fence, HomeFork),
            Level(194, GoSweep, Reversed(-Mills, Ledge), Bull, Fast(SawTrap), TileSaw, -HomeBow),
            Level(198, -GoCurve, Raft, -SawSlalom, Fast(-Portcullis), DeadEnd, Crossing, HomeRun),
            Level(244, GoBow, -DoubleUp, Hill, -RailBend, Snip, HomeArch),
        ];
}
