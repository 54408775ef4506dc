namespace OrvaneSDK;

/// <summary>A record's JSON on its way to an address.</summary>
public sealed class OrvaneRequest
{
    public string url = "";
    public string data = "";
    public int tryCount;
    public long lastTryTS;
}

/// <summary>The envelope of every request body.</summary>
public sealed record OrvaneData(string data, long current_session_id);

/// <summary>The saved retry list.</summary>
public sealed record QueueData(List<OrvaneRequest?>? queue);
