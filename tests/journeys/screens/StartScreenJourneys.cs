/*
 * Checks the start screen with its tiles, captions, offers and gift bar, and how the level caption
 * fares from the run to the panels at a level's end. Each test boots a game with its own save,
 * remote values and language, then reads texts, saved values and screen areas. The layout tests
 * step frame by frame and collect each overlap in a list that is asserted empty at the end. For
 * this, OnScreen projects things of the world onto the screen, and PanelPartsOverTheCaption
 * compares the panels' drawn parts with the caption's words.
 */
using PlaitQuest.Platform.StandIns;
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Tests;

public class StartScreenJourneys
{
    /// <summary>
    /// An average over the hair's bones. The tests only compare it with an earlier reading, never
    /// with a fixed length.
    /// </summary>
    private static float HairLength => HairBaseController.instance!.GetCurrentHairBoneAverage();

    [Theory]
    [InlineData("English", "Lv.12")]
    [InlineData("German", "LEVEL|12")]
    public void The_start_screen_shows_the_level_and_the_way_to_the_gift(string language, string caption) =>
        Game.Play(
            new() { Language = language, Save = { ["Level"] = 12, ["GiftProgress"] = 2 } },
            game =>
            {
                game.WaitForStartScreen();
                // English puts the caption into one label and German into two. Joining the texts
                // with a bar makes the number of labels part of the check.
                Assert.Equal(caption, string.Join('|', game.Texts("LevelCaption")), ignoreCase: true);
                // The bar starts at the level minus the progress, 12 - 2 = 10, and shows the five
                // levels of the period.
                Assert.Equal(["10", "11", "12", "13", "14"], game.Texts("GiftBar"));
            }
        );

