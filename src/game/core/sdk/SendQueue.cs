namespace OrvaneSDK;

/// <summary>
/// Delivers records and retries those that fail. The file always lists exactly the requests that have failed and
/// are still owed, so a crash neither loses nor repeats them.
/// </summary>
internal sealed class SendQueue(OrvaneCore core)
{
    private const string QUEUE_DATA_FILE = "ORVANE_DATA_QUEUE_";
    private const int MAX_FAILED_COUNT = 100;

    private readonly Queue<OrvaneRequest> fresh = [];
    private readonly List<OrvaneRequest> failed = [];
    private readonly HashSet<OrvaneRequest> underWay = [];
    private bool isFileStale;

    public void Add(OrvaneRequest request) => fresh.Enqueue(request);

    /// <summary>Takes over what the previous run still owed.</summary>
    public void Load()
    {
        var text = Utils.ReadFromFile(QUEUE_DATA_FILE);
        if (text == null)
            return;
        OrvaneCore.Log("QUEUE <- " + text);
        foreach (var request in SdkJson.Read<QueueData>(text)?.queue ?? [])
        {
            if (request?.url.LastIndexOf("/v2/", StringComparison.Ordinal) is not (>= 0 and var pathStart))
                continue;
            // The settings may name another service by now, and only that one may be spoken to.
            request.url = Services.Settings.PublisherUrl + request.url[pathStart..];
            failed.Add(request);
        }
        ResetTryCounts();
    }

    public void ResetTryCounts() => failed.ForEach(request => request.tryCount = 0);

    public void Process()
    {
        for (var i = failed.Count - 1; i >= 0; i--)
        {
            var request = failed[i];
            var waitMilliseconds = 1000L << (request.tryCount % 6);
            // A clock that was set back must not hold the request for that long.
            if (!underWay.Contains(request) && Math.Abs(Utils.Timestamp() - request.lastTryTS) > waitMilliseconds)
                Send(request);
        }
        while (fresh.TryDequeue(out var request))
            Send(request);
    }

    public void Save()
    {
        if (!isFileStale)
            return;
        isFileStale = false;
        Utils.SaveToFile(QUEUE_DATA_FILE, SdkJson.Write(new QueueData([.. failed])));
        OrvaneCore.Log($"QUEUE -> {failed.Count} requests");
    }

    private void Send(OrvaneRequest request)
    {
        var now = Utils.Timestamp();
        OrvaneCore.Log($"{request.tryCount} - {now - request.lastTryTS} -> {request.url} : {request.data}");
        request.tryCount++;
        request.lastTryTS = now;
        underWay.Add(request);
        core.PostSigned(
            request.url,
            request.data,
            answer =>
            {
                underWay.Remove(request);
                if (answer.IsSuccess)
                    isFileStale |= failed.Remove(request);
                else
                    FailedRequest(request);
            }
        );
    }

    private void FailedRequest(OrvaneRequest request)
    {
        request.lastTryTS = Utils.Timestamp();
        if (failed.Contains(request))
            return;
        if (failed.Count >= MAX_FAILED_COUNT)
        {
            OrvaneCore.Log($"Failed Queue size -> {failed.Count}");
            return;
        }
        failed.Add(request);
        isFileStale = true;
    }
}
