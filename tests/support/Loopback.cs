using System.Net;
using System.Net.Sockets;

namespace PlaitQuest.Tests;

/// <summary>A real HTTP listener on a free port. A response that is never closed is a server that never answers.</summary>
public sealed class Loopback : IDisposable
{
    private const int Tries = 20;

    private readonly HttpListener listener;

    public Loopback(Action<HttpListenerRequest, HttpListenerResponse> answer)
    {
        // The port is free when it is probed, but another program may take it before the listener does.
        for (var tries = 1; ; tries++)
        {
            listener = new HttpListener();
            Address = FreeAddress();
            listener.Prefixes.Add(Address);
            try
            {
                listener.Start();
                break;
            }
            catch (HttpListenerException) when (tries < Tries)
            {
                listener.Close();
            }
        }
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public void Dispose() => listener.Close();

    private static string FreeAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }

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
