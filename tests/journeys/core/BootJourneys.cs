/*
 * Plays the whole game from boot to level one and across restarts, level changes and reloads.
 * Game.Play gives each test its own run with a prepared save and remote values, while an Install
 * is kept where a second run must find what the first one saved. Several tests reload the scene on
 * purpose, because progress must survive that and old objects must stop reacting.
 */
namespace PlaitQuest.Tests;

public class BootJourneys
{
    [Fact]
    public void A_fresh_install_passes_through_the_three_scenes_to_level_one() =>
        Game.Play(
            new() { WaitForStart = false },
            game =>
            {
                // The first scene is noted by hand, since the handler is only attached once it is
                // already current.
                var scenes = new List<string> { Scenes.CurrentName };
                Scenes.Loaded += () => scenes.Add(Scenes.CurrentName);
                game.WaitUntil(() => Scenes.CurrentName == "Main");
                game.Wait(0.4f);
                var loading = World.Find<LoadingScreen>()!;
                Assert.Equal((1f, 1f), (loading.ProgressImage.Fill, loading.Group.Alpha));
                // Full and opaque at 0.4 seconds, the loading screen is partly faded at 0.75.
                game.Wait(0.35f);
                Assert.InRange(loading.Group.Alpha, 0.3f, 0.7f);

                game.WaitForStartScreen();
                Assert.Equal(["Start", "Loading", "Main"], scenes);
                Assert.Equal(43, LevelManager.Instance.LevelController.LevelID);
                Assert.All(["HotAccessory0", "Player0", "StraightHair"], item => Assert.Equal(1, game.Saved(item)));
                Assert.False(Services.DebugConsole.IsStarted);
            }
        );

    [Fact]
    public void A_won_level_leads_to_the_next_and_survives_a_kill()
    {
        using var install = new Install();
        var money = 0;
        install.Play(
            new() { Remote = { ["InterToggle"] = "false" } },
            game =>
            {
                game.WinLevel();
                game.Tap("GetButton");
                game.WaitForStartScreen();
                // Level ids are not level numbers: level 1 has id 43 and level 2 has id 45.
                Assert.Equal(45, LevelManager.Instance.LevelController.LevelID);
                money = game.Saved("Money");
                game.Kill();
            }
        );

        // Without this, a run that earned nothing would pass the comparison below with 0 on both
        // sides.
        Assert.True(money > 0);
        install.Play(
            new(),
            game =>
                Assert.Equal(
                    (2, 45, money),
                    (PrefManager.GetLevel(), LevelManager.Instance.LevelController.LevelID, PrefManager.GetMoney())
                )
        );
    }

    [Fact]
    public void The_bypass_flag_starts_one_run_by_itself() =>
        Game.Play(
            new() { Save = { ["Bypass"] = 1 } },
            game =>
            {
                // Nothing has been tapped yet; after the restart the start screen is back, so the
                // flag does not start a second run.
                Assert.Equal(GameStatus.InGame, game.Status);
                GameManager.instance.RestartLevel();
                game.WaitForStartScreen();
            }
        );

    [Fact]
    public void Going_back_a_level_reloads_the_scene_and_leaves_no_listener_behind() =>
        Game.Play(
            new() { Save = { ["Level"] = 2 }, Remote = { ["InterToggle"] = "false" } },
            game =>
            {
                var old = GameManager.instance;
                old.PreviousLevel();
                game.Wait(1);
                Assert.NotSame(old, GameManager.instance);
                Assert.Equal(43, LevelManager.Instance.LevelController.LevelID);

                // Winning once more after the reload shows that the new scene still leads on to
                // the next level.
                game.WinLevel();
                game.Tap("GetButton");
                game.WaitForStartScreen();
            }
        );

    [Fact]
    public void The_hair_score_of_a_won_level_outlives_the_next_build_once() =>
        Game.Play(_ =>
        {
            // This score belongs to a run that is restarted, not won, so only the 55 may be
            // credited.
            GameManager.instance.GameHairLength = 30;
            GameManager.instance.RestartLevel();
            GameManager.instance.GameHairLength = 55;
            GameManager.instance.NextLevel(incrementLevel: true);
            Frames.Advance(1);

            var credited = new List<int>();
            DialogPanelController.OnDialogCurrencyChange += credited.Add;
            GameManager.instance.StartIdleArea(OpenType.self_open);
            Assert.Equal([55], credited);
            Assert.Equal(0, PrefManager.UncreditedHairScore);
        });

    [Fact]
    public void Hair_score_is_paid_once_after_the_scene_has_been_loaded_again() =>
        Game.Play(
            new() { Save = { ["Level"] = 2 } },
            game =>
            {
                GameManager.instance.PreviousLevel();
                game.Wait(2);
                UIManager.Instance.ChangeDialogCurrency(7);
                // A listener left over from the first scene would pay a second time and make this
                // 14.
                Assert.Equal(7, PrefManager.GetHairCurrencyAmount());
            }
        );
}
