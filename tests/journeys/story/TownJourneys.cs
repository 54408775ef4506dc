/*
 * Plays the town's story in a running game: each test builds a TownSetup, hands Play a script of
 * walks, taps and waits, and checks saves, visible texts and reported events along the way. Within
 * a script the order counts, since each step starts from the state the last one left. Tests that
 * cross a restart keep one Install and call Play on it several times, so a later session must find
 * its state in what an earlier one saved. SeenAt serves the speech bubble check, and Last picks
 * out the event to examine.
 */
namespace PlaitQuest.Tests;

public class TownJourneys
{
    /// <summary>
    /// The save key for the hair score the player can spend in town. It falls as doors are paid
    /// for, so the tests compare it with sums worked out by hand.
    /// </summary>
    private const string Balance = "HairCurrencyKey";

    [Fact]
    public void The_story_is_played_to_its_end_and_then_begins_again() =>
        Game.Play(
            TownSetup.With(hairScore: 12_000),
            game =>
            {
                game.EnterTown();
                var spawn = game.Player.Owner.Position;
                // Checks the path finder itself: from 19 units behind the spawn it must report
                // that there is no way. A finder that accepted such a point would make every walk
                // that succeeds worthless as proof.
                Assert.Throws<PlaytestFailure>(() => Footpaths.Between(spawn + Vector3.Back * 19, spawn));
                var read = new List<string>();
                // Each pass plays one step and records its speech through the callback, so the
                // list ends up in story order and its first and last entries can be checked as the
                // opening and the end.
                while (!IdleAreaPrefManager.GetIdleAreaStoryFinished())
                    game.PlayStep(pays: true, () => read.Add(game.Speech));

                Assert.StartsWith("This is Tressbury.", read[0]);
                Assert.Equal("THE END", read[^1]);
                // An empty speech means a missing text, and a brace left in it means a placeholder
                // that was not filled in.
                Assert.DoesNotContain(read, speech => speech is "" || speech.Contains('{'));
                // 12,000 less 10,900 leaves 1,100, which shows that each price was taken once.
                Assert.Equal(12_000 - 150 - 250 - 10_500, game.Saved(Balance));
                Assert.Equal(6, game.Reported("idle_level_cut_point_reached").Count);
                Assert.False(game.Town.Arrow.IsRunning);

                game.LeaveTown();
                // The 1,100 left over does not outlive the finished story: leaving town sets it to
                // zero.
                Assert.Equal(0, game.Saved(Balance));
                Assert.Equal(
                    (10_500, ""),
                    (Last(game, "finished")["total_hair_score_spent"], Last(game, "finished")["building_type"])
                );

                game.EnterTown();
                Assert.Equal(1, Last(game, "story_restarted")["restart_time"]);
                game.PlayStep();
                game.PlayStep();
                game.PlayStep();
                game.WalkToNextStep();
                // With nothing in the purse, the unpaid steps lead up to the first door, which
                // must ask for its full 150 again. Anything above 0 here would be payment carried
                // over from the first telling.
                Assert.Equal("0/150", game.NextStep.Ring.UnlockCostText.Text);
                // The restart must also close the way again: the walk to the ring of number 4 has
                // to fail, although the story was finished before.
                Assert.Throws<PlaytestFailure>(() => game.WalkTo(game.Town.Find(4)!.Ring.FillImage.Owner.Position));
            }
        );