    [Theory]
    [InlineData("English", false)]
    [InlineData("German", false)]
    [InlineData("Arabic", false)]
    [InlineData("German", true)]
    [InlineData("Arabic", true)]
    public void The_level_caption_stays_clear_of_the_finish_banner_the_towers_numbers_and_the_win_panel(
        string language,
        bool leaderboard
    ) =>
        Game.Play(
            new()
            {
                Language = language,
                Save = { ["Level"] = 12 },
                Remote = { ["leaderboard_active_v404"] = leaderboard ? "true" : "false" },
            },
            game =>
            {
                game.Lay(track => track.Road(160).Hair(Middle, from: 0, count: 24));
                var caption = World.Find<LevelCaption>()!;
                // Single fails the test unless exactly one running banner is found, so the check
                // cannot pass by watching nothing.
                var banner = World.FindAll<Model>().Single(model => model is { Owner.Name: "Banner", IsRunning: true });
                var crossings = new List<string>();

                // The condition also serves as a hook: each time it is asked it notes a crossing
                // with the banner, and only then answers whether the finish is reached.
                game.RunUntil(() =>
                {
                    Cross("the banner", OnScreen(banner.Bounds));
                    return game.Status == GameStatus.Finish;
                });
                for (var frame = 0; frame < 8 / Clock.FrameSeconds; frame++)
                {
                    Frames.Step();
                    // Searched afresh in each frame, so that numbers which appear or vanish during
                    // the climb are covered too.
                    var looks = World.FindAll<FinishMultiplierIdentityData>();
                    foreach (var number in looks.SelectMany(look => new[] { look.MyTextMesh, look.DiamondText }))
                    {
                        if (number is not null)
                            Cross(number.Text, OnScreen(number));
                    }
                }
                // A caption that had vanished could cross nothing, so the empty list counts only
                // if it still has words.
                Assert.NotEmpty(game.Texts("LevelCaption"));

                // The tower leads on to the win panel: with the dial on this level, and the standings in a tournament.
                game.WaitUntil(() => LevelEndPanels().Any(), 20);
                Watch(crossings, 3, "the tower");
                // The crossings are gathered first and asserted here, so that one failure names
                // all of them. Distinct drops the repeats from neighbouring frames.
                Assert.Empty(crossings.Distinct());

                // A null area stands for something that cannot be seen and is passed over. The
                // caption's words are read again at each call, since their visibility can change
                // between frames. Her distance is rounded to a whole number in the note, so frames
                // close together give the same text and Distinct can merge them.
                void Cross(string thing, Area? area)
                {
                    var words = caption.Owner.GetAllInChildren<Label>().Where(label => Game.IsVisible(label.Widget));
                    if (area is { } seen && words.Any(word => !word.Widget.ScreenArea.Intersect(seen).IsEmpty))
                        crossings.Add($"{thing} at {Game.Girl.Z:F0}");
                }
            }
        );

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    [InlineData("Arabic")]
    public void On_every_fail_panel_and_on_the_plain_and_bonus_win_panels_the_level_caption_shows_whole_or_not_at_all(
        string language
    ) =>
        Game.Play(
            new()
            {
                Language = language,
                Save = { ["Level"] = 13 },
                Remote = { ["skip_level_active"] = "true", ["InterToggle"] = "false" },
            },
            game =>
            {
                game.WaitForAds();
                var crossings = new List<string>();
                // Watches from the very frame of the fail instead of waiting for the panel, so
                // that parts crossing the caption on their way in are noted as well.
                void Crash(string what)
                {
                    game.StartRun();
                    game.Wait(1);
                    game.Release();
                    PlayerController.instance.PlayerGameEndController.GameEnd(
                        false,
                        NuskUtil.FAIL,
                        null,
                        ObstacleType.Static
                    );
                    Watch(crossings, 3.5f, what);
                    Assert.NotEmpty(game.Texts("LevelCaption"));
                }

                Crash("the first fail");
                // The three kinds of fail show different buttons and so different layouts: a first
                // crash offers the second chance alone, a second crash adds the skip, and a fail
                // at the finish offers the skip alone. Each has to be reached once for the check
                // to cover them.
                Assert.True(game.Sees("SecondChanceButton") && !game.Sees("SkipLevelButton"));
                game.Tap("RetryButton");
                Crash("the second fail");
                Assert.True(game.Sees("SecondChanceButton") && game.Sees("SkipLevelButton"));

                game.WatchAdOf("SecondChanceButton");
                // The press must wait until she is back on her feet; only then can the run go on
                // to a fail at the finish.
                game.WaitUntil(() => !game.Player.Ragdoll.IsActive);
                game.Wait(1);
                game.Press();
                game.WaitUntil(() => game.Status == GameStatus.InGame, 2);
                game.Wait(1);
                game.EndLevel(GameResult.LevelEndFail);
                Watch(crossings, 3, "a fail at the finish");
                Assert.True(game.Sees("SkipLevelButton") && !game.Sees("SecondChanceButton"));

                game.Tap("RetryButton");
                game.EndLevel(GameResult.Win, reward: 40);
                Watch(crossings, 3, "a win");
                Assert.True(game.Sees("ClaimButton") && game.Sees("GetButton"));

                game.Tap("GetButton");
                game.WaitForStartScreen();
                // Has to be set before the level ends, so that the win is shown as that of a bonus
                // level.
                GameManager.instance.IsBonusLevel = true;
                game.EndLevel(GameResult.Win, reward: 120);
                Watch(crossings, 3, "a bonus win");
                Assert.Empty(crossings.Distinct());
            }
        );

    /// <summary>
    /// Only panels that are running count. The query is lazy, so it reflects the state at the
    /// moment it is read.
    /// </summary>
    private static IEnumerable<TavloPanel> LevelEndPanels() =>
        UIManager.Instance.GameEndPanelController.Panels.Where(panel => panel.IsRunning);

    // Steps on for that long, noting each frame in which a part of a level-end panel lies over the level caption.
    private static void Watch(List<string> crossings, float seconds, string what = "")
    {
        // The time is turned into whole frames: if a frame lasted 0.02 seconds, 3 seconds would
        // make 150 steps.
        for (var frame = 0; frame < seconds / Clock.FrameSeconds; frame++)
        {
            Frames.Step();
            // AddRange reads the lazy sequence to its end before the next step, so each note
            // describes the frame just drawn.
            crossings.AddRange(PanelPartsOverTheCaption().Select(crossing => $"{crossing} after {what}"));
        }
    }

