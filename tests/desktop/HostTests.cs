/*
 * Tests the parts between the game and the machine: the pacing of steps, the placing of the
 * picture in a window and the mixing of sound. Pacer and letterbox are fed plain numbers, while
 * the mixer is run frame by frame with real audio players and its output is collected.
 */
using PlaitQuest.Desktop;

namespace PlaitQuest.Tests;

public class HostTests
{
    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(144, 1)]
    public void The_world_steps_sixty_times_a_second_on_any_jittery_display(int hertz, int mostAtOnce)
    {
        var pacer = new FramePacer();
        // Frames are 1.5 ms shorter and longer in turn, so at 60 hertz they last about 15.2 and
        // 18.2 ms. Ten seconds must still give 600 steps, give or take one.
        var steps = Enumerable
            .Range(0, hertz * 10)
            .Select(frame => pacer.StepsFor(TimeSpan.FromSeconds(1.0 / hertz + (frame % 2 - 0.5) * 0.003)))
            .ToList();

        Assert.InRange(steps.Sum(), 599, 601);
        Assert.Equal(mostAtOnce, steps.Max());
        Assert.Equal(FramePacer.MostSteps, pacer.StepsFor(TimeSpan.FromMinutes(1)));
        // What a long stall leaves over is dropped and not paid back in later frames.
        Assert.Equal(0, pacer.StepsFor(TimeSpan.Zero));
    }

    /// <summary>
    /// Frames of 17 ms mean 60 and frames of 50 ms mean 20; a few odd ones in between must not
    /// change the verdict.
    /// </summary>
    [Theory]
    [InlineData(60, 17, 500, 300, 17)]
    [InlineData(20, 50, 50, 17, 50)]
    public void A_stall_does_not_count_as_a_slow_machine(int frameRate, params int[] milliseconds)
    {
        var pacer = new FramePacer();
        foreach (var frame in milliseconds)
            pacer.StepsFor(TimeSpan.FromMilliseconds(frame));
        Assert.Equal(frameRate, pacer.FrameRate);
    }

    [Fact]
    public void A_click_in_a_wide_window_is_measured_from_the_picture_and_not_the_bars()
    {
        // The picture is 270 wide, so the bars end at (1000 - 270) / 2 = 365. Window heights count
        // downward and screen heights upward, hence the swapped corners.
        var picture = new Letterbox(1000, 480);
        Assert.Equal(new Vector2(0, Screen.Height), picture.ToScreen(new(365, 0)));
        Assert.Equal(new Vector2(Screen.Width, 0), picture.ToScreen(new(635, 480)));
    }

    [Fact]
    public void The_mixer_pauses_and_resumes_in_place_without_clicks_and_never_clips() =>
        Isolated.Run(() =>
        {
            // Rises steadily from 0 to 0.7 within a second, so the level heard tells the position:
            // 0.35 is half way.
            var ramp = new Sound(
                "Ramp",
                1,
                samples =>
                {
                    for (var i = 0; i < samples.Length; i++)
                        samples[i] = 0.7f * i / samples.Length;
                }
            );
            ramp.Samples.Wait();
            var (mixer, heard) = (new Mixer(), new List<float>());
            // Runs whole frames, with the mixer told what is playing before it fills the buffer,
            // and returns the last sample heard.
            float Listen(float seconds)
            {
                var mix = new float[Sound.SampleRate / 60];
                for (var frame = 0; frame < seconds * 60; frame++)
                {
                    mixer.Follow(Audio.Playing, Audio.Volume);
                    Frames.Step();
                    mixer.Fill(mix);
                    heard.AddRange(mix);
                }
                return heard[^1];
            }
            AudioPlayer Play() => World.Spawn(new("Sound")).Add(new AudioPlayer { Sound = ramp, PlaysOnEnable = true });

            var player = Play();
            Assert.Equal(0.35, Listen(0.5f), 0.02);
            player.Pause();
            Assert.Equal(0, Listen(0.5f));
            player.Play();
            Audio.Volume = 0.5f;
            // Resumed at half a second, the ramp is now at 0.75 × 0.7 = 0.525, halved by the
            // volume.
            Assert.Equal(0.2625, Listen(0.25f), 0.02);
            Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.01f);

            Audio.Volume = 1;
            _ = (Play(), Play(), Play());
            // A second and a half outlasts the ramps. Three of them together would peak near 2.1,
            // so the limit of 1 is really put to the test.
            Assert.Equal(0, Listen(1.5f));
            Assert.InRange(heard.Max(), 0.9f, 1);
            Assert.Empty(Audio.Playing);
        });
}
