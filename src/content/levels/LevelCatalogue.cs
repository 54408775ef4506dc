namespace PlaitQuest.Content;

/// <summary>
/// Every level, as a list of sections; a minus mirrors one. The chapters are in the order of play, and a level's
/// records are only made when it is first played.
/// </summary>
public static partial class LevelCatalogue
{
    public static LevelScriptableArray Build() =>
        new() { Levels = [.. Lessons(), .. Mixtures(), .. Trials(), .. Encores(), .. Winding(), .. Specials()] };

    public static LevelScriptable Level(int id, string name, params Section[] sections) =>
        new()
        {
            LevelID = id,
            Name = name,
            LevelBorder = new(-LevelLayout.Border, LevelLayout.Border),
            Layout = () => LevelLayout.Lay(sections, variant: id),
        };

    private static LevelScriptable Level(int id, params Section[] sections) => Level(id, $"Level {id}", sections);
}