    [Fact]
    public void No_speech_bubble_passes_under_the_help_button_as_she_strolls_round_each_step() =>
        Game.Play(
            TownSetup.With(hairScore: 12_000),
            game =>
            {
                game.EnterTown();
                // A set, because the same step can be caught on many frames. It holds the ids of
                // the steps at fault, so a failing assertion names them.
                var covered = new HashSet<int>();
                // The check hangs on the frame watch because a bubble may slip under the button
                // only in mid-walk, which a look at the end of each walk would miss.
                Frames.Watch = () =>
                {
                    if (!game.Sees("TownInfoButton"))
                        return;
                    var help = game.AreaOf("TownInfoButton");
                    foreach (var bubble in World.FindAll<IdleAreaBillboard>())
                    {
                        var sign = bubble.Owner.GetInChildren<Picture>()!.Widget;
                        // A bubble whose canvas is missing or switched off covers nothing. One
                        // behind the camera comes back from SeenAt as the default area, which has
                        // no overlap with the button.
                        if (
                            sign.Owner.GetInParent<Canvas>() is { Enabled: true }
                            && !SeenAt(sign).Intersect(help).IsEmpty
                        )
                            covered.Add(IdleAreaPrefManager.GetNextInteractionId());
                    }
                };
                var strolls = new List<Vector3>();
                // Two distances in eight directions, 45 degrees apart, give 16 strolls. At reach 8
                // and turn 1, for example, the offset is about (5.7, 0, 5.7).
                foreach (var reach in (float[])[8, 14])
                    for (var turn = 0; turn < 8; turn++)
                        strolls.Add(
                            reach * new Vector3(MathF.Cos(turn * MathF.PI / 4), 0, MathF.Sin(turn * MathF.PI / 4))
                        );
                while (!IdleAreaPrefManager.GetIdleAreaStoryFinished())
                {
                    // Taken afresh for each step and kept for all its strolls. If a stroll fails,
                    // the walk back is skipped, but the next target is still measured from this
                    // point, so the errors do not add up.
                    var here = game.Player.Owner.Position;
                    foreach (var stroll in strolls)
                    {
                        // Some strolls end against a wall, which is as good.
                        try
                        {
                            game.WalkTo(here + stroll);
                            game.WalkTo(here);
                        }
                        catch (PlaytestFailure) { }
                    }
                    game.PlayStep(pays: true);
                }
                // The watch is taken off before the verdict, so that no later frame adds to the
                // set while it is being checked.
                Frames.Watch = null;
                Assert.Empty(covered);
            }
        );

    /// <summary>Where the town's camera shows a sign that stands in the world.</summary>
    private static Area SeenAt(Widget sign)
    {
        var camera = World.Find<IdleAreaCameraController>()!.IdleCamera;
        // The bounds start inside out, the least at the highest value and the greatest at the
        // lowest, so the first corner replaces both.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // All four corners are needed, as a sign seen at an angle is no upright rectangle on the
        // screen. Corners at (3, 4), (5, 1), (9, 2) and (7, 6) give the box from (3, 1) to (9, 6).
        foreach (var share in (Vector2[])[new(0, 0), new(0, 1), new(1, 0), new(1, 1)])
        {
            // The corner goes from a share of the sign's area to a local point, then through the
            // world matrix into the world, and from there to the screen.
            var pixel = camera.WorldToScreen(
                Vector3.Transform(new Vector3(sign.Area.At(share), 0), sign.Owner.WorldMatrix)
            );
            // A point at or before the near plane has no usable place on the screen, so one such
            // corner makes the whole sign count as unseen.
            if (pixel.Z <= camera.Near)
                return default;
            (min, max) = (Vector2.Min(min, pixel.AsVector2()), Vector2.Max(max, pixel.AsVector2()));
        }
        return new(min, max);
    }

    [Fact]
    public void The_story_tile_reads_at_full_size_and_opens_the_town_from_its_caption_and_its_bar()
    {
        // The save describes a gate of two levels with one still to go, which the tile must show
        // as 1 done of 2.
        var setup = TownSetup.With(hairScore: 0);
        (setup.Save["LastCutPointLevelKey"], setup.Save["StoryRemainingLevelKey"]) = (2, 1);
        Game.Play(
            setup,
            game =>
            {
                game.WaitFor("StoryTile");
                game.Wait(0.5f);
                Assert.Equal(["Complete Levels", "1/2"], game.Texts("StoryTile"));
                var caption = World.FindAll<Label>().Single(label => label.Text == "Complete Levels");
                Assert.True(
                    caption.TextSize.X <= caption.Widget.Width && caption.TextSize.Y <= caption.Widget.Height,
                    $"The caption needs {caption.TextSize} and has {caption.Widget.Size}, so it shrinks."
                );
                // Fifteen points as shares of the tile, three across and five up, reaching close
                // to its edges. A child that swallowed taps anywhere among them would show up as a
                // miss.
                Vector2[] everywhere =
                [
                    .. from x in (float[])[0.1f, 0.5f, 0.9f]
                    from y in (float[])[0.05f, 0.3f, 0.5f, 0.7f, 0.95f]
                    select new Vector2(x, y),
                ];
                Assert.Empty(game.Misses("StoryTile", everywhere));

                // Both parts are tapped at their own centres. Leaving town after each brings the
                // tile back for the next.
                foreach (var part in (Widget[])[caption.Widget, game.Widgets("StoryTile/Bar").Single()])
                {
                    game.TapAt(part.ScreenArea.Center);
                    game.WaitFor("TownPanel");
                    game.LeaveTown();
                }
            }
        );
    }

