namespace PlaitQuest;

/// <summary>The names that a player is given until she picks her own.</summary>
public sealed class LeaderboardNamesData(IReadOnlyList<string> names)
{
    public IReadOnlyList<string> wholeNames { get; } = names;

    /// <summary>Reads a sheet with a line of headings, and then on each line its number and a name for each country.</summary>
    public static LeaderboardNamesData SetNamesEntity(string sheet) =>
        new([
            .. sheet
                .Split('\n')
                .Skip(1)
                .SelectMany(row => row.Split(',', StringSplitOptions.TrimEntries).Skip(1))
                .Where(name => name != ""),
        ]);

    public string GetRandomName() => wholeNames[Rng.Range(0, wholeNames.Count)];
}
