using static PlaitQuest.Tests.TownJourneys;

namespace PlaitQuest.Tests;

public class DialogJourneys
{
    /// <summary>
    /// The save key of the hair score that choices are paid with: 1200 falls to 700 here after a
    /// choice of 500.
    /// </summary>
    private const string Balance = "HairCurrencyKey";

    [Fact]
    public void Both_faces_show_above_the_words_in_every_two_person_shot() =>
        Game.Play(
            TownSetup.With(hairScore: 12_000),
            game =>
            {
                game.EnterTown();
                var (hidden, shots) = (new List<string>(), 0);
                // Handed to PlayStep to be called during each step of the story. It notes faults
                // in a list instead of asserting, so one run reports all the bad shots. Steps
                // whose target is not a character with an actor are passed over.
                void LookAtTheShot()
                {
                    if (game.NextStep is not IdleAreaNPC { Actor: var (other, _) })
                        return;
                    var camera = World.Find<IdleAreaCameraController>()!.IdleCamera;
                    // Choices and speech use different boxes, and a face has to be above the top
                    // edge of whichever is up.
                    var shot = game.Sees("Choices") ? "Choices" : "SpeechBox";
                    var words = game.AreaOf(shot).Max.Y;
                    var step = IdleAreaPrefManager.GetNextInteractionId();
                    shots++;
                    var her = game.Player.ModelInfo.myCharacterChanger.ActiveModel;
                    foreach (
                        var (who, model) in (ReadOnlySpan<(string, ModelInfo)>)[("hers", her), ("theirs", other.Model)]
                    )
                    {
                        // A Z of zero or less means that the head is behind the camera, where X
                        // and Y would mislead. The other limits keep it 60 from the sides and 220
                        // from the top.
                        var at = camera.WorldToScreen(model.Head.Position);
                        if (
                            at.Z <= 0
                            || at.X is < 60 or > Screen.Width - 60
                            || at.Y < words
                            || at.Y > Screen.Height - 220
                        )
                            hidden.Add($"{who} is out of the picture or under the {shot} at step {step}");
                        // Both directions are flattened, so only the turn around the vertical axis
                        // counts: 0° looks at the camera, 90° is a profile and 180° shows the back
                        // of the head.
                        var facing = (model.Owner.Rotation * Vector3.Forward) with { Y = 0 };
                        var toCamera = (camera.Owner.Position - model.Head.Position) with { Y = 0 };
                        var turn = MathF.Acos(Vector3.Dot(facing.Normalized, toCamera.Normalized)) * 180 / MathF.PI;
                        // Past a profile the face turns away; a little past still shows an eye and the mouth.
                        if (turn > 100)
                            hidden.Add($"{who} is turned {turn:0}° from the camera at step {step}");
                    }
                }
                while (!IdleAreaPrefManager.GetIdleAreaStoryFinished())
                    game.PlayStep(pays: true, LookAtTheShot);
                // Without this, a story that showed no shots would leave the list of faults empty
                // and pass.
                Assert.True(shots > 20, $"Only {shots} shots were looked at.");
                Assert.Empty(hidden.Distinct());
            }
        );

    [Fact]
    public void A_speech_types_itself_and_a_pick_locks_the_rest_until_it_is_answered() =>
        Game.Play(
            AtPip(hairScore: 1200),
            game =>
            {
                game.EnterTown();
                game.TalkToNextStep();
                // Letters come at 17 a second, so a speech of 34 takes 2 seconds. The button is
                // looked for 0.2 before that moment and 0.2 after it.
                game.Wait(game.Speech.Length / 17f - 0.2f);
                Assert.False(game.Sees("NextSpeechButton"));
                game.Wait(0.4f);
                Assert.True(game.Sees("NextSpeechButton"));
                game.Wait(2.5f);
                Assert.False(game.Sees("ContinueIndicator"));
                game.WaitFor("ContinueIndicator", 1);

                game.ReadOn();
                // The places are noted before the pick, because the controls may be gone
                // afterwards. Tapping all of them then must neither pay again nor choose again:
                // 1200 - 500 stays 700, with one report.
                Vector2[] controls =
                [
                    .. game.Tappable()
                        .Where(widget => widget.Owner.Name != "BannerAd")
                        .Select(widget => widget.ScreenArea.Center),
                ];
                game.Tap(game.Choice(priced: true));
                // The next speech is saved at the tap itself, before the answer is shown.
                Assert.Equal((3, 706), (controls.Length, game.Saved("DialogNextSpeechKey10")));
                Array.ForEach(controls, game.TapAt);
                game.Wait(1.5f);
                Assert.StartsWith("Two strawberry milkshakes", game.Speech);
                Assert.Equal(700, game.Saved(Balance));
                Assert.Single(game.Reported("idle_level_choice_selected"));
                Assert.StartsWith("No rope, no bell.", (string)Last(game, "choice_selected")["question"]!);
            }
        );

