/*
 * Starts the app, records what its local server and log receive, and quits the app on disposal.
 * The constructor steps no frames, so a test can still set Remote, Extras or an outage before
 * UntilMainScene drives the start.
 */
using System.Text.Json.Nodes;
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Tests;

/// <summary>One launch of the real app on a folder that outlives it, for tests of the first scene. Use it isolated.</summary>
public sealed class Launch : IDisposable
{
    public Launch(string folder, bool offline = false)
    {
        Clock.Calendar = new SteppedCalendar(DateTime.UtcNow);
        App.Start(new LaunchOptions { DataDir = folder, Offline = offline });
        // Leaves the publisher with no configured values, so a test sees only those it adds.
        Remote.Clear();
        Server.Received += Requests.Add;
        App.Folder.Logs.EventRecorded += Events.Add;
    }

    public LocalServer Server => App.StandIns.Server;
    public LocalPublisher Publisher => App.StandIns.Publisher;
    public Dictionary<string, string> Remote => Publisher.Configuration.Values;
    public List<LocalRequest> Requests { get; } = [];
    public List<AnalyticsEvent> Events { get; } = [];

    public void UntilMainScene(float seconds = 20) => Frames.Until(() => Scenes.CurrentName == "Main", seconds);

    /// <summary>
    /// The query is lazy: enumerating it again later includes requests that arrived since.
    /// </summary>
    public IEnumerable<JsonObject> Records(string path) => Requests.Where(r => r.Path == path).Select(r => r.Record());

    public IEnumerable<JsonObject> Sent(string type) =>
        Records("/v2/event").Where(record => $"{record["type"]}" == type);

    public void Dispose() => App.Quit();
}
