/*
 * Runs the game and checks what is heard: the volume, track and position of the background player,
 * and the names of effects collected in game.Sounds. The volume and switch tests act step by step
 * on a single game, so an expected value there depends on the steps before it.
 */
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Tests;

public class SoundJourneys
{
    private static AudioPlayer Band => GameManager.instance.MusicManager.BackgroundAudioSource;

    [Fact]
    public void The_music_is_loud_only_in_the_first_run_and_after_the_settings() =>
        Game.Play(
            new() { Remote = { ["InterToggle"] = "false" } },
            game =>
            {
                var volumes = new List<float> { Band.Volume };
                // Waits after the step so that a volume fade is over before the value is noted.
                void Hear(Action step)
                {
                    step();
                    game.Wait(0.6f);
                    volumes.Add(Band.Volume);
                }

                Hear(() => game.Tap("ShopButton"));
                Hear(() => game.Tap("ShopExitButton"));
                Hear(game.StartRun);
                game.EndLevel(GameResult.Win, reward: 50);
                // Checked straight after the win, outside Hear, because the dip is short: by the
                // next Hear the volume is up at 0.1 again.
                Assert.InRange(Band.Volume, 0, 0.05f);
                Hear(() => { });
                Hear(() => game.GoOnToStartScreen());
                Hear(game.StartRun);
                Hear(() => game.Tap("SettingsButton"));
                Hear(() => game.TapAt(new(540, 250)));
                // In order: start screen 0.15, shop 0.1, back 0.15, first run 0.35, after the win
                // 0.1, start screen 0.15, second run 0.15, settings 0.1, settings closed 0.35.
                Assert.Equal([0.15f, 0.1f, 0.15f, 0.35f, 0.1f, 0.15f, 0.15f, 0.1f, 0.35f], volumes);
                Assert.True(Band.IsPlaying);
                Assert.Empty(((string[])["GeneralButton", "ClaimButton", "DiamondFly"]).Except(game.Sounds));
            }
        );

    [Fact]
    public void The_music_switch_holds_through_a_change_of_track_and_resumes_in_place() =>
        Game.Play(
            new() { Save = { ["Music"] = 0 } },
            game =>
            {
                GameManager.instance.ThemeManager.SetTheme(ThemeType.christmas_theme);
                game.Wait(0.1f);
                Assert.Empty(game.Sounds);

                game.Tap("SettingsButton");
                game.Tap("MusicButton");
                game.Wait(2);
                Assert.Equal((Music.Snowfall, true, 1), (Band.Sound, Band.IsPlaying, game.Saved("Music")));

                game.Tap("MusicButton");
                // The player is silent for the wait that follows, so a position within 0.2 of this
                // one means that it paused and neither started over nor ran on.
                var place = Band.Time;
                game.Wait(2);
                Assert.Equal((false, 0), (Band.IsPlaying, game.Saved("Music")));
                game.Tap("MusicButton");
                Assert.InRange(Band.Time, place, place + 0.2f);

                game.TapAt(new(540, 250));
                GameManager.instance.ThemeManager.SetTheme(ThemeType.normal_theme);
                game.Wait(0.1f);
                Assert.Equal((Music.Runway, true), (Band.Sound, Band.IsPlaying));
                Assert.InRange(Band.Time, 0, 0.2f);
            }
        );

    [Fact]
    public void Quick_pick_ups_climb_the_scale_stay_at_its_top_and_start_again_after_a_gap() =>
        Game.Play(game =>
        {
            var scale = SoundEffects.HairPickUps.Select(sound => sound.Name).ToList();
            game.Lay(track => track.Road(160).Hair(Middle, 5, scale.Count + 2).Hair(Middle, 120, 2));
            game.RunPast(Game.Placed(TemplateIds.Hair), 140);
            // Two pick-ups more than the scale has notes repeat the top one twice; the gap before
            // the pair at 120 brings back the first two notes.
            Assert.Equal([.. scale, scale[^1], scale[^1], scale[0], scale[1]], game.Sounds.Where(scale.Contains));
        });

    [Theory]
    [InlineData(1, "MagnetBooster x2Booster ChestOpen ChestDiamondEarn ButtonActivated Cut")]
    [InlineData(0, "")]
    public void Contacts_are_heard_unless_the_sound_is_off(int sound, string heard) =>
        Game.Play(
            new() { Save = { ["Sound"] = sound, ["Music"] = 0 }, Remote = { ["is_boosters_enabled"] = "true" } },
            game =>
            {
                game.Lay(track =>
                {
                    track.Road(160).Magnet(Middle, 5).Doubler(Middle, 15).Key(Middle, 25).Hair(Middle, 30, 8);
                    track.Guillotine(Right, 80, button: track.Button(Middle, 70)).Saw(Middle, 100);
                });
                game.RunPast(Game.Placed(TemplateIds.Saw), 20);
                // Intersect keeps the order in which sounds were first heard and names each once,
                // so the text follows the track from magnet to saw.
                Assert.Equal(heard, string.Join(' ', game.Sounds.Intersect(Enum.GetNames<AudioType>())));
                Assert.Equal(sound == 0, game.Sounds.Count == 0);
            }
        );
}