    [Fact]
    public void An_ad_pays_the_rest_only_from_sixty_percent_of_the_price() =>
        Game.Play(
            AtPip(hairScore: 299),
            game =>
            {
                game.EnterTown();
                game.TalkToNextStep();
                game.ReadOn();
                game.Tap(game.Choice(priced: true));
                // The limit is 60 percent of 500, which is 300. At 299 the offer stays away and
                // only the event is sent; one more point brings it up.
                Assert.False(game.Sees("NotEnoughHair"));
                Assert.Equal(299, Last(game, "not_enough_hair_score_shown")["user_hair_score"]);

                UIManager.Instance.ChangeDialogCurrency(1);
                game.Tap(game.Choice(priced: true));
                Assert.Contains("300/500", game.Texts("NotEnoughHair"));
                game.Tap("GetRestButton");
                game.Tap("AdSkipButton");
                game.Wait(2);
                // A skipped ad pays nothing and leaves the offer open, so it can be tried again.
                Assert.Equal((300, true), (game.Saved(Balance), game.Sees("NotEnoughHair")));

                game.WatchAdOf("GetRestButton");
                game.Wait(1);
                Assert.StartsWith("Two strawberry milkshakes", game.Speech);
                // The ad covers the missing 200, yet the full price of 500 counts as spent, while
                // the balance gives up its 300.
                Assert.Equal((0, 500), (game.Saved(Balance), DialogValues.SpentHairScoreValue));
            }
        );

    [Fact]
    public void The_warning_and_the_label_of_a_choice_out_of_reach_never_show_through_each_other() =>
        Game.Play(
            AtPip(hairScore: 100),
            game =>
            {
                game.EnterTown();
                game.TalkToNextStep();
                game.ReadOn();
                var choice = game.Choice(priced: true);
                var label = choice.ChoiceText.Text;
                game.Tap(choice);

                var (both, warned) = (new List<float>(), false);
                // Looks every 0.05 for 3 after the tap, to catch a moment in a fade when both
                // texts can be read. The warned flag proves that the warning did appear, as
                // otherwise an empty list would mean nothing.
                for (var t = 0f; t < 3; t += 0.05f)
                {
                    var readable = choice
                        .Owner.GetAllInChildren<Label>()
                        .Where(text => text.Text != "" && Game.IsVisible(text.Widget))
                        .Select(text => text.Text)
                        .ToList();
                    warned |= readable.Exists(text => text.StartsWith("Not enough hair"));
                    if (readable.Contains(label) && readable.Exists(text => text.StartsWith("Not enough hair")))
                        both.Add(t);
                    game.Wait(0.05f);
                }
                Assert.True(warned);
                Assert.Empty(both);
                // Once the warning is over, the choice must be fully visible again and still be
                // there to tap.
                Assert.Equal(1, choice.Face.Alpha);
                Assert.NotNull(Game.AimAt(choice.ChoiceButton.Widget));
            }
        );

