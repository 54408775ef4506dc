/*
 * Tests the hidden tester panels and the login that guards them. Tapping the four secret buttons
 * in order, quickly enough, brings up the login, and the right password opens the debug panel. The
 * tests cover the way in, the refusal of every action before the login, and the effect of the
 * actions after it. Most go in through LogIn, while the first two work the sequence by hand, as
 * there the way in is itself the subject.
 */
namespace PlaitQuest.Tests;

public class DebugJourneys
{
    /// <summary>
    /// Built anew at each use, so a test that changes its setup cannot affect another.
    /// </summary>
    private static Setup WithFeatures => new() { Shipped = true, Remote = { ["debug_active"] = "true" } };

    [Fact]
    public void Only_the_sequence_opens_the_login_and_only_the_password_passes_it() =>
        Game.Play(
            new() { Language = "German" },
            game =>
            {
                // All four buttons are tapped, but out of order. The last tap is a 1, so the
                // proper sequence that follows also has to work right after a false start.
                foreach (var quarter in (int[])[1, 2, 4, 3, 1])
                    game.Tap($"Secret{quarter}");
                // The search includes inactive objects, so the login must not even exist yet,
                // hidden or not.
                Assert.Null(World.Find<DebugForLastBuild>(includeInactive: true));

                game.TapSecretSequence();
                game.Tap("LoginButton");
                Assert.False(DebugClickController.loginned); // No password ships, and none is not one.

                Services.Settings.DebugPassword = Game.DebugPassword;
                game.Tap("Password");
                game.Type("open");
                // Four letters typed show as four dots, so the password is never readable on the
                // screen.
                Assert.Contains("••••", game.Texts("LoginPanel"));
                game.PressKey(Key.Enter);
                game.Wait(0.1f);
                Assert.False(game.Sees("DebugPanel"));
                // A refused password is cleared, and the next one goes straight in.
                Assert.DoesNotContain(game.Texts("LoginPanel"), text => text.Contains('•'));
                game.Type(Game.DebugPassword);
                game.PressKey(Key.Enter);
                game.Wait(0.1f);
                Assert.True(game.Sees("DebugPanel"));
                // The game was started in German, and the login switches it to English.
                Assert.Equal(LanguageType.English, LanguageInitializer.instance.ActiveLanguageType);

                game.Tap("DebugPanel/CloseButton");
                // Once logged in, a single tap on one of the buttons is enough to bring the panel
                // back.
                game.Tap("Secret3");
                Assert.True(game.Sees("DebugPanel"));
                // One event for each of the two times the panel was seen open.
                Assert.Equal(
                    2,
                    game.Events.Count(sent => sent.Backend == "publisher" && sent.Name.Contains("admin_panel"))
                );

                game.Tap("DebugPanel/CloseButton");
                game.StartRun();
                Assert.False(game.Sees("SecretButtons"));
            }
        );

    [Theory]
    [InlineData(null, 0.3f, true)]
    [InlineData(null, 1.6f, false)]
    [InlineData("2", 1.6f, true)]
    [InlineData("0", 0.3f, true)]
    [InlineData("-1", 0.3f, true)]
    public void The_sequence_opens_the_login_only_when_no_pause_in_it_passes_the_remote_limit(
        string? limit,
        float pause,
        bool opens
    ) =>
        Game.Play(
            limit is null ? new() : new() { Remote = { ["IsDebugClickableThreshold"] = limit } },
            game =>
            {
                for (var quarter = 1; quarter <= 4; quarter++)
                {
                    game.Wait(pause);
                    game.Tap($"Secret{quarter}");
                }
                game.Wait(0.1f);
                Assert.Equal(opens, game.Sees("LoginPanel"));

                // A limit that no pause can keep to is malformed, and the default stands in for it.
                Assert.Equal(
                    limit is "0" or "-1" ? 1 : 0,
                    LoggedErrors.AllLines.Count(line => line.Contains("\"IsDebugClickableThreshold\" is malformed"))
                );
                if (opens)
                    return;

                // A tap after too long a pause is the first of a new sequence.
                game.Tap("Secret4");
                // The pause is longer than the limit, so the stray 4 is forgotten and the 1 that
                // follows starts afresh. Were it kept, the sequence would read 4, 1, 2, 3, 4.
                game.Wait(1.6f);
                game.TapSecretSequence();
                game.Wait(0.1f);
                Assert.True(game.Sees("LoginPanel"));
            }
        );

