/*
 * Keeps three capped files in one folder: a plain log fed by Log.Written and by unhandled
 * exceptions, and two files with one JSON object per line for analytics events and web requests.
 * The constructor subscribes to two static events, which keep the instance reachable until Dispose
 * unsubscribes. Dispose does so before it closes the files, so that no late line reaches a closed
 * one.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PlaitQuest.Platform;

/// <summary>The files in logs/: the plain log, analytics events and web requests.</summary>
public sealed class Logs : IAnalyticsJournal, IDisposable
{
    /// <summary>
    /// Quotes, backslashes and control characters are still escaped, so an entry stays on one line;
    /// characters such as &amp; and é stand as themselves.
    /// </summary>
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly CappedLog game;
    private readonly CappedLog analytics;
    private readonly CappedLog requests;

    public Logs(string folder)
    {
        Directory.CreateDirectory(folder);
        game = new CappedLog(Path.Combine(folder, "game.log"));
        analytics = new CappedLog(Path.Combine(folder, "analytics.jsonl"));
        requests = new CappedLog(Path.Combine(folder, "requests.jsonl"));
        Log.Written += WriteLine;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    public event Action<AnalyticsEvent>? EventRecorded;

    public Func<int> CurrentLevel { get; set; } = () => 0;

    public void Record(string backend, string name, IEnumerable<KeyValuePair<string, object>>? values, int? level)
    {
        // Only null asks CurrentLevel; a level of 0 is taken as given. Spreading the values runs a
        // lazy sequence here, before anything is written.
        var entry = new AnalyticsEvent(backend, name, level ?? CurrentLevel(), [.. values ?? []]);
        var line = new JsonObject
        {
            ["backend"] = backend,
            ["name"] = name,
            ["level"] = entry.Level,
            ["params"] = entry.ParamsAsJson(),
        };
        analytics.Write(line.ToJsonString(Readable));
        EventRecorded?.Invoke(entry);
    }

    /// <summary>Status 0 stands for no answer.</summary>
    public void RecordRequest(string method, string path, int status) =>
        requests.Write(
            new JsonObject
            {
                ["method"] = method,
                ["path"] = path,
                ["status"] = status,
            }.ToJsonString(Readable)
        );

    public void Flush()
    {
        game.Flush();
        analytics.Flush();
        requests.Flush();
    }

    public void Dispose()
    {
        Log.Written -= WriteLine;
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        game.Dispose();
        analytics.Dispose();
        requests.Dispose();
    }

    /// <summary>
    /// The "s" format carries no zone, hence the added Z. Levels are padded to seven characters, so
    /// "Error" gets two more spaces and the messages line up.
    /// </summary>
    private void WriteLine(LogLevel level, string message) => game.Write($"{DateTime.UtcNow:s}Z {level, -7} {message}");

    private void WriteCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        // The process is normally about to end and Dispose may not run, so the files are flushed
        // at once.
        WriteLine(LogLevel.Error, $"Unhandled: {crash.ExceptionObject}");
        Flush();
    }
}
