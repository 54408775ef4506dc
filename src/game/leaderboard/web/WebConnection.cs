using System.Text.Json;

namespace StudioTavlo;

/// <summary>The client of the leaderboard service and the name filter. Each call is one request: it never retries.</summary>
public sealed class WebConnection : Component
{
    private const float TimeoutSeconds = 10;
    private const string PostCrash = "Web Connection Line 161: ";
    private const string GetCrash = "Web Connection Line 95: ";

    private string gameId = "";
    private string gameSecret = "";
    private bool isInitialized;

    /// <summary>Set by the boot manager before any screen is initialised.</summary>
    public static WebConnection Instance { get; private set; } = null!;

    private static string CHECK_CONNECTION_API => Services.Settings.ConnectivityUrl;

    /// <summary>Start it on the component that wants the answer, so that it ends when that is disabled.</summary>
    public static IEnumerable<Wait> CheckInternetConnection(Action<bool> answered)
    {
        var call = Services.Web.Send(new WebRequest(CHECK_CONNECTION_API) { Timeout = TimeoutSeconds });
        yield return Wait.Until(() => call.IsDone);

        var isConnected = !call.IsNetworkError && call.Status < 400;
        if (!isConnected)
            TavloLogger.Log("CheckInternetConnection Line:39 network error", LogEnvironment.Development);
        answered(isConnected);
    }

    public void Initialize()
    {
        Instance = this;
        SetOrvaneIDs();
        isInitialized = true;
    }

    /// <summary>An unsigned GET. Statuses other than 200 and 500 are not reported at all.</summary>
    public void GetRequest(string url, Action<ResponseResult, string> answered) =>
        StartRoutine(GetRequestRoutine(url, answered));

    /// <summary>
    /// A signed POST, written as the publisher's SDK writes its bodies: a quote in a text as \" and letters as they are.
    /// Only a success or a bad request comes with a record, and an empty body is none.
    /// </summary>
    public void PostRequest<T>(string url, object request, Action<ResponseResult, T?> answered)
        where T : class => StartRoutine(PostRequestRoutine(url, SdkJson.Write(request), answered));

    private static ResponseResult ResultOf(WebCall call)
    {
        var (result, complaint) = call.Status switch
        {
            0 => (ResponseResult.Fail, "WebConnection: Network Error"),
            200 => (ResponseResult.Success, null),
            400 => (ResponseResult.BadRequest, "WebConnection: BadRequest"),
            404 => (ResponseResult.NotFound, "WebConnection: NotFound"),
            500 => (ResponseResult.InternalServerError, "WebConnection: Internal Server Error"),
            _ => (ResponseResult.Fail, "Web Connection Else State"),
        };
        if (complaint is not null)
            TavloLogger.Log(
                complaint,
                LogEnvironment.Development,
                result == ResponseResult.Fail ? LogType.Error : LogType.Warning
            );
        return result;
    }

    private static bool Attempt(string crashText, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            TavloLogger.ErrorLog("Web Connection Error: " + error.Message, LogEnvironment.Development);
            CrashAnalyticsManager.Instance.SendCrashLog(crashText, error);
            return false;
        }
    }

    private void SetOrvaneIDs() => (gameId, gameSecret) = (Services.Settings.GameId, Services.Settings.GameSecret);

    private IEnumerable<Wait> GetRequestRoutine(string url, Action<ResponseResult, string> answered)
    {
        while (!isInitialized)
            yield return Wait.NextFrame;

        var call = Services.Web.Send(new WebRequest(url) { Timeout = TimeoutSeconds });
        yield return Wait.Until(() => call.IsDone);

        if (call.Status is 0 or 200 or 500)
            Attempt(GetCrash, () => answered(ResultOf(call), call.Body));
    }

    private IEnumerable<Wait> PostRequestRoutine<T>(string url, string body, Action<ResponseResult, T?> answered)
        where T : class
    {
        while (!isInitialized)
            yield return Wait.NextFrame;

        var request = new WebRequest(url)
        {
            Body = body,
            Timeout = TimeoutSeconds,
            Headers =
            [
                ("Content-Type", "application/json"),
                ("Authorization", Utils.SignString(body, gameSecret)),
                ("GameID", gameId),
            ],
        };

        // Not awaited: a score that is accepted while the game quits must still be ticked off.
        Services.Web.Send(request, call => Answer(call, answered));
    }

    private void Answer<T>(WebCall call, Action<ResponseResult, T?> answered)
        where T : class
    {
        if (!IsRunning)
            return;

        var result = ResultOf(call);
        var hasRecord = result is ResponseResult.Success or ResponseResult.BadRequest && call.Body != "";
        T? response = null;
        if (hasRecord && !Attempt(PostCrash, () => response = JsonSerializer.Deserialize<T>(call.Body)))
            result = ResponseResult.Fail;
        Attempt(PostCrash, () => answered(result, response));
    }
}