    [Fact]
    public void No_action_works_before_the_login_even_with_its_panel_in_reach() =>
        Game.Play(
            WithFeatures,
            game =>
            {
                // Before the login this button leads to the login panel instead of giving gems.
                game.Tap("DiamondDebugButton");
                game.WaitFor("LoginPanel");
                game.Wait(3);
                var debug = CanvasManager.instance.Debug;
                // Requests to the leaderboard change nothing that State reads, so handlers note
                // them here.
                var called = false;
                UIManager.Instance.OnLeaderboardResetTime += () => called = true;
                UIManager.Instance.OnLeaderboardSendScoreRequest += (_, _) => called = true;
                var before = State();

                // The login panel is hidden so that it cannot catch the taps meant for the panels
                // beneath. The level id is filled in so that the level actions have a valid value
                // to refuse.
                debug.LoginPanel.Active = false;
                debug.LevelIdInputfield.Text = "2";
                var steps = World.Find<CreativeCamera>(includeInactive: true)!.Owner;
                foreach (
                    var panel in (SceneObject[])
                        [debug.DebugPanelGo, debug.CreativePanelGo, steps, debug.CameraAndLevelPanel]
                )
                {
                    // The panels are forced open one at a time, past the login, so that each
                    // action's own check is what has to stop it.
                    panel.Active = true;
                    game.Wait(0.1f);
                    // Close buttons are left out, as they would shut the panel before its other
                    // controls had been tried.
                    foreach (
                        var control in panel.GetAllInChildren<Control>().Where(one => one.Owner.Name != "CloseButton")
                    )
                    {
                        // A drop-down is given a value directly, since a tap would only open its
                        // list.
                        if (control is DropDown choice)
                            choice.Value = 0;
                        else
                            game.Tap(control);
                    }
                    panel.Active = false;
                }
                // Leaves time for an action that takes effect late to show itself before the
                // comparison.
                game.Wait(1);

                Assert.Equal(before, State());
                Assert.False(called || LevelEditor.IsOpen || CreativeMode.instance!.isActive || debug.Stopwatch.Active);

                // Gathers what the actions could change into a new array at each call. The arrays
                // are compared entry by entry, so a failure points to the value that moved.
                object[] State() =>
                    [
                        game.Saved("Money"),
                        PrefManager.GetLevel(),
                        LevelManager.Instance.PassedLevelCount,
                        ShopPrefManager.GetIsBuy("Player12"),
                        LanguageInitializer.instance.ActiveLanguageType,
                        DeviceQualityManager.IsLowQuality,
                        PlayerCreater.instance.CharacterChanger.DressName,
                        (CameraMovement.instance.TargetOffset, CameraMovement.instance.CurrentCameraRot),
                        (Atmosphere.FogEnabled, Atmosphere.FogColor, Camera.Main!.Clear, RoadLooks.Road.Color),
                        LevelManager.Instance.BuildingParent.Active,
                        game.Status,
                        DailyMissionsPrefManager.CurrentWeekDay,
                    ];
            }
        );