    // A part of a panel whose backdrop lets the caption show through, that lies over a word of the caption. Behind a
    // backdrop that hides the scene, the caption is not seen at all.
    private static IEnumerable<string> PanelPartsOverTheCaption()
    {
        var caption = World.Find<LevelCaption>()!;
        // Empty and hidden labels have no words to cover. The list is built once, as it is
        // compared with every part of every panel in this frame.
        var words = caption
            .Owner.GetAllInChildren<Label>()
            .Where(label => label.Text != "" && Game.IsVisible(label.Widget))
            .ToList();
        foreach (var panel in LevelEndPanels().Where(panel => !Hides(panel.Owner, caption.Owner)))
        {
            // The panel's own visual is left out, because it is the backdrop and Hides has already
            // judged it. Only what lies on top of it can spoil the caption.
            var parts = panel
                .Owner.GetAllInChildren<Visual>()
                .Where(part => part.Owner != panel.Owner && IsDrawn(part) && Game.IsVisible(part.Widget));
            foreach (var part in parts)
            {
                // Gives one note for each pair of part and word whose areas share some space. The
                // part's parent is named as well, since part names alone may repeat within a
                // panel.
                foreach (
                    var word in words.Where(word => !word.Widget.ScreenArea.Intersect(part.Widget.ScreenArea).IsEmpty)
                )
                    yield return $"{part.Owner.Parent?.Name}/{part.Owner.Name} over \"{word.Text}\"";
            }
        }
    }

    /// <summary>
    /// Tells whether a part leaves anything to see. A label of blanks or a picture with no fill
    /// still has an area, and would otherwise be reported as lying over the caption. Other kinds of
    /// visual count as drawn once they are enabled and more than 2 percent opaque.
    /// </summary>
    private static bool IsDrawn(Visual part) =>
        part.Enabled
        && part.Alpha > 0.02f
        && part switch
        {
            Label label => label.Text.Trim() != "",
            Picture picture => picture.Fill > 0,
            _ => true,
        };

    /// <summary>
    /// True only if the backdrop covers the caption completely, so each test below looks for a way
    /// the caption could still show. Both objects need a canvas above them. With equal sort orders
    /// the backdrop is not taken to lie in front.
    /// </summary>
    private static bool Hides(SceneObject backdrop, SceneObject caption)
    {
        if (caption.GetInParent<Canvas>()!.SortOrder >= backdrop.GetInParent<Canvas>()!.SortOrder)
            return false;
        // A backdrop with no picture, a disabled one or one below 0.99 opacity lets the scene
        // through.
        if (backdrop.Get<Picture>() is not { Enabled: true, Alpha: >= 0.99f } picture)
            return false;
        // A gradient is only as opaque as its fainter end: with 1 at the top and 0.5 at the bottom
        // the minimum is 0.5, and the caption may show. Without a gradient the pattern does not
        // match and the test is passed over.
        if (picture.Gradient is var (top, bottom) && Math.Min(top.A, bottom.A) < 0.99f)
            return false;
        // A group anywhere above the backdrop fades it too, so the walk goes from the backdrop
        // itself up to the root. This matters while a panel is fading in.
        for (var node = backdrop; node is not null; node = node.Parent)
        {
            if (node.Get<WidgetGroup>() is { Enabled: true, Alpha: < 0.99f })
                return false;
        }
        return true;
    }

