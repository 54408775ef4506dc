namespace PlaitQuest.Playtest;

/// <summary>Finds the cheapest way through a forecast, in steps of running, steering and standing still.</summary>
internal sealed class Planner
{
    /// <summary>The most that she moves sideways in one step: the road's width takes her a second.</summary>
    public const int MostCellsAStep = 3;

    private const int MostWaits = 56;
    private const int Stand = -1;

    // What things cost, in locks of hair.
    private const float Death = 2000;
    private const float GivingUp = 300;
    private const float TightSpot = 20;
    private const float Cut = 8;
    private const float CloseShave = 0.12f;
    private const float Waiting = 0.3f;
    private const float Steering = 0.012f;

    // By row, steps waited and cell: the cheapest way there, and the first move on it.
    private readonly (float Cost, int First)[,,] ways = new (float, int)[Forecast.Rows + 1, MostWaits + 1, Cells.Count];

    /// <summary>The x to run towards in the next step, or null to stand still.</summary>
    public float? NextMove(Forecast forecast, float x, bool canWait)
    {
        var best = Search(forecast, Cells.At(x), canWait && forecast.AnythingMoves ? MostWaits : 0);
        return best == Stand ? null : Cells.X(best);
    }

    private static float Toll(Dangers dangers, int cell) =>
        (dangers.Deadly.Has(cell) ? Death : 0)
        + (dangers.Tight.Has(cell) ? TightSpot : 0)
        + (dangers.Cutting.Has(cell) ? Cut : 0)
        + (dangers.Close.Has(cell) ? CloseShave : 0);

    private int Search(Forecast forecast, int start, int mostWaits)
    {
        for (var row = 0; row <= Forecast.Rows; row++)
        for (var waits = 0; waits <= mostWaits; waits++)
        for (var cell = 0; cell < Cells.Count; cell++)
            ways[row, waits, cell] = (float.MaxValue, Stand);
        ways[0, 0, start].Cost = 0;

        var best = (Cost: float.MaxValue, First: Stand);
        for (var row = 0; row <= Forecast.Rows; row++)
        for (var waits = 0; waits <= mostWaits; waits++)
        {
            var isStart = row + waits == 0;
            var dangers = isStart ? default : forecast.DangersAt(row, row + waits);
            var drift = waits < mostWaits ? forecast.Drift(row, row + waits) : 0;
            for (var cell = 0; cell < Cells.Count; cell++)
            {
                var (cost, first) = ways[row, waits, cell];
                if (cost >= Death)
                    continue;
                cost += Toll(dangers, cell);

                // Where the way is shut she goes as far as she can, and it may have opened by then.
                var total = cost + (row < Forecast.Rows ? GivingUp + Forecast.Rows - row : 0);
                if (total < best.Cost)
                    best = (total, first);
                if (row == Forecast.Rows)
                    continue;

                // She sees better from close by, so waiting later is a little cheaper.
                if (waits < mostWaits)
                    Offer(row, waits + 1, cell + drift, cost + Waiting - 0.002f * row, first);
                for (var move = -MostCellsAStep; move <= MostCellsAStep; move++)
                {
                    var next = Math.Clamp(cell + move, 0, Cells.Count - 1);
                    var effort = Steering * move * move - forecast.Worth(row + 1, next);
                    Offer(row + 1, waits, next, cost + effort, isStart ? next : first);
                }
            }
        }
        return best.First;
    }

    private void Offer(int row, int waits, int cell, float cost, int first)
    {
        ref var way = ref ways[row, waits, Math.Clamp(cell, 0, Cells.Count - 1)];
        if (cost < way.Cost)
            way = (cost, first);
    }
}