    [Fact]
    public void Her_name_is_the_one_that_the_filter_allowed() =>
        Game.Play(
            AtPip(0, ("idle_level_name_change_force_landing_active", "true")),
            game =>
            {
                // The test takes the web offline further down, which logs errors that would
                // otherwise count against it.
                Outages.TolerateTheirErrors();
                game.EnterTown();
                Assert.Equal("forced_open", Last(game, "name_tapped")["open_type"]);
                var field = World.Find<IdleAreaPanelNameChangeView>()!.InputField;
                // Three rules of the field: a hyphen ends the name, so "Lena" is lost too; an
                // emoji is dropped but the letter after it stays; and ten letters are the limit.
                foreach (
                    var (typed, kept) in ((string, string)[])
                        [("Anna-Lena", "Anna"), ("Zo😀e", "Zoe"), ("Abcdefghijk", "Abcdefghij")]
                )
                {
                    Enter(typed);
                    Assert.Equal(kept, field.Text);
                }

                Refuses("Al", "Invalid name!");
                // A name that is too short is refused without a failure report. "admin" gets the
                // same message but is reported, so the two refusals can be told apart only by the
                // event.
                Assert.Empty(game.Reported("idle_level_name_change_failed"));
                Refuses("admin", "Invalid name!");
                Assert.Single(game.Reported("idle_level_name_change_failed"));
                game.StandIns.Web.IsOffline = true;
                Refuses("Robin", "Please check your internet");
                game.StandIns.Web.IsOffline = false;

                game.WaitForAds();
                Enter("Robin");
                game.Tap("AcceptNameButton");
                // Changes the field while the ad is playing. The name saved must be the one that
                // was checked when the button was tapped, and not what the field holds when the ad
                // closes.
                field.Text = "admin";
                game.Tap("AdCloseButton");
                game.Wait(0.5f);
                Assert.Equal("Robin", game.SavedText("StoryName"));
                Assert.Contains("Robin", game.Texts("ChangeNameButton"));

                game.TalkToNextStep();
                game.Tap("CompleteSpeechButton");
                game.Tap("NextSpeechButton");
                Assert.StartsWith("I'm Robin.", game.Speech);

                void Enter(string name)
                {
                    field.Text = "";
                    game.Tap("StoryNameField");
                    game.Type(name);
                }

                void Refuses(string name, string reason)
                {
                    Enter(name);
                    game.Wait(1);
                    // The button's place is noted before the refusal and compared after it, so a
                    // message that pushes the button aside is caught. The refused name also locks
                    // the button.
                    var save = game.AreaOf("AcceptNameButton");
                    game.Tap("AcceptNameButton");
                    game.WaitUntil(() => game.Texts("StoryName").Exists(text => text.StartsWith(reason)));
                    Assert.False(game.CanTap("AcceptNameButton"));
                    Assert.Equal(save, game.AreaOf("AcceptNameButton"));
                }
            }
        );

    [Theory]
    [InlineData(404)]
    [InlineData(500)]
    public void A_name_filter_that_is_down_plays_no_ad_and_can_be_asked_again(int status) =>
        Game.Play(
            AtPip(0),
            game =>
            {
                // The filter answers with an error status. That is neither a yes nor a refusal: no
                // ad may start and no failed name is reported, but the button locks.
                game.StandIns.Server.SignedPost(Tournament.NameFilter, _ => new(status, "{}"));
                game.EnterTown();
                game.WaitForAds();
                game.Tap("ChangeNameButton");
                game.Tap("StoryNameField");
                game.Type("Robin");
                game.Tap("AcceptNameButton");
                game.Wait(2);
                Assert.Null(game.StandIns.Ads.Showing);
                Assert.False(game.CanTap("AcceptNameButton"));
                Assert.Empty(game.Reported("idle_level_name_change_failed"));

                game.StandIns.Server.SignedPost(Tournament.NameFilter, _ => new(200, """{"allowed":true}"""));
                // A tap on the field is enough to ask again; the typed name is still in it and
                // need not be entered anew.
                game.Tap("StoryNameField");
                game.WatchAdOf("AcceptNameButton");
                Assert.Equal("Robin", game.SavedText("StoryName"));
            }
        );

    [Fact]
    public void Placeholders_are_filled_in_one_pass() =>
        Game.Play(_ =>
        {
            IdleAreaController.OnIdleAreaStoryNameChanged?.Invoke("{Character1}");
            // The name put in looks like a placeholder itself and must come out as it is, which a
            // second pass would break. {Character9} has no name and becomes empty, while
            // {Characterx} and the two without a closing brace are left untouched.
            Assert.Equal(
                "{Character1}, Odile, , {Character, {Characterx}, {Character2",
                UIManager.Instance.DialogPanelController.ChangeCharacterNames(
                    "{PlayerName}, {Character2}, {Character9}, {Character, {Characterx}, {Character2"
                )
            );
        });

    /// <summary>
    /// Starts the story at interaction 1 with speech 700 next, so that a test reaches the priced
    /// choice by reading on instead of playing up to it. The balance and any remote values are
    /// passed on to TownSetup.
    /// </summary>
    private static Setup AtPip(int hairScore, params (string, string)[] remote)
    {
        var setup = TownSetup.With(hairScore, remote);
        (setup.Save["NextInteractionId"], setup.Save["DialogNextSpeechKey10"]) = (1, 700);
        return setup;
    }
}