    [Fact]
    public void Without_a_gate_the_story_tile_ends_at_its_caption_so_the_tile_under_it_follows_closely()
    {
        Game.Play(
            TownSetup.With(hairScore: 0),
            game =>
            {
                game.WaitFor("StoryTile");
                game.Wait(0.5f);
                Assert.Equal(["New Story"], game.Texts("StoryTile"));
                var tile = game.Widgets("StoryTile").Single().ScreenArea;
                // The label sits inside the plaque, and it is the plaque's edge, not that of the
                // text, that has to meet the foot of the tile.
                var plaque = World.FindAll<Label>().Single(label => label.Text == "New Story").Owner.Parent!;
                var caption = plaque.Require<Widget>().ScreenArea;
                // The screen's y runs up, so a foot is the least y.
                var room = caption.Min.Y - tile.Min.Y;
                Assert.True(room <= 2, $"The tile reaches {room} units below its caption, where the bar would be.");
            }
        );
    }

    [Fact]
    public void A_player_talks_pays_meets_a_gate_and_resumes_after_a_restart()
    {
        // One install for all three sessions, so that each finds the save of the one before. It is
        // disposed of when the test ends.
        using var install = new Install();
        var setup = TownSetup.With(hairScore: 600);
        install.Play(
            setup,
            game =>
            {
                game.EnterTown();
                game.PlayStep();
                game.PlayStep(pays: true);
                game.PlayStep();

                // 100 is left for a door of 150.
                game.WalkToNextStep();
                // Payment flows while she stands on the ring, so she needs time for the whole 100
                // to go in. The door keeps this part payment and stays shut.
                game.Wait(3);
                Assert.Equal((0, "100/150"), (game.Saved(Balance), game.NextStep.Ring.UnlockCostText.Text));
                game.LeaveTown();
                game.PassLevel(hairScore: 80);
            }
        );
        install.Play(
            setup.Again(),
            game =>
            {
                game.EnterTown();
                // 100 of 150 is two thirds, so the ring must come back as full as it was left.
                Assert.Equal(2 / 3f, game.NextStep.Ring.Fill, 0.01f);
                game.TalkToNextStep();
                // The level brought 80 and the door lacked 50, which leaves 30. A door that had
                // forgotten the first 100 could not have opened.
                Assert.Equal(30, game.Saved(Balance));
                Assert.Contains("1 more level to", game.Speech);

                // The ad opens the gate, and the door must still be open after the next restart.
                game.WatchAdOf("SkipGateButton");
                game.TalkToNextStep();
                game.Tap("CompleteSpeechButton");
                game.Tap("NextSpeechButton");
                game.Tap("DialogBackButton");
                Assert.Equal("speech", Last(game, "back_tapped")["came_from"]);
                // The session ends from inside the town, without LeaveTown, so whatever the next
                // one finds must have been saved by then.
                game.Kill();
            }
        );
        install.Play(
            setup.Again(),
            game =>
            {
                game.EnterTown();
                // Still 30: the opened door has not been charged for again.
                Assert.Equal(30, game.Saved(Balance));
                game.TalkToNextStep();
                Assert.Equal("Can't you just buy another rope?", game.Speech);
                Assert.True(game.Town.Passersby.School.Active);

                game.Tap("DialogBackButton");
                game.WalkTo(game.Town.Find(2)!.Ring.FillImage.Owner.Position);
                Assert.Equal(
                    ["idle_level_building_entered", "idle_level_building_exited"],
                    game.Reported("idle_level_building")
                );
                Assert.True(game.Town.Passersby.Map.Active);
            }
        );
    }

