/*
 * Plays the chosen levels in batches, first with steering and, if asked, again without, then
 * prints a line a level and a verdict. Run checks the ids and hands the levels to PlayAll, which
 * splits them among game launches; PlayBatch plays its ids one after another in one game, and Play
 * measures a single run. A level with no steered result prints as FAILED and keeps the verdict
 * from passing.
 */
using System.Collections.Concurrent;

namespace PlaitQuest.Playtest;

/// <summary>Plays levels with the autopilot, several in each process.</summary>
public static class LevelRuns
{
    private const int MostLevelsAProcess = 15;

    /// <summary>The first levels are meant to forgive a player who does not steer.</summary>
    private const int GentleLevels = 5;

    /// <summary>Prints a line a level and the figures. With no ids it plays every level.</summary>
    public static bool Run(int[] ids, bool alsoStill)
    {
        var levels = LevelCatalogue.Build().Levels.ToList();
        if (ids.Except(levels.Select(level => level.LevelID)).ToList() is [var unknown, ..])
        {
            Console.Error.WriteLine($"There is no level {unknown}.");
            return false;
        }

        // Taken before the list is narrowed, so that asking for a few later levels doesn't turn
        // them into the gentle ones.
        var gentle = levels.Take(GentleLevels).Select(level => level.LevelID).ToList();
        levels.RemoveAll(level => ids.Length > 0 && !ids.Contains(level.LevelID));
        var steered = PlayAll(levels, steer: true);
        var still = alsoStill ? PlayAll(levels, steer: false) : [];
        foreach (var level in levels)
        {
            Console.WriteLine(
                $"{level.LevelID, 4} {steered.GetValueOrDefault(level.LevelID)?.ToString() ?? "FAILED"}"
                    + (still.TryGetValue(level.LevelID, out var run) ? $" | still: {run}" : "")
            );
        }

        // Compare looks up the steered run by id, so levels without one are left out.
        if (alsoStill)
            Compare([.. still.Values.Where(run => !gentle.Contains(run.Id) && steered.ContainsKey(run.Id))], steered);
        var misfits = steered.Values.Where(run => run.Won && !run.IsWellPaced).Select(run => run.Id).ToList();
        if (misfits.Count > 0)
            Console.WriteLine($"Too long, too short, or with too much or too little hair: {string.Join(' ', misfits)}");
        var won = steered.Values.Count(run => run.Won);
        Console.WriteLine($"{won} of {levels.Count} won");
        return won == levels.Count && misfits.Count == 0;
    }

    private static void Compare(List<LevelRun> still, ConcurrentDictionary<int, LevelRun> steered)
    {
        var lost = still.Count(run => !run.Won);
        // Whole division: against a steered 7, a still 3 counts as half.
        var poor = still.Count(run => run.Won && run.Score <= steered[run.Id].Score / 2);
        Console.WriteLine(
            $"A still finger loses {lost} and scores half or less on {poor} of {still.Count} levels past the fifth"
        );
    }

    private static ConcurrentDictionary<int, LevelRun> PlayAll(List<LevelScriptable> levels, bool steer)
    {
        var runs = new ConcurrentDictionary<int, LevelRun>();
        // A quarter of the levels a batch, within 1 to 15: 100 levels give batches of 15, 20 give
        // 5, and 3 give 1.
        Batch.Run(
            levels.Select(level => level.LevelID).Chunk(Math.Clamp(levels.Count / 4, 1, MostLevelsAProcess)),
            batch => $"Levels {string.Join(' ', batch)}",
            batch => PlayBatch(batch, steer).ForEach(run => runs[run.Id] = run)
        );
        return runs;
    }

    private static List<LevelRun> PlayBatch(int[] ids, bool steer)
    {
        var runs = new List<LevelRun>();
        // The script runs in another process. Its result comes back because runs is a captured
        // variable holding plain data.
        Game.Play(game => runs = [.. ids.Select(id => Play(game, id, steer))]);
        return runs;
    }

    private static LevelRun Play(Game game, int id, bool steer)
    {
        game.OpenLevel(id);
        game.StartRun();
        var began = Clock.Time;
        Go(() => game.Player.gameFinish);
        // Read before the second wait, which plays on past the finish and would lengthen the time.
        var (seconds, place, finished) = (Clock.Time - began, Game.Girl, game.Player.isGameFinish);
        var looks = game.Player.PlayerVisualController;
        var (collected, cuts) = (looks.CollectedTotalHairCount, looks.TotalCutCount);

        Go(() => game.Won is not null);
        var end =
            game.Won == true ? ""
            : finished ? ", too short at the stair"
            : $", ended at x {place.X:0.0}, z {place.Z:0}";
        return new(id, game.Won == true, seconds, collected, cuts, GameManager.instance.GameHairLength, end);

        // A still run that hits the 90 s limit goes on regardless; if Won is still null at the
        // end, it counts as lost.
        void Go(Func<bool> until)
        {
            if (steer)
                game.DriveUntil(until, 90);
            else
                Frames.TryUntil(until, 90);
        }
    }
}
