namespace PlaitQuest;

/// <summary>Groups the leaderboard stair's steps into areas that each pay one number of diamonds.</summary>
public static class DiamondAreas
{
    private const int StepsInAnExtraArea = 3;

    /// <summary>The areas of a layout such as "10;10-15_20;20-25-30", continued in threes to the end of the stair.</summary>
    public static List<LevelEndAreaData> Lay(IEnumerable<string> layout, IReadOnlyCollection<int> stepNumbers)
    {
        var areas = layout.Select(Parse).ToList();
        var (number, diamonds) = (areas[^1].Areas[^1], areas[^1].Diamond);
        var existing = stepNumbers.ToHashSet();
        var extraAreas = (stepNumbers.Count - areas.Count) / StepsInAnExtraArea;
        for (var i = 1; i <= extraAreas; i++)
        {
            int[] taken =
            [
                .. Enumerable.Range(0, StepsInAnExtraArea).Select(_ => number += 5).ToList().Where(existing.Contains),
            ];
            if (taken.Length > 0)
                areas.Add(new LevelEndAreaData(diamonds + 10 * i, taken));
        }
        return areas;
    }

    /// <summary>Renumbers, colours and labels the steps after the fail step. Areas beyond the last step are left out.</summary>
    public static void SetAreasToVisuals(
        List<FinishMultiplierIdentity> steps,
        List<LevelEndAreaData> areas,
        IReadOnlyList<FinishAreaData> looks
    )
    {
        var next = 1;
        foreach (var area in areas)
        {
            var own = steps.GetRange(next, Math.Min(area.Areas.Length, steps.Count - next));
            if (own.Count == 0)
                return;
            foreach (var (step, number) in own.Zip(area.Areas))
            {
                step.multiplierIndex = number;
                step.ActiveVisual.Paint(looks[(next++ - 1) % looks.Count]);
            }
            var middle =
                own.Aggregate(Vector3.Zero, (sum, step) => sum + step.ActiveVisual.DiamondText!.Owner.Position)
                / own.Count;
            own[0].ActiveVisual.ShowArea(area.Diamond, own.Count, middle);
        }
    }

    private static LevelEndAreaData Parse(string entry)
    {
        var parts = entry.Split(';');
        return new LevelEndAreaData(int.Parse(parts[0]), [.. parts[1].Split('-').Select(int.Parse)]);
    }
}
