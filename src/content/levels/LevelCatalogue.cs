using static PlaitQuest.Content.Sections;

namespace PlaitQuest.Content;

/// <summary>Every level, as a list of sections. A level's records are only made when it is first played.</summary>
public static class LevelCatalogue
{
    public static LevelScriptableArray Build()
    {
        LevelScriptable[] levels =
        [
            Level(43, "First steps", FirstSteps, SwerveLeft, Slalom, Fork, HomeStraight),
            Level(45, "Mind the saw", FirstSteps, SwerveRight, LoneSaw, Slalom, Fork, LoneSaw, HomeStraight),
            Level(48, "Mind the gap", FirstSteps, SwerveLeft, Bridges, Fork, LoneSaw, Bridges, HomeStraight),
            Level(2, "Safe ground", FirstSteps, SwerveRight, Fork, Slalom, HomeStraight),
            Level(TavloConstants.BonusLevelID, "Bonus", FirstSteps, Slalom, HomeStraight, Fork, HomeStraight),
        ];

        // PENDING(levels): every id of the two orders gets a level of its own.
        var unwritten = RemoteValues
            .SplitRemoteStringToInt($"{RemoteValues.DefaultLevelOrder}-{NuskUtil.ROTATABLE_ROAD_LEVEL_ORDER}", '-')
            .Except(levels.Select(level => level.LevelID))
            .Select(id => Level(id, "Plain", FirstSteps, SwerveLeft, LoneSaw, Fork, Bridges, Slalom, HomeStraight));
        return new() { Levels = [.. levels, .. unwritten] };
    }

    public static LevelScriptable Level(int id, string name, params Section[] sections) =>
        new()
        {
            LevelID = id,
            Name = name,
            LevelBorder = new(-LevelLayout.Border, LevelLayout.Border),
            Layout = () => LevelLayout.Lay(sections),
        };
}
