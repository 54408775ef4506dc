using System.Net;
using System.Net.Sockets;

namespace PlaitQuest.Tests;

/// <summary>A real HTTP listener on a free port. A response that is never closed is a server that never answers.</summary>
public sealed class Loopback : IDisposable
{
    private readonly HttpListener listener = new();

    public Loopback(Action<HttpListenerRequest, HttpListenerResponse> answer)
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Address = $"http://{probe.LocalEndpoint}/";
        probe.Stop();
        listener.Prefixes.Add(Address);
        listener.Start();
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public void Dispose() => listener.Close();

    private void Serve(Action<HttpListenerRequest, HttpListenerResponse> answer)
    {
        try
        {
            while (true)
            {
                var context = listener.GetContext();
                answer(context.Request, context.Response);
            }
        }
        catch (Exception error) when (error is HttpListenerException or InvalidOperationException)
        {
            // The test is over.
        }
    }
}