    // Where a thing of the world is seen, or nothing when any of it lies behind the camera.
    private static Area? OnScreen(Bounds bounds)
    {
        // The three bits of i choose the least or greatest value on each axis, which gives the
        // eight corners of the box. For i = 5, binary 101, that is the greatest x, the least y and
        // the greatest z.
        var corners = Enumerable
            .Range(0, 8)
            .Select(i => new Vector3(
                (i & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            ));
        var seen = corners.Select(Camera.Main!.WorldToScreen).ToList();
        // The z of a screen point is its depth in front of the camera. At or behind the camera the
        // projection gives no usable position, and a single such corner would distort the whole
        // rectangle.
        if (seen.Any(point => point.Z <= 0))
            return null;
        var points = seen.Select(point => new Vector2(point.X, point.Y)).ToList();
        // The smallest upright rectangle around all eight points. For a box seen at an angle it is
        // somewhat larger than the visible shape, so the overlap check errs on the strict side.
        return new Area(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private static Area? OnScreen(WorldLabel label)
    {
        if (!label.IsRunning || label.Text == "")
            return null;
        // Height divided by font size turns text units into the label's own units, and half of the
        // result reaches from the centre to a corner. A text of 200 by 50 at font size 50 and
        // height 1 measures 4 by 1, so the half is 2 by 0.5.
        var half = new Vector3(label.TextSize * (label.Height / label.FontSize) / 2, 0);
        var (a, b) = (label.Owner.ToWorld(-half), label.Owner.ToWorld(half));
        // A turned label can swap which corner has the smaller x, y or z, so the two are sorted
        // axis by axis before they form a box.
        return OnScreen(new Bounds(Vector3.Min(a, b), Vector3.Max(a, b)));
    }

    [Fact]
    public void With_every_tile_showing_the_side_columns_stay_clear_of_the_corner_buttons() =>
        Game.Play(
            Setup.CrowdedStart,
            game =>
            {
                game.GoOnToStartScreen();
                game.Wait(1);
                Assert.Equal(["Complete Levels", "1/2"], game.Texts("StoryTile"));
                var left = game.Widgets("StoryTile").Single().Owner.Parent!;
                var right = game.Widgets("LeaderboardTile").Single().Owner.Parent!;
                // Makes sure that the left column really is crowded; a nearly empty one would stay
                // clear of the corner without proving anything. Nested parts count too, not just
                // the tiles.
                Assert.True(Shown(left).Count(child => child.Get<Widget>() is not null) >= 5);

                // The screen's y runs up, so a column's foot is its least y and a corner button's head its greatest.
                foreach (var (column, corner) in new[] { (left, "StartLongerHolder"), (right, "FeverButton") })
                {
                    // Takes the lowest edge among all visible parts, so a caption or tag hanging
                    // below its tile is included.
                    var foot = Shown(column).Min(part => part.Require<Widget>().ScreenArea.Min.Y);
                    var head = Shown(game.Widgets(corner).Single().Owner)
                        .Max(part => part.Require<Widget>().ScreenArea.Max.Y);
                    Assert.True(foot > head, $"The column beside {corner} ends at {foot}, below its top at {head}.");
                }
            }
        );

    /// <summary>
    /// Leaves out the root, whose own area can differ from what its contents cover, and anything
    /// switched off, whether directly or through a parent.
    /// </summary>
    private static IEnumerable<SceneObject> Shown(SceneObject root) =>
        root.GetAllInChildren<Widget>()
            .Where(widget => widget.Owner.ActiveInHierarchy && widget.Owner != root)
            .Select(widget => widget.Owner);

    /// <summary>
    /// With three levels to a period the progress can only be 0 to 2, so the saved 4 is pulled back
    /// to 2. The bar then starts at 12 - 2 = 10 and ends at 12.
    /// </summary>
    [Fact]
    public void A_shorter_gift_period_drops_nodes_and_pulls_the_progress_back() =>
        Game.Play(
            new() { Save = { ["Level"] = 12, ["GiftProgress"] = 4 }, Remote = { ["giftbox_level_interval"] = "3" } },
            game =>
            {
                Assert.Equal(2, game.Saved("GiftProgress"));
                Assert.Equal(["10", "11", "12"], game.Texts("GiftBar"));
            }
        );

    /// <summary>
    /// Level 5 with progress 4 is the last step of a period of five, so the win opens the gift.
    /// Skipping its ad must not hold the bar back: the next period starts at 6.
    /// </summary>
    [Fact]
    public void A_gift_lost_to_a_skipped_ad_gives_way_to_the_next_period() =>
        Game.Play(
            new() { Save = { ["Level"] = 5, ["GiftProgress"] = 4 } },
            game =>
            {
                game.WaitForAds();
                game.EndLevel(GameResult.Win, reward: 10);
                game.Tap("ShowroomClaimButton");
                game.Tap("AdSkipButton");
                game.GoOnToStartScreen();
                Assert.Equal(["6", "7", "8", "9", "10"], game.Texts("GiftBar"));
            }
        );

    [Fact]
    public void The_settings_pause_a_run_and_give_it_back_as_it_was() =>
        Game.Play(
            new() { Save = { ["Sound"] = 0, ["Music"] = 0 } },
            game =>
            {
                game.StartRun();
                game.Wait(1.5f);
                game.Tap("SettingsButton");
                // Both are read while the panel is open. The clock must show the same time after
                // the taps below, and the bar must not have fallen back once the run resumes.
                var (bar, time) = (World.Find<LevelBarController>()!.Trail, Clock.Time);
                var progress = bar.Fill;
                Assert.Equal((GameStatus.SettingPanel, 0f), (game.Status, Audio.Volume));

                game.Tap("SoundButton");
                game.Tap("VibrationButton");
                Assert.Equal(
                    (1f, 1, 0, false),
                    (Audio.Volume, game.Saved("Sound"), game.Saved("Vibration"), Services.Haptics.Enabled)
                );
                // The label has to follow the new setting at once, while the panel is still open.
                Assert.Equal([NuskUtil.OFF_TEXT], game.Texts("VibrationButton"));
                Assert.Equal(time, Clock.Time);

                game.TapAt(new(540, 250));
                Frames.Step(2);
                Assert.Equal((GameStatus.InGame, 1f, false), (game.Status, Clock.Scale, game.Sees("Settings")));
                Assert.True(progress > 0 && bar.Fill >= progress);
                // Resuming must not report the start of the level a second time.
                Assert.Single(game.Events, e => e is { Backend: "publisher", Name: "level_started" });
            }
        );

    /// <summary>
    /// Only the finished ad is tried both with and without the preview; the two failing outcomes
    /// run with it, where hair already shown has to be taken back.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Finish, true)]
    [InlineData(AdOutcome.Finish, false)]
    [InlineData(AdOutcome.Skip, true)]
    [InlineData(AdOutcome.DisplayFailure, true)]
    public void Starting_longer_for_an_ad_keeps_the_hair_only_when_it_is_watched(AdOutcome outcome, bool hasPreview) =>
        Game.Play(
            new() { Save = { ["Level"] = 3 }, Remote = { ["start_longer_has_preview"] = $"{hasPreview}" } },
            game =>
            {
                game.WaitForAds();
                game.StandIns.Ads.Rewarded.Outcome = outcome;
                var (before, activations) = (HairLength, 0);
                UIManager.Instance.OnStartLongerActivated += () => activations++;

                game.Tap("StartLongerButton");
                game.Wait(4);

                // Longer hair, exactly one activation and a started run must come together after a
                // watched ad, and none of them after any other outcome.
                var watched = outcome == AdOutcome.Finish;
                Assert.Equal(
                    (watched, watched, watched),
                    (HairLength > before, activations == 1, game.Status == GameStatus.InGame)
                );
                // After a lost ad the start screen must still work, which starting a run by hand
                // shows.
                if (!watched)
                    game.StartRun();
            }
        );

    [Fact]
    public void An_ad_lost_during_the_preview_gives_the_start_screen_back() =>
        Game.Play(
            new() { Save = { ["Level"] = 3 } },
            game =>
            {
                game.WaitForAds();
                var before = HairLength;
                game.Tap("StartLongerButton");

                // Something else uses the loaded ad up, and no other comes.
                (game.StandIns.Ads.Rewarded.Outcome, game.StandIns.Ads.Rewarded.HasFill) = (AdOutcome.Skip, false);
                // Spends the loaded ad while the preview is still playing. With the fill switched
                // off beforehand no replacement arrives, so the preview ends with nothing to show.
                AdvertisementManager.Instance.ShowRewarded("other", null, null);
                game.Wait(4);

                // The hair lent for the preview has to be gone again, as nobody watched an ad for
                // it.
                Assert.True(HairLength <= before);
                game.StartRun();
            }
        );

    [Fact]
    public void A_won_free_use_is_spent_before_diamonds() =>
        Game.Play(
            new() { Save = { ["Level"] = 3, ["Money"] = 400 }, Remote = { ["start_longer_purchase_array"] = "1" } },
            game =>
            {
                game.WaitForStartScreen();
                UIManager.Instance.OnStartLongerIconFly?.Invoke(Vector3.Zero, 350, 2.5f, 1);
                // Read without a single frame in between: the use is saved as the icon sets off,
                // not when it lands.
                Assert.Equal(1, game.Saved("StartLongerCount"));
                game.Tap("StartLongerButton");
                game.WaitUntil(() => game.Status == GameStatus.InGame, 2.1f);
                // The free use is gone and the 400 diamonds are untouched, although they would
                // have paid for the same thing.
                Assert.Equal((0, 400), (game.Saved("StartLongerCount"), game.Saved("Money")));

                game.Wait(1);
                GameManager.instance.RestartLevel();
                game.Tap("StartLongerButton");
                // With no free use left the second tap costs all 400. The list of transactions
                // holds this one alone, so the free use was not booked as a purchase.
                Assert.Equal((GameStatus.InGame, 0), (game.Status, game.Saved("Money")));
                Assert.Equal(["start_longer_hair_button -400"], game.DiamondTransactions());
                var start = game.Player.Owner.Position.Z;
                game.Press();
                // Starting by the button must leave the controls working: a press has to carry her
                // more than 3 forward within a second.
                game.WaitUntil(() => game.Player.Owner.Position.Z > start + 3, 1);
            }
        );

    [Fact]
    public void Only_a_bad_cut_offers_the_hair_back_and_only_for_a_while() =>
        Game.Play(
            new() { Remote = { ["save_your_hair_active"] = "true" } },
            game =>
            {
                game.WaitForAds();
                game.StartRun();
                game.Release();
                // Reports a loss of that many as if she had been cut, then gives the offer half a
                // second to appear.
                bool Offered(int lost)
                {
                    PlayerController.OnPlayerLostHair?.Invoke(lost);
                    game.Wait(0.5f);
                    return game.Sees("SaveYourHair");
                }

                // Six is the largest loss that brings no offer and seven the smallest that does,
                // so the pair pins the limit from both sides.
                Assert.False(Offered(6));
                Assert.True(Offered(7));
                // Together with the half second in Offered, the offer must have left 5.5 seconds
                // after the loss.
                game.Wait(5);
                Assert.False(game.Sees("SaveYourHair"));

                var before = HairLength;
                Assert.True(Offered(7));
                game.Tap("SaveYourHairButton");
                game.Tap("AdCloseButton");
                game.Wait(1.5f);
                Assert.True(HairLength > before && !game.Sees("SaveYourHair"));
                // Single also fails if the tap was reported twice. The earlier offer was never
                // tapped, so it must not appear here.
                var tap = game.Events.Single(e => e is { Backend: "publisher", Name: "rw_save_your_hair_tapped" });
                Assert.Equal("7 save_your_hair", $"{tap["hair_loss"]} {tap["came_from"]}");
            }
        );

    [Fact]
    public void A_discount_ends_with_its_countdown_whatever_its_campaign() =>
        Game.Play(
            new()
            {
                Remote =
                {
                    ["store_discount_available"] = "true",
                    ["store_discount_ID"] = "4",
                    ["store_discount_duration"] = "1",
                },
            },
            game =>
            {
                game.Wait(2);
                // The discount has to be running first, or its absence after the long frame would
                // say nothing.
                Assert.True(game.Sees("DiscountBadge") && DataUtility.IsDiscountActive);

                // One long frame, as after the device has slept.
                World.Step(3601);
                game.Wait(1);
                Assert.False(game.Sees("DiscountBadge") || DataUtility.IsDiscountActive);
            }
        );

    // Its end date lies in the past as it starts, so the countdown ends at once.
    [Fact]
    public void A_discount_of_negative_length_is_over_before_it_shows() =>
        Game.Play(
            new()
            {
                Remote =
                {
                    ["store_discount_available"] = "true",
                    ["store_discount_ID"] = "4",
                    ["store_discount_duration"] = "-1",
                },
            },
            game =>
            {
                game.Wait(2);
                Assert.False(game.Sees("DiscountBadge") || DataUtility.IsDiscountActive);
                // The campaign is recorded as passed even though it never showed, and the game
                // must still be able to start a run.
                Assert.Equal(4, game.Saved("LastPassedDiscountId"));
                game.StartRun();
            }
        );

    /// <summary>
    /// The cheapest unlock costs 3000, so one diamond less must leave the badge off and the exact
    /// price must show it.
    /// </summary>
    [Theory]
    [InlineData(2999, false)]
    [InlineData(3000, true)]
    public void The_shop_wears_a_badge_while_an_unlock_is_affordable(int money, bool shown) =>
        Game.Play(new() { Save = { ["Money"] = money } }, game => Assert.Equal(shown, game.Sees("ShopButton/Badge")));

    /// <summary>
    /// The cases separate the two steps of a review. A failed request never reaches the launch, so
    /// the count stays 0, while a failed launch was still tried and counts as 1. Level 2 asks for
    /// nothing. The error is set before the boot because the request is made without any input from
    /// the player.
    /// </summary>
    [Theory]
    [InlineData(2, ReviewError.None, 0, "")]
    [InlineData(3, ReviewError.None, 1, "")]
    [InlineData(3, ReviewError.RequestFailed, 0, "Rate Error 0 : RequestFailed")]
    [InlineData(3, ReviewError.LaunchFailed, 1, "Rate Error 1 : LaunchFailed")]
    public void A_review_is_asked_for_on_one_level_and_its_errors_are_only_logged(
        int level,
        ReviewError error,
        int launches,
        string logged
    ) =>
        Game.Play(
            new() { Save = { ["Level"] = level }, BeforeBoot = game => game.StandIns.Review.Error = error },
            game =>
            {
                game.Wait(1);
                Assert.Equal(launches, game.StandIns.Review.Launches);
                // The matching lines are joined into one text, so a message logged twice would not
                // equal the expected one, and an unexpected message fails the cases that expect
                // none.
                Assert.Equal(logged, string.Concat(LoggedErrors.AllLines.Where(line => line.StartsWith("Rate Error"))));
                game.StartRun();
            }
        );

    [Fact]
    public void The_item_bar_fills_only_on_a_level_that_works_towards_an_item() =>
        Game.Play(game =>
        {
            var bar = World.Find<ProgressBarController>()!;
            // The level laid by default has no item to work towards, so the bar must stay hidden
            // even though it is told to start.
            bar.StartProgressBar(1, 0);
            game.Wait(0.5f);
            Assert.False(game.Sees("ItemProgress/Progress"));

            game.OpenLevel(
                new LevelScriptable
                {
                    CapturedDatas = GameManager.instance.LevelManager.activeLevel.CapturedDatas,
                    ProgressItem = ProgressItem.Hair,
                    progressStartValue = 20,
                    progressEndValue = 60,
                }
            );
            // Called after the level is opened, so that the bar takes up the new start of 20 and
            // end of 60 before it runs.
            bar.SetProgressBar();
            bar.StartProgressBar(1, 0.5f);
            game.Wait(0.4f);
            Assert.False(game.Sees("ItemProgress/Progress"));
            game.Wait(0.6f);
            Assert.True(game.Sees("ItemProgress/Progress"));
            // The bar is still hidden at 0.4 seconds, because it starts after 0.5. One second in,
            // it is half way from 20 to 60 percent: 20 + 0.5 × 40 = 40, or a fill of 0.4.
            Assert.Equal(0.4f, bar.FillImage.Fill, 0.02f);
        });

    // The button to start longer comes every third level from 15, below a left rail that is full by then.
    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    public void The_start_longer_button_leaves_the_no_ads_caption_clear(string language) =>
        Game.Play(
            new()
            {
                Shipped = true,
                Language = language,
                Save = { ["Level"] = 18 },
                WaitForStart = false,
            },
            game =>
            {
                // The setup does not wait for the start screen, so the test first gets past
                // whatever comes before it.
                game.GoOnToStartScreen();
                Assert.True(game.Sees("StartLongerButton") && game.Sees("NoAdButton"));
                // Compares everything drawn of both buttons, not just their frames, since a long
                // caption can reach beyond its button. The message gives the size of the overlap.
                var overlap = Drawn(game, "NoAdButton").Intersect(Drawn(game, "StartLongerButton"));
                Assert.True(overlap.IsEmpty, $"They overlap by {overlap.Size}.");
            }
        );

    /// <summary>The screen area of everything that shows of the widget, its caption and tags included.</summary>
    private static Area Drawn(Game game, string name) =>
        game.Widgets(name)
            .Single(Game.IsVisible)
            .Owner.GetAllInChildren<Widget>()
            .Where(Game.IsVisible)
            .Select(widget => widget.ScreenArea)
            .Aggregate((all, area) => new(Vector2.Min(all.Min, area.Min), Vector2.Max(all.Max, area.Max)));
}
