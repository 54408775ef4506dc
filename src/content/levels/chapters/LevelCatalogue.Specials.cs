using static PlaitQuest.Content.Sections;

namespace PlaitQuest.Content;

public static partial class LevelCatalogue
{
    /// <summary>Levels outside both orders.</summary>
    private static LevelScriptable[] Specials() =>
        [
            // Stands in for any level that cannot be found.
            Level(2, GoCurve, -Fork, LoneSaw, -Slalom, Pothole, Parade, HomeRun),
            // No dangers, and hair everywhere.
            Level(TavloConstants.BonusLevelID, GoBow, Parade, Harvest, -Swing, Hill, -Harvest, HomeArch),
        ];
}