    [Theory]
    [InlineData(150, 400)]
    [InlineData(100, 60)]
    [InlineData(100, 0)]
    public void A_door_whose_cost_changes_neither_strands_the_story_nor_charges_again(int paid, int newCost)
    {
        using var install = new Install();
        // The empty list of cut points removes the gates, so only the door can hold up the story.
        var setup = TownSetup.With(paid, ("idle_level_building_cut_points", ""));
        install.Play(
            setup,
            game =>
            {
                game.EnterTown();
                while (game.NextStep is IdleAreaNPC)
                    game.PlayStep();
                game.WalkToNextStep();
                game.Wait(3);
                Assert.Equal(0, game.Saved(Balance));
            }
        );
        setup.Remote["idle_level_end_building_hair_score"] = $"0_{newCost}";
        // The second session brings 10 of fresh hair score. Since the purse was empty, a second
        // charge of any size would show as less than 10 at the end.
        install.Play(
            setup with
            {
                Save = new() { ["UncreditedHairScore"] = 10 },
            },
            game =>
            {
                game.EnterTown();
                // Depending on the case the door may already be behind her or still be the next
                // step. It is played only if it is still there, and without paying.
                if (game.NextStep is IdleAreaBuilding)
                    game.PlayStep();
                game.TalkToNextStep();
                Assert.True(game.Town.Passersby.School.Active);
                Assert.Equal(10, game.Saved(Balance));
            }
        );
    }

    [Fact]
    public void The_town_opens_by_itself_at_its_level_and_when_a_gate_has_been_worked_off() =>
        Game.Play(
            TownSetup.With(0, ("idle_level_end_level", "4"), ("idle_level_cut_points", "2-2")),
            game =>
            {
                game.Wait(1);
                Assert.False(game.Sees("StoryButton"));
                game.PassLevel(hairScore: 40);
                game.WaitFor("TownPanel");
                // She has not tapped anything to get here: passing the level was enough, and the
                // event must say so.
                Assert.Equal("forced_open", Last(game, "started")["open_type"]);
                Assert.False(game.Sees("MoreStory"));

                game.TalkToNextStep();
                game.ReadOn();
                Assert.Contains("2 more levels", game.Speech);
                game.Tap("PlayLevelsButton");
                Assert.Equal("cutpoint", Last(game, "back_tapped")["came_from"]);

                // Winning the town's own level must not bring a curtain with nothing behind it.
                game.PassLevel(hairScore: 25);
                game.Wait(0.5f);
                Assert.False(game.Sees("Curtain"));
                // Sorting in descending order puts the caption before the digits, so the check
                // does not depend on the order of the labels in the tile.
                Assert.Equal(["Complete Levels", "1/2"], game.Texts("StoryTile").OrderDescending());

                game.PassLevel(hairScore: 5);
                game.Tap("ReadOnButton");
                // 40, 25 and 5 from the three levels make 70, with nothing spent so far.
                Assert.Equal(70, game.Saved(Balance));
                game.TalkToNextStep();
                Assert.StartsWith("Three days until", game.Speech);
            }
        );

    [Fact]
    public void The_town_waits_for_whatever_else_has_opened_with_its_level() =>
        Game.Play(
            TownSetup.With(0, ("idle_level_end_level", "4")),
            game =>
            {
                game.PassLevel();
                // The popup goes up straight after the level, before the town has had its turn.
                // The town must hold back while it is open and come once it is closed, not drop
                // its visit.
                UIManager.Instance.ShowPopup(nameof(NeedMoreDiamondPopupPanel));
                game.Wait(2);
                Assert.False(game.Sees("Curtain"));
                game.Tap("CloseButton");
                game.WaitFor("TownPanel");
            }
        );

