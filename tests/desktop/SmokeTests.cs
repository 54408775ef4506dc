/*
 * Launches the real program as a player would and judges it from outside: by the pixels of its
 * window, its analytics and log files, its exit code and its complaints. Most of the waiting goes
 * through Eventually, which polls until a condition holds, because the program runs at its own
 * pace. ShowsRoadUnderSky and AsksOverDimmedSky recognise two screens by a few sampled colours.
 */
using System.Diagnostics;
using PlaitQuest.Desktop;

namespace PlaitQuest.Tests;

public class SmokeTests
{
    [Fact]
    public void The_real_program_runs_under_the_mouse_without_speakers_and_quits_cleanly()
    {
        // Disposal runs in reverse order, so the game goes before the folders and the display it
        // uses.
        using var screen = new VirtualDisplay();
        using var data = new TempFolder();
        using var caches = new TempFolder();

        // A first launch, as after an install: no driver cache and no note of an earlier launch, so shaders are rehearsed
        // on threads of their own.
        var environment = new Dictionary<string, string>
        {
            ["SDL_AUDIO_DRIVER"] = "absent",
            ["XDG_CACHE_HOME"] = caches.Path,
            ["MESA_SHADER_CACHE_DIR"] = caches.Path,
        };
        using var game = new RealProgram(screen, environment, "--data-dir", data.Path, "--seed", "1");
        // The log may not exist yet while the game starts, so its absence counts as not reported.
        bool Reported(string name) =>
            File.Exists(data["logs/analytics.jsonl"]) && File.ReadAllText(data["logs/analytics.jsonl"]).Contains(name);

        // A new player is asked about notifications over the first start screen.
        Eventually("the notification question", () => Reported("quality_detection") && AsksOverDimmedSky(game.Look()));
        game.Mouse("mousedown", 0.31f, 0.62f);
        game.Mouse("mouseup", 0.31f, 0.62f);
        Eventually("the start screen", () => Reported("push_notification_rejected") && ShowsRoadUnderSky(game.Look()));
        var start = game.Look();
        Assert.Equal((540, 960), (start.Width, start.Height));
        Assert.True(start.ColorCount > 500);
        // Checked before the press, so that the report awaited next can only come from it. The
        // button stays down until the run has begun.
        Assert.False(Reported("level_started"));

        game.Mouse("mousedown", 0.5f, 0.67f);
        Eventually("the run", () => Reported("level_started") && game.Look().ShareChangedFrom(start) > 0.1f);
        game.Mouse("mouseup", 0.5f, 0.67f);

        // The trailing "." spells the same folder differently; the second launch must still
        // recognise it and name it in its plain form.
        using (var second = new RealProgram(screen, "--data-dir", Path.Combine(data.Path, ".")))
            Assert.Equal((2, $"Plait Quest is already running on the data folder {data.Path}."), second.End());

        game.Resize(800, 480);
        Eventually(
            "bars at the sides",
            () => game.Look() is var wide && wide.At(0.05f, 0.5f).ToHex() == "#241335" && ShowsRoadUnderSky(wide)
        );

        game.Terminate();
        // The log is read only after the program has ended, when it is complete.
        Assert.Equal((0, ""), game.End());
        var log = File.ReadAllText(data["logs/game.log"]);
        Assert.Contains("There is no audio device, so the game is silent", log);
        Assert.DoesNotContain("Z Error", log);
        Assert.Contains("Shaders are rehearsed ahead on", log);
        Assert.DoesNotContain("could not be rehearsed", log);
    }

    [Fact]
    public void The_bench_launch_gets_its_tap()
    {
        using var screen = new VirtualDisplay();
        var (seconds, peakMemory) = TimedLaunch.Measure(screen);
        Assert.True(seconds > 0 && peakMemory > 0);
    }

    /// <summary>
    /// No case has a display, yet only the first complains of that, so options must be checked
    /// before the display is sought. Splitting at the line break must give a single piece, which
    /// rules out a trailing line break too.
    /// </summary>
    [Theory]
    [InlineData("needs a display")]
    [InlineData("--fast", "--fast")]
    [InlineData("whole number", "--seed", "many")]
    [InlineData("not one of the languages", "--language", "99")]
    [InlineData("missing.json", "--remote-config", "missing.json")]
    public void A_launch_that_cannot_work_says_why_in_one_line(string reason, params string[] options)
    {
        using var data = new TempFolder();
        using var game = new RealProgram(screen: null, ["--data-dir", data.Path, .. options]);

        var (exitCode, complaints) = game.End();
        Assert.Equal(2, exitCode);
        Assert.Contains(reason, Assert.Single(complaints.Split('\n')));
    }

    [Fact]
    public void A_display_without_opengl_3_3_is_named_in_one_line()
    {
        using var screen = new VirtualDisplay();
        using var data = new TempFolder();
        var olderDriver = new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = "3.0" };
        using var game = new RealProgram(screen, olderDriver, "--data-dir", data.Path);

        var (exitCode, complaints) = game.End();
        Assert.Equal(2, exitCode);
        Assert.Contains("needs OpenGL 3.3", Assert.Single(complaints.Split('\n')));
    }

    /// <summary>
    /// Needs a blue top edge and more than 15 pale samples out of 60 down a column near the middle.
    /// Range takes a start and a count, so the heights run from 0.30 to 0.89, not to 0.60.
    /// </summary>
    private static bool ShowsRoadUnderSky(RealProgram.Snapshot picture) =>
        picture.At(0.5f, 0.005f) is { R: < 0.85f, B: > 0.85f }
        && Enumerable.Range(30, 60).Count(y => picture.At(0.46f, y / 100f) is { R: > 0.75f, G: > 0.7f, B: > 0.85f })
            > 15;

    /// <summary>
    /// Blue below 0.7 at the point where ShowsRoadUnderSky wants over 0.85 means that one picture
    /// cannot satisfy both.
    /// </summary>
    private static bool AsksOverDimmedSky(RealProgram.Snapshot picture) =>
        picture.At(0.5f, 0.005f) is { B: < 0.7f } && picture.At(0.25f, 0.5f) is { R: > 0.9f, G: > 0.9f, B: > 0.9f };

    /// <summary>
    /// The condition is tried at least once, then every quarter second. The two minutes are checked
    /// only between tries, so a slow condition can overrun them.
    /// </summary>
    private static void Eventually(string what, Func<bool> holds)
    {
        for (var waited = Stopwatch.StartNew(); !holds(); Thread.Sleep(250))
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(2), $"Waited in vain for {what}.");
    }
}
