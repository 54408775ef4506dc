namespace PlaitQuest.Platform.StandIns;

/// <summary>Simulated players. A week always has the same ones, who win the same levels at the same moments.</summary>
public sealed class Rivals(IReadOnlyList<string> firstNames)
{
    public const int Count = 180;

    private const int KeenestLevels = 110;
    private const int Beginners = 30;

    private static readonly string[] NameShapes =
    [
        "{0}",
        "{0}",
        "{0}{1}",
        "{0}{1}",
        "Miss{0}",
        "{0}Star",
        "Its{0}",
        "{0}Curls",
    ];

    /// <summary>Everyone's name and score when this share of the week, from 0 to 1, has gone by.</summary>
    public IEnumerable<(string Name, int Score)> At(int week, double share)
    {
        var dice = new Random(week);
        var names = firstNames.ToArray();
        dice.Shuffle(names);
        for (var i = 0; i < Count; i++)
        {
            var name = string.Format(
                NameShapes[dice.Next(NameShapes.Length)],
                names[i % names.Length],
                dice.Next(10, 100)
            );

            // A few play all week and most only a handful of levels, so a new player climbs with every win.
            var levels = Math.Pow(KeenestLevels, Math.Pow((i + dice.NextDouble()) / Count, 1.3));

            // Beginners lose much of their hair, so that even a poor first level passes someone.
            var skill = Math.Min((i + 3.0) / Beginners, 1);
            var score = 0;
            for (var level = 0; level < (int)levels; level++)
            {
                var (wonAt, hair) = (level == 0 ? 0 : dice.NextDouble(), 5 * (int)(skill * dice.Next(11, 38)));
                score += wonAt <= share ? hair : 0;
            }
            yield return (name, score);
        }
    }
}
