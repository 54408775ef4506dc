/*
 * Matches the clips to the names of AudioType, then measures the samples of the listed sounds for
 * their peak and for a jump at the ends.
 */
namespace PlaitQuest.Tests;

public class SoundTests
{
    [Fact]
    public async Task Every_sound_exists_is_audible_and_neither_clips_nor_clicks()
    {
        Assert.Equal(Enum.GetNames<AudioType>().Order(), SoundEffects.Clips.Select(clip => clip.Name).Order());
        foreach (var sound in (Sound[])[.. SoundEffects.Clips, .. SoundEffects.HairPickUps, Music.Snowfall])
        {
            var samples = await sound.Samples;
            var isLoop = sound == Music.Runway || sound == Music.Snowfall;
            // A loop runs from its last sample straight into its first, so only the gap between
            // them counts. Other sounds must begin and end near zero.
            var step = isLoop ? Math.Abs(samples[^1] - samples[0]) : Math.Abs(samples[0]) + Math.Abs(samples[^1]);
            Assert.True(samples.Max(Math.Abs) is > 0.1f and < 0.9f, $"{sound} is too quiet or too loud.");
            Assert.True(step < 0.02f, $"{sound} jumps by {step} at its ends.");
        }
    }
}
