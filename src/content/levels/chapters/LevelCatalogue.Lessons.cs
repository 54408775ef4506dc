using static PlaitQuest.Content.Sections;

namespace PlaitQuest.Content;

public static partial class LevelCatalogue
{
    /// <summary>Levels 1 to 25 bring in the obstacles, one at a time and each on its own first.</summary>
    private static LevelScriptable[] Lessons() =>
        [
            // Running and collecting.
            Level(43, FirstSteps, Swerve, Parade, -Slalom, Hill, HomeArch),
            // Saws.
            Level(45, GoCurve, Fork, LoneSaw, Needle, -SawDoor, -Dip, HomeRun),
            // Gaps.
            Level(48, -GoBow, Pothole, -Swerve, -Bridges, LoneSaw, Catwalk, HomeHill),
            // The swing.
            Level(140, GoFork, Harvest, Swing, -Bait, Bridges, SawSpine, -HomeCurve),
            // Guillotines.
            Level(136, GoSweep, Chop, -Hopscotch, -WideChop, Ledge, DoubleUp, HomeArch),
            // Barriers.
            Level(185, -GoCurve, FirstFence, SawHill, -Wall, -SwingWeave, Fence, HomeFork),
            // Rails.
            Level(141, GoBow, -SawWedge, Parade, Rails, -Pothole, -HomeBow),
            // Sliding saws.
            Level(82, -GoFork, Shuttle, -Harvest, Stagger, -Shuttle, Wall, HomeCurve),
            // Buttons.
            Level(134, FirstSteps, Gate, -Dip, Points, -SawDoor, Portcullis, -HomeHill),
            // Windmills.
            Level(184, -GoSweep, Mill, -DoubleUp, Swing, -Mills, Climb, MillRace, HomeBow),
            // Cracked tiles.
            Level(226, GoCurve, Cracks, -Snake, -TileBend, -LoneSaw, Chop, -HomeFork),
            // Scissors.
            Level(175, -GoBow, Snip, Bridges, -Snips, Harvest, Padlock, HomeArch),
            Level(150, GoFork, Hill, -SwingWeave, Bait, RailBend, -HomeCurve),
            // Ferries.
            Level(135, GoSweep, Ferry, -Swerve, SawSlalom, -Ferry, -Fence, HomeBow),
            // Axes.
            Level(220, -GoCurve, Axe, -Ledge, DoubleUp, Axes, -Cracks, HomeHill),
            Level(205, GoBow, Chicane, SeeSaw, -ZigZag, -Mill, -Points, -HomeArch),
            // Chargers.
            Level(221, -GoFork, Bull, -Parade, -Crossing, Needle, Bulls, HomeFork),
            // Poppers.
            Level(153, FirstSteps, Pop, -Swing, -Harvest, PopField, -Dip, -HomeBow),
            Level(151, -GoSweep, Toll, Shuttles, -Funnel, TileSnake, Snip, HomeCurve),
            // The mirror doors.
            Level(210, GoCurve, Fork, Reversed(-Swerve, Hopscotch), -SawSpine, Bridges, HomeRun),
            Level(138, -GoBow, -Barber, Climb, -Rails, -Dilemma, -HomeFork),
            // Rafts.
            Level(186, GoFork, Raft, -DoubleUp, -SawField, Ferry, -WideChop, HomeArch),
            Level(225, GoSweep, -Bull, DeadEnd, ChopHall, -Posts, Pops, -HomeHill),
            Level(116, -GoCurve, -Hill, Harvest, SwingWeave, -Mill, Pothole, HomeBow),
            Level(158, GoBow, Reversed(LoneSaw, -Fence), TileFork, -Padlock, -Axe, -Stagger, HomeCurve),
        ];
}
