using System.ComponentModel;
using System.Diagnostics;
using PlaitQuest.Platform;

namespace PlaitQuest.Desktop;

/// <summary>An X server of our own with no monitor, on the first free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1024;

    private readonly Process server;

    public VirtualDisplay()
    {
        // It ends by itself a while after its last client, so that a killed process leaves none behind.
        var start = new ProcessStartInfo(
            "Xvfb",
            $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -terminate 20"
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new LaunchException("There is no display, and Xvfb is not installed to stand in for one.");
        }
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new LaunchException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public static bool IsNeeded =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
