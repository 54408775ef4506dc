/*
 * Starts the built program with dotnet and drives it from outside: xdotool finds, resizes and
 * clicks its window, and xwd reads its pixels. Input and screenshots share a window id that is
 * looked up once, on first use. Short-lived tools run through Output, which waits for them and
 * turns a failure into a PlaytestFailure, while the program itself and the repeated clicker go
 * through Start and stay running. To see how the program ends, call Terminate or close it by
 * input, then End, then Dispose.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using PlaitQuest.Desktop;

namespace PlaitQuest.Playtest;

/// <summary>The shipped program in a process of its own, seen and worked only through an X server.</summary>
public sealed class RealProgram : IDisposable
{
    private readonly string display;
    private readonly Process process;
    private readonly Task<string> complaints;
    private string? window;

    public RealProgram(VirtualDisplay? screen, params string[] options)
        : this(screen, new Dictionary<string, string>(), options) { }

    /// <summary>Starts it with some more environment variables.</summary>
    public RealProgram(VirtualDisplay? screen, IReadOnlyDictionary<string, string> environment, params string[] options)
    {
        display = screen?.Name ?? "";
        var program = Path.Combine(AppContext.BaseDirectory, "plait-quest.dll");
        process = Start("dotnet", [program, .. options], environment);
        // Read from the start, because a program that fills an unread error pipe would block; End
        // takes the text once the process is gone.
        complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The most memory that it has held so far, in bytes.</summary>
    public long PeakMemory => process.PeakWorkingSet64;

    private string Window => window ??= Xdotool("search", "--sync", "--onlyvisible", "--name", "^Plait Quest$").Trim();

    /// <summary>Moves the mouse to a share of the window's size, from its top left, and does something there.</summary>
    public void Mouse(string action, float x, float y)
    {
        var picture = Look();
        Xdotool(
            "mousemove",
            "--window",
            Window,
            $"{(int)(x * picture.Width)}",
            $"{(int)(y * picture.Height)}",
            action,
            "1"
        );
    }

    /// <summary>
    /// Waits for the window, then clicks a share of its size every 10 ms, whatever is there, until the returned process
    /// is killed.
    /// </summary>
    public Process KeepClicking(float x, float y)
    {
        var picture = Look();
        // Goes round Output so that the caller can act meanwhile, and the caller owns the process.
        // 6000 clicks 10 ms apart last about 60 s.
        return Start(
            "xdotool",
            [
                "mousemove",
                "--window",
                Window,
                $"{(int)(x * picture.Width)}",
                $"{(int)(y * picture.Height)}",
                "click",
                "--repeat",
                "6000",
                "--delay",
                "10",
                "1",
            ]
        );
    }

    public void Resize(int width, int height) => Xdotool("windowsize", "--sync", Window, $"{width}", $"{height}");

    public Snapshot Look()
    {
        var dump = Output("xwd", "-silent", "-nobdrs", "-id", Window);
        // The dump opens with big-endian 32-bit fields, so field 12, the bytes in a row, lies at
        // byte 48. The header's length varies, so the pixels are counted back from the end.
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
        var (width, height, rowBytes) = (Header(4), Header(5), Header(12));
        return new(width, height, dump[^(rowBytes * height)..]);
    }

    /// <summary>
    /// Process.Kill would end it at once; SIGTERM gives it the chance to shut down by itself.
    /// </summary>
    public void Terminate() => Output("sh", "-c", $"kill -TERM {process.Id}");

    public (int ExitCode, string Complaints) End()
    {
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
            throw new PlaytestFailure("The program did not end.");
        return (process.ExitCode, complaints.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private string Xdotool(params string[] arguments) =>
        System.Text.Encoding.ASCII.GetString(Output("xdotool", arguments));

    private byte[] Output(string tool, params string[] arguments)
    {
        using var run = Start("timeout", ["60", tool, .. arguments]);
        using var output = new MemoryStream();
        // Drained before the wait, since a screenshot overfills the pipe and the tool would never
        // exit.
        run.StandardOutput.BaseStream.CopyTo(output);
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new PlaytestFailure(
                $"{tool} failed: {run.StandardError.ReadToEnd()} {(process.HasExited ? End() : "")}"
            );
        return output.ToArray();
    }

    private Process Start(string program, string[] arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Applied last, so the caller's variables win over the three above.
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>The window's pixels, four bytes each with blue first.</summary>
    public sealed record Snapshot(int Width, int Height, byte[] Bytes)
    {
        public int ColorCount =>
            Bytes.Chunk(4).Select(pixel => (pixel[0] / 8, pixel[1] / 8, pixel[2] / 8)).Distinct().Count();

        public Color At(float x, float y)
        {
            // Takes shares from 0 up to but not including 1, and rows without padding. At 100
            // pixels wide, x 0.5 and y 0 give byte 200.
            var i = 4 * ((int)(y * Height) * Width + (int)(x * Width));
            return Color.Bytes(Bytes[i + 2], Bytes[i + 1], Bytes[i]);
        }

        /// <summary>
        /// Three bytes in four are colour, hence 0.75: in 100 pixels, 30 bytes that differ by more
        /// than 24 give 30 / 300 = 0.1.
        /// </summary>
        public float ShareChangedFrom(Snapshot other) =>
            Bytes.Zip(other.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 24) / (0.75f * Bytes.Length);
    }
}
