namespace PlaitQuest.Platform;

/// <summary>Web requests. An answer arrives on the main thread, in a later frame.</summary>
public interface IWebClient
{
    WebCall Send(WebRequest request, Action<WebCall>? onDone = null);

    /// <summary>For quitting: waits a moment for what is under way, and fails the rest.</summary>
    void Finish();
}