    [Fact]
    public void Every_action_works_after_the_login() =>
        Game.Play(
            WithFeatures,
            game =>
            {
                game.LogIn();
                game.Tap("+1000 gems");
                game.Tap("Unlock all");
                Assert.Equal((1000, true), (game.Saved("Money"), ShopPrefManager.GetIsBuy("Player12")));
                // With everything unlocked there is nothing left to do, so the button no longer
                // takes taps.
                Assert.False(game.CanTap("Unlock all"));

                // The button steps to the next language, from English to Arabic, and its label
                // names the one that a further tap would bring.
                game.Tap("Language");
                Assert.Equal(LanguageType.Arabic, LanguageInitializer.instance.ActiveLanguageType);
                Assert.Equal(["Catalan"], game.Texts("Language"));
                game.Choose("LanguageChoice", "Swedish");
                Assert.Equal(LanguageType.Swedish, LanguageInitializer.instance.ActiveLanguageType);

                var (changer, harley) = (
                    PlayerCreater.instance.CharacterChanger,
                    nameof(RainbowHairTypes.Rainbow_Harley)
                );
                // Made only for its list of strand materials, against which the hair she wears is
                // checked.
                var rainbow = new RainBowSpray(GameManager.instance.MaterialManager.GetRainBowHair(harley)!);
                foreach (var name in (string[])["Player12", "Player21", "Player22", "Normal"])
                {
                    game.Tap(name);
                    game.Wait(0.5f);
                    var hair = game.Player.HairBaseController.Owner.GetAllInChildren<Model>();
                    // "Normal" is no outfit's name but puts the default one back on, and with it
                    // the rainbow strands must go.
                    Assert.Equal(name == "Normal" ? ShopPrefManager.DEF_PLAYER : name, changer.DressName);
                    Assert.Equal(
                        name != "Normal",
                        hair.Exists(strand => rainbow.StrandMaterials.Contains(strand.Material))
                    );
                }

                // A text that is no number leaves the id at 43, and only a valid number replaces
                // it.
                game.Fill("LevelId", "two");
                Assert.Contains("Id 43", game.Texts("DebugPanel"));
                game.Fill("LevelId", "2");
                Assert.Contains("Id 2", game.Texts("DebugPanel"));
                game.Wait(1);
                game.Tap("Skip level");
                game.WaitUntil(() => PrefManager.GetLevel() == 2);

                game.Choose("QualityChoice", "LOW");
                Assert.True(DeviceQualityManager.IsLowQuality);

                game.Tap("StopwatchSwitch");
                game.Tap("DebugPanel/CloseButton");
                game.Tap("DiamondDebugButton");
                // The 1,000 from the panel and another 1,000 from this button, which now gives
                // gems because the login has been passed.
                Assert.Equal(2000, game.Saved("Money"));
                game.StartRun();
                game.Wait(1.5f);
                // Checked with a tenth of a second to spare either way, since the watch and the
                // wait need not start on the same frame.
                Assert.InRange(float.Parse(game.Texts("Stopwatch")[0]), 1.4f, 1.6f);
            }
        );

    [Fact]
    public void Testers_can_score_end_the_week_and_turn_the_day() =>
        Game.Play(
            new() { Shipped = true, Save = { ["Level"] = 7 } },
            game =>
            {
                game.GoOnToStartScreen();
                game.Wait(3);
                game.LogIn();
                // The day is read first and compared by difference, so the test does not depend on
                // the weekday it starts from.
                var day = DailyMissionsPrefManager.CurrentWeekDay;
                game.Tap("Next day");
                game.WaitUntil(() => DailyMissionsPrefManager.CurrentWeekDay == day + 1);

                game.Tap("+1000 score");
                game.Wait(1);
                Assert.Equal(1000, game.Standing().Score);
                game.Tap("End the week");
                Assert.True(LeaderboardPanelController.TimeRemaining < 5);
            }
        );

    [Fact]
    public void The_camera_and_level_panel_frames_a_run_and_the_interface_comes_back_at_its_end() =>
        Game.Play(game =>
        {
            var camera = CameraMovement.instance;
            game.LogIn();
            game.Tap("Camera, level");
            game.WaitUntil(() => ShopPrefManager.GetIsBuy("Player12"), 1);

            // A tap lands in the middle of a slider.
            game.Tap("Behind");
            game.Tap("Tilt");
            // These are the middle values of the two sliders, rounded because a tap need not land
            // on them exactly.
            Assert.Equal((-10, 40), (MathF.Round(camera.TargetOffset.Z), MathF.Round(camera.CurrentCameraRot.X)));
            // The first tap swaps the sky for a plain colour and turns the fog off with it, and
            // the second brings both back.
            game.Tap("SkyButton");
            Assert.Equal((CameraClear.Solid, false), (camera.mainCam.Clear, Atmosphere.FogEnabled));
            game.Tap("SkyButton");
            Assert.Equal((CameraClear.Sky, true), (camera.mainCam.Clear, Atmosphere.FogEnabled));

            World.Find<DebugPanelController>()!.LevelSlider.Value = 2;
            game.Tap("GotoLevelButton");
            game.Wait(1);
            game.Tap("CameraAndLevel/CloseButton");
            // The camera distance set before the jump must survive both the change of level and
            // the closing of the panel.
            Assert.Equal((2, -10), (PrefManager.GetLevel(), MathF.Round(camera.TargetOffset.Z)));

            game.Tap("Secret1");
            game.Tap("Camera, level");
            // Applying hides the interface for the run. The win panel at the end proves that it
            // comes back.
            game.Tap("ApplyButton");
            game.Wait(0.1f);
            Assert.False(game.Sees("MainPanel"));
            game.WinLevel();
            game.WaitFor("WinPanel");
        });
}
