using System.Net;

namespace PlaitQuest.Platform.StandIns;

/// <summary>Answers web requests inside the process, so that no port is opened. Each local service maps its paths here.</summary>
public sealed class LocalServer(Settings settings) : HttpMessageHandler
{
    private readonly Dictionary<string, Func<LocalRequest, LocalReply>> routes = new()
    {
        ["GET /"] = _ => new LocalReply(200),
    };

    public event Action<LocalRequest>? Received;

    /// <summary>How every path misbehaves, unless <see cref="Outages"/> names it.</summary>
    public Outage Outage { get; set; }

    public Dictionary<string, Outage> Outages { get; } = [];

    /// <summary>A "*" in a path stands for any one step of it.</summary>
    public void Get(string path, Func<LocalRequest, LocalReply> answer) => routes["GET " + path] = answer;

    /// <summary>The answer is only asked for when the request carries the game's id and a true signature.</summary>
    public void SignedPost(string path, Func<LocalRequest, LocalReply> answer) =>
        routes["POST " + path] = request =>
            request.IsSignedBy(settings.GameId, settings.GameSecret)
                ? answer(request)
                : LocalReply.Error(401, "Bad signature");

    public LocalReply Answer(LocalRequest request)
    {
        Received?.Invoke(request);
        try
        {
            var answer =
                routes.GetValueOrDefault($"{request.Method} {request.Path}")
                ?? routes.FirstOrDefault(route => Matches(route.Key, request)).Value;
            return answer?.Invoke(request) ?? LocalReply.Error(404, "No such path");
        }
        catch (System.Text.Json.JsonException)
        {
            return LocalReply.Error(400, "Bad request");
        }
        catch (ChangeNotStoredException)
        {
            // As a real service does when its storage fails: the change is not made, and the caller may send it again.
            return LocalReply.Error(500, "Could not be stored");
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancel)
    {
        var request = LocalRequest.From(message);
        var outage = Outages.GetValueOrDefault(request.Path, Outage);
        if (outage == Outage.Silent)
            await Task.Delay(Timeout.Infinite, cancel).ConfigureAwait(false);
        var reply = outage switch
        {
            Outage.Unreachable => throw new HttpRequestException("The service cannot be reached."),
            Outage.Failing => LocalReply.Error(500, "Something broke"),
            Outage.Rubbish => new LocalReply(200, "<html>Welcome to the hotel network</html>"),
            _ => Answer(request),
        };
        var response = new HttpResponseMessage((HttpStatusCode)reply.Status)
        {
            Content = new StringContent(reply.Body),
        };
        if (reply.Date != null)
            response.Headers.TryAddWithoutValidation("date", reply.Date);
        return response;
    }

    private static bool Matches(string route, LocalRequest request)
    {
        var (wanted, asked) = (route.Split('/'), $"{request.Method} {request.Path}".Split('/'));
        return wanted.Length == asked.Length
            && wanted.Zip(asked).All(step => step.First == "*" || step.First == step.Second);
    }
}

public enum Outage
{
    None,

    /// <summary>A network error at once.</summary>
    Unreachable,

    /// <summary>No answer, ever.</summary>
    Silent,

    /// <summary>Status 500 with a JSON body.</summary>
    Failing,

    /// <summary>Status 200 with a body that is no JSON.</summary>
    Rubbish,
}
