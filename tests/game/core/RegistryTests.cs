/*
 * Checks sound playback, the placement file and the screen tests by their visible results. The
 * first two need a running world and shared services, so they run inside Isolated.Run and
 * Game.Play; the screen checks are called directly with numbers.
 */
namespace PlaitQuest.Tests;

public class RegistryTests
{
    [Fact]
    public void An_effect_plays_from_its_start_time_and_goes_away_unless_sound_is_off() =>
        Isolated.Run(() =>
        {
            var sounds = new Mardune.Scriptables.AudioManager { Clips = [new Sound("cut", 2, _ => { })] };
            // No clip is registered for BigPrize, so the single player found below also shows that
            // this call adds none. For Cut, startTime 0.5 puts the player at 1, half of the clip's
            // 2, so it acts as a fraction.
            sounds.PlayAudio(AudioType.BigPrize);
            sounds.PlayAudio(AudioType.Cut, startTime: 0.5f, volume: 0.3f);
            var player = Assert.Single(Audio.Playing);
            Assert.Equal((1f, 0.3f), (player.Time, player.Volume));

            Frames.Advance(2.1f);
            PrefManager.SetSound(false);
            sounds.PlayAudio(AudioType.Cut);
            Assert.Empty(World.FindAll<AudioPlayer>());
        });

    [Fact]
    public void Writing_placements_adds_new_ones_and_never_loses_the_file() =>
        Game.Play(_ =>
        {
            CharacterData bag = new() { objectName = "Bag" },
                hat = new() { objectName = "Hat", objectLocalPos = new(1, 2, 3) };
            var placements = new CharacterDataManager { CharacterDataText = JsonHelper.ToJson([bag]) };
            List<CharacterData>? Written() =>
                JsonHelper.FromJson<CharacterData>(Services.Files.Read("CharacterData.json"));

            placements.WriteJson(hat);
            placements.WriteJson([bag]);
            // Passing bag, which is already in CharacterDataText, leaves hat alone in the file.
            // Writing hat again then gives bag and a single hat.
            Assert.Equal([hat], Written());
            placements.WriteJson(hat);
            Assert.Equal([bag, hat], Written());
            Assert.Contains("\"x\": 1", Services.Files.Read("CharacterData.json"));
        });

    /// <summary>
    /// The second screen is larger than the first, about 11.2 inches across against 9.7, yet no
    /// tablet: its sides relate as 2.16 to 1, not 1.33.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 264, true, true)]
    [InlineData(1242, 2688, 264, false, true)]
    [InlineData(1080, 1920, 420, false, false)]
    public void Screens_are_told_apart_by_shape_and_size(int width, int height, float dpi, bool tablet, bool unusual) =>
        Assert.Equal(
            (tablet, unusual),
            (
                SystemControlManager.CheckIsIpad(width, height, dpi),
                SystemControlManager.CheckAboveIphone8(width, height)
            )
        );
}
