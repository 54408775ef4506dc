/*
 * Searches a grid of whole units at height 0, from the goal back to the start, so that the links
 * it leaves already point the way she walks. Trace then follows them from the start's end.
 */
namespace PlaitQuest.Playtest;

/// <summary>Finds a way on foot between the town's solid things, on a grid.</summary>
public static class Footpaths
{
    /// <summary>
    /// Counts the cells reached; beyond it the search gives up as if there were no way.
    /// </summary>
    private const int MostCells = 20_000;

    private static readonly Vector3[] Steps = [Vector3.Forward, Vector3.Right, -Vector3.Right, Vector3.Back];

    public static List<Vector3> Between(Vector3 from, Vector3 to)
    {
        var (start, goal) = (Cell(from), Cell(to));
        // The goal leads to itself, which is where Trace stops. It is not tested with IsFree.
        var towardsGoal = new Dictionary<Vector3, Vector3> { [goal] = goal };
        var open = new PriorityQueue<(Vector3 Cell, int Walked), float>([((goal, 0), 0)]);
        while (open.TryDequeue(out var tip, out _) && towardsGoal.Count < MostCells)
        {
            var (cell, walked) = tip;
            // Near is enough, so the start's own cell may be blocked: a diagonal neighbour, 1.41
            // away, will do.
            if (Vector3.Distance(cell, start) < 1.5f)
                return Trace(cell, towardsGoal);
            foreach (var next in Steps.Select(step => cell + step))
            {
                if (!towardsGoal.ContainsKey(next) && IsFree(next))
                {
                    towardsGoal[next] = cell;
                    // Steps walked plus the straight line left. Leaving out the newest step shifts
                    // these priorities alike and keeps their order.
                    open.Enqueue((next, walked + 1), walked + Vector3.Distance(next, start));
                }
            }
        }
        throw new PlaytestFailure($"There is no way on foot from {from} to {to}.");
    }

    private static Vector3 Cell(Vector3 point) => Vector3.Round(point with { Y = 0 });

    private static List<Vector3> Trace(Vector3 first, Dictionary<Vector3, Vector3> onward)
    {
        List<Vector3> route = [first];
        while (onward[route[^1]] != route[^1])
            route.Add(onward[route[^1]]);
        return route;
    }

    private static bool IsFree(Vector3 cell)
    {
        List<Collider> found = [];
        Physics.OverlapBox(cell + Vector3.Up * 2, new(0.9f), found);
        // Triggers and the player's own colliders don't block a cell.
        return found.TrueForAll(collider =>
            collider.IsTrigger || collider.Owner.GetInParent<PlayerController>() is not null
        );
    }
}