    [Fact]
    public void A_visit_leaves_the_run_as_it_was() =>
        Game.Play(
            TownSetup.With(0) with
            {
                Save = new()
                {
                    ["Level"] = 2,
                    ["Player"] = "Player18",
                    ["Player18"] = 1,
                },
            },
            game =>
            {
                game.Wait(1);
                // Place, hair and view are noted before the visit, to be compared once she is
                // back.
                var (place, hair) = (game.Player.Owner.Position, game.HairLength);
                var view = CameraMovement.instance.Owner.Position;
                game.Tap("StoryButton");

                // Neither the curtain nor a dialog lets the finger through to the joystick or the start of a run.
                game.Wait(2);
                var spawn = game.Player.Owner.Position;
                game.Drag(Game.ThumbRest, Game.ThumbRest + new Vector2(0, 300), seconds: 1);
                Near.Equal(spawn, game.Player.Owner.Position, 0.1f);
                game.WaitFor("TownPanel");
                game.WalkToNextStep();
                // The finger goes down before the dialog opens and slides only afterwards, so a
                // touch already held must lose its hold on the joystick too.
                game.Press();
                game.WaitFor("DialogPanel");
                game.Wait(0.2f);
                var stand = game.Player.Owner.Position;
                game.SlideTo(Game.ThumbRest + new Vector2(300, 0), seconds: 1);
                Near.Equal(stand, game.Player.Owner.Position, 0.1f);

                game.Tap("DialogBackButton");
                game.LeaveTown();
                Near.Equal(place, game.Player.Owner.Position, 0.1f);
                Assert.Equal((hair, "Player18"), (game.HairLength, PlayerCreater.instance.CharacterChanger.DressName));
                // Reads the main camera, not the run's own, so a town camera left in charge would
                // fail here.
                Near.Equal(view, Camera.Main!.Owner.Position, 0.2f);
                game.WinLevel();
            }
        );

    [Fact]
    public void The_start_screen_answers_as_soon_as_it_shows_through_the_closing_curtain() =>
        Game.Play(
            TownSetup.With(0),
            game =>
            {
                game.EnterTown();
                game.Tap("TownBackButton");

                // The curtain has shut over the town and is fading off the start screen.
                game.Wait(2.2f);
                Assert.True(game.CanTap("SettingsButton"));
                game.Tap("SettingsButton");
                game.WaitFor("Settings");
            }
        );

    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void An_interstitial_comes_at_a_talk_or_by_the_clock(string atInteractions) =>
        Game.Play(
            TownSetup.With(
                0,
                ("idle_level_end_interstitial_active", "true"),
                ("idle_level_end_interstitial_interaction_point_active", atInteractions),
                ("idle_level_end_interstital_frequency", "10"),
                ("InterStartingLevel", "1"),
                ("InterTimeOut", "0")
            ),
            game =>
            {
                game.EnterTown();
                Assert.Null(game.StandIns.Ads.Showing);
                game.Wait(5);
                // With the talk setting on, five seconds alone must bring no ad, and only reaching
                // the next step does. With it off, she stays put and the clock brings the ad.
                if (atInteractions == "true")
                {
                    Assert.Null(game.StandIns.Ads.Showing);
                    game.WalkToNextStep();
                }
                game.Tap("AdCloseButton");
                game.Wait(5);
                Assert.Null(game.StandIns.Ads.Showing);
                // The talk that the ad interrupted must go on after it, while an ad by the clock
                // leaves no dialog behind.
                Assert.Equal(atInteractions == "true", game.Sees("DialogPanel"));
            }
        );

    [Fact]
    public void The_reward_popup_gives_its_outfit_and_leads_to_the_shop() =>
        Game.Play(game =>
        {
            game.WaitForStartScreen();
            game.ShowStoryReward("Player4");
            // The outfit is hers as soon as the popup shows, before any button is tapped.
            Assert.Equal(1, game.Saved("Player4"));
            game.Tap("TryItOnButton");
            game.WaitFor("ShopPanel");
            Assert.False(game.Sees("StoryReward"));
        });

    /// <summary>
    /// Finds the latest event of that name sent to the publisher backend, with the common prefix
    /// added, so "finished" looks for "idle_level_finished". If none was sent, Last throws and the
    /// test fails there.
    /// </summary>
    internal static AnalyticsEvent Last(Game game, string name) =>
        game.Events.Last(e => e.Backend == "publisher" && e.Name == "idle_level_" + name);
}
