using System.Collections.Concurrent;
using PlaitQuest.Desktop;

namespace PlaitQuest.Playtest;

/// <summary>Plays every level with full hair and counts what some of its frames draw, to find the busiest.</summary>
internal static class LevelSurvey
{
    private const int FramesBetweenLooks = 15;
    private const int LevelsAProcess = 15;

    // The counts do not depend on the size of the picture.
    private const int PictureWidth = 36;

    public static List<Load> Measure()
    {
        var loads = new ConcurrentBag<Load>();
        var batches = LevelCatalogue.Build().Levels.Select(level => level.LevelID).Chunk(LevelsAProcess).ToList();
        var played = Batch.Run(batches, ids => $"Levels {string.Join(' ', ids)}", ids => Play(ids).ForEach(loads.Add));
        if (played < batches.Count)
            throw new PlaytestFailure("Not every level could be played.");

        Console.WriteLine($"The busiest of {loads.Count} levels:");
        foreach (var load in loads.OrderByDescending(load => load.Share).Take(5))
            Console.WriteLine($"{load.Id, 6} {load.Draws, 4} draws {load.Triangles, 7} triangles");
        return [.. loads];
    }

    private static List<Load> Play(int[] ids)
    {
        var loads = new List<Load>();
        Game.Play(
            Bench.Veteran,
            game =>
            {
                using var screen = new HiddenScreen(PictureWidth);
                loads = [.. ids.Select(id => Play(game, screen, id))];
            }
        );
        return loads;
    }

    private static Load Play(Game game, HiddenScreen screen, int id)
    {
        var (draws, triangles) = (0, 0);
        game.OpenLevel(id);
        game.StartRun();
        game.DriveUntil(() =>
        {
            game.TopUpHair();
            if (Clock.Frame % FramesBetweenLooks == 0 && screen.Draw() is var drawn)
                (draws, triangles) = (Math.Max(draws, drawn.Draws), Math.Max(triangles, drawn.Triangles));
            return game.Won is not null;
        });
        return new(id, draws, triangles);
    }

    /// <summary>The most that a frame of a level drew.</summary>
    internal sealed record Load(int Id, int Draws, int Triangles)
    {
        /// <summary>How much of a frame's allowance that is.</summary>
        public float Share => Math.Max(Draws / 200f, Triangles / 60_000f);
    }
}
