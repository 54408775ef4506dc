using System.Text.Json.Nodes;
using PlaitQuest.Desktop;

namespace PlaitQuest.Playtest;

/// <summary>Measures the shipped game, one process at a time, and prints the figures as a JSON object.</summary>
public sealed class Bench
{
    private readonly JsonObject figures = [];
    private long peakMemory;

    /// <summary>A player far enough on to have every feature on the screen.</summary>
    internal static Setup Veteran => new() { Shipped = true, Save = { ["Level"] = 30 } };

    /// <summary>Takes the given measurements, or all of them.</summary>
    public static bool Run(BenchPart[] parts, int? level)
    {
        // A display of our own has no graphics card behind it, whatever this machine has.
        using var display = new VirtualDisplay();
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        Environment.SetEnvironmentVariable("SDL_VIDEO_DRIVER", "x11");

        var bench = new Bench();
        bool Wants(BenchPart part) => parts.Length == 0 || parts.Contains(part);
        try
        {
            if (Wants(BenchPart.Run))
                bench.MeasureRun(level);
            if (Wants(BenchPart.Track))
                bench.Note("long_track_ratio", LongTrack.FrameTimeRatio());
            if (Wants(BenchPart.Memory))
                bench.MeasureMemory();
            if (Wants(BenchPart.Start))
                bench.MeasureStart(display);
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }

        bench.Note("peak_rss_mb", bench.peakMemory / 1048576.0, digits: 0);
        Console.WriteLine(bench.figures.ToJsonString());
        return true;
    }

    private void MeasureRun(int? level)
    {
        var loads = level is null ? LevelSurvey.Measure() : [];
        var id = level ?? loads.MaxBy(load => load.Share)!.Id;
        var (run, finish, peak) = TimedLevel.Play(id);
        Console.WriteLine($"Level {id} with full hair, the run: {run}");
        Console.WriteLine($"Level {id} with full hair, the finish: {finish}");

        Note("logic_ms", run.LogicMs, digits: 3);
        Note("frame_ms", run.FrameMs);
        Note("frame_p99_ms", run.FrameP99Ms);
        Note("draws", loads.Select(load => load.Draws).Concat([run.Draws, finish.Draws]).Max());
        Note("triangles", loads.Select(load => load.Triangles).Concat([run.Triangles, finish.Triangles]).Max());
        Note("bytes_per_frame", run.BytesPerFrame, digits: 0);
        peakMemory = Math.Max(peakMemory, peak);
    }

    private void MeasureMemory()
    {
        var (early, late, peak) = LongPlay.Measure();
        Console.WriteLine($"Live heap: {early / 1048576.0:0.0} MB after level 20, {late / 1048576.0:0.0} MB after 60");
        Note("heap_growth", (double)late / early, digits: 3);
        peakMemory = Math.Max(peakMemory, peak);
    }

    private void MeasureStart(VirtualDisplay display)
    {
        // Software OpenGL compiles its shaders once for each user of a machine, and the game keeps a note of the
        // methods that its launch compiles. A launch with both caches empty, as after an install, is told apart: each
        // of those has caches of its own, and the last one's serve the later launches.
        var firsts = new List<(double Seconds, long PeakMemory)>();
        Install? caches = null;
        for (var i = 0; i < 3; i++)
        {
            caches?.Dispose();
            caches = new Install();
            Environment.SetEnvironmentVariable("MESA_SHADER_CACHE_DIR", caches.DataDir);
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", caches.DataDir);
            firsts.Add(TimedLaunch.Measure(display));
        }
        using (caches)
        {
            var launches = Enumerable.Range(0, 5).Select(_ => TimedLaunch.Measure(display)).ToList();
            Console.WriteLine($"First launches, the user's caches empty: {Seconds(firsts)}");
            Console.WriteLine($"Launches: {Seconds(launches)}");
            Note("start_s", launches.Select(launch => launch.Seconds).Percentile(50));
            Note("start_cold_s", firsts.Select(launch => launch.Seconds).Percentile(50));
            peakMemory = Math.Max(peakMemory, launches.Concat(firsts).Max(launch => launch.PeakMemory));
        }
    }

    private static string Seconds(IEnumerable<(double Seconds, long)> launches) =>
        string.Join(", ", launches.Select(launch => $"{launch.Seconds:0.00} s"));

    private void Note(string name, double value, int digits = 2) => figures[name] = Math.Round(value, digits);
}
