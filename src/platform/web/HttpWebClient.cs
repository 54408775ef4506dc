/*
 * Send starts a request at once and queues it as an Exchange; Deliver, called as frames pass,
 * takes out those that are answered or overdue, and Finish empties the queue when the game quits.
 * Both end in Complete, which alone fills in the WebCall and runs the callback. Transmit may go on
 * in another thread, so it touches no WebCall and only returns a Reply, or null for a network
 * error.
 */
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;

namespace PlaitQuest.Platform;

/// <summary>Sends requests over HTTP, or to the handler inside the process when they have the local address.</summary>
public sealed class HttpWebClient(HttpMessageHandler localHandler, Logs logs) : IWebClient
{
    /// <summary>
    /// A longer answer makes HttpClient throw, which Transmit turns into null, so the call ends
    /// with status 0.
    /// </summary>
    private const int MaxAnswerBytes = 4 << 20;

    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(1);

    private readonly List<Exchange> exchanges = [];
    private readonly HttpClient local = Client(localHandler);
    /// <summary>
    /// Made at the first request that is not local. Redirects are not followed, so a 302 reaches
    /// the caller as status 302.
    /// </summary>
    private readonly Lazy<HttpClient> remote = new(() => Client(new SocketsHttpHandler { AllowAutoRedirect = false }));

    /// <summary>Fails every request, as a phone without a network would.</summary>
    public bool IsOffline { get; set; }

    public WebCall Send(WebRequest request, Action<WebCall>? onDone = null)
    {
        var cancel = new CancellationTokenSource();
        // The only time limit on a request, since both clients have an infinite timeout of their
        // own.
        var deadline = Clock.ExactRealTime + request.Timeout;
        var exchange = new Exchange(request, Transmit(request, cancel.Token), cancel, Clock.Frame, deadline, onDone);
        exchanges.Add(exchange);
        return exchange.Call;
    }

    /// <summary>Hands over the answers to requests of earlier frames, in the order they were sent.</summary>
    public void Deliver()
    {
        for (var i = 0; i < exchanges.Count; i++)
        {
            var exchange = exchanges[i];
            if (
                exchange.Frame == Clock.Frame
                || !(exchange.Answer.IsCompleted || Clock.ExactRealTime >= exchange.Deadline)
            )
                continue;
            // Stepping back keeps the next exchange from being skipped: once 2 is removed, the old
            // 3 stands at 2. Removal comes before Complete because the callback may call Send or
            // Finish, which change this list.
            exchanges.RemoveAt(i--);
            Complete(exchange);
        }
    }

    public void Finish()
    {
        var last = exchanges.ToList();
        exchanges.Clear();
        var waited = Stopwatch.StartNew();
        // The second is shared by all the requests, not granted to each. Those still unanswered
        // after it go to Complete as they are and end with status 0.
        while (waited.Elapsed < QuitPatience && last.Exists(exchange => !exchange.Answer.IsCompleted))
            Thread.Sleep(5);
        last.ForEach(Complete);
    }

    private static HttpClient Client(HttpMessageHandler handler) =>
        new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxAnswerBytes };

    private static HttpMethod MethodOf(WebRequest request) => request.Body == null ? HttpMethod.Get : HttpMethod.Post;

    // Runs to its end inside the call when the local handler answers, which keeps stepped runs repeatable.
    private async Task<Reply?> Transmit(WebRequest request, CancellationToken cancel)
    {
        if (IsOffline)
            return null;
        try
        {
            using var message = new HttpRequestMessage(MethodOf(request), request.Url);
            if (request.Body != null)
                message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
            // Content headers such as Content-Type are refused by the message and go to its
            // content instead; a GET has no content, so there they are dropped.
            foreach (var (name, value) in request.Headers)
                if (!message.Headers.TryAddWithoutValidation(name, value))
                    message.Content?.Headers.TryAddWithoutValidation(name, value);

            var isLocal = (request.Url + "/").StartsWith(Settings.LocalUrl + "/", StringComparison.Ordinal);
            using var response = await (isLocal ? local : remote.Value)
                .SendAsync(message, cancel)
                .ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
            return new Reply((int)response.StatusCode, Encoding.UTF8.GetString(body), response.Headers.NonValidated);
        }
        catch (Exception error)
            when (error
                    is HttpRequestException
                        or OperationCanceledException
                        or UriFormatException
                        or InvalidOperationException
                        or NotSupportedException
            )
        {
            return null;
        }
    }

    private void Complete(Exchange exchange)
    {
        var call = exchange.Call;
        // Result is read only from a finished task, as it would block otherwise. An answer that is
        // ready counts even when the deadline has passed too.
        if (exchange.Answer is { IsCompletedSuccessfully: true, Result: { } reply })
        {
            (call.Status, call.Body) = (reply.Status, reply.Body);
            // These are the response's own headers; those of its content, such as Content-Type,
            // are not among them.
            foreach (var (name, values) in reply.Headers)
                call.Headers[name] = values.ToString();
        }
        else if (exchange.Answer.Exception is { } fault)
            Log.Error(fault);

        // Stops a request that is overdue; for one that has finished it changes nothing.
        exchange.Cancel.Cancel();
        exchange.Cancel.Dispose();
        call.IsDone = true;
        var path = Uri.TryCreate(exchange.Request.Url, UriKind.Absolute, out var address) ? address.AbsolutePath : "";
        logs.RecordRequest(MethodOf(exchange.Request).Method, path, call.Status);
        World.Guard(() => exchange.OnDone?.Invoke(call));
    }

    private sealed record Reply(int Status, string Body, HttpHeadersNonValidated Headers);

    private sealed record Exchange(
        WebRequest Request,
        Task<Reply?> Answer,
        CancellationTokenSource Cancel,
        int Frame,
        double Deadline,
        Action<WebCall>? OnDone
    )
    {
        public WebCall Call { get; } = new();
    }
}
