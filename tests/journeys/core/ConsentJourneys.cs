/*
 * Covers the two screens that can hold a player before the game starts: consent and the forced
 * update. Both are brought up by publisher data set in BeforeBoot, and WaitForStart is off because
 * the start screen is not reached by itself. The consent test plays the same install twice, so the
 * second run depends on what the first saved.
 */
using System.Text.Json.Nodes;

namespace PlaitQuest.Tests;

public class ConsentJourneys
{
    [Fact]
    public void Consent_is_asked_until_every_switch_is_on_and_then_never_again()
    {
        using var install = new Install();
        var setup = new Setup
        {
            WaitForStart = false,
            BeforeBoot = game =>
            {
                var publisher = game.StandIns.Publisher;
                publisher.NeedsConsent = true;
                publisher.Extras["gdpr_option_2_data"] = JsonNode.Parse(
                    """{"action":"LINK","data":"https://example.test/terms"}"""
                );
                publisher.Extras["gdpr_option_3_data"] = JsonNode.Parse(
                    """{"action":"LINK","data":"file:///bin/sh"}"""
                );
            },
        };
        install.Play(
            setup,
            game =>
            {
                var opened = new List<string>();
                game.StandIns.Links.Opened += opened.Add;
                game.Tap("arrow_1");
                Assert.Contains(game.Texts("page1"), text => text.Contains("samples"));
                game.Tap("back");
                game.Tap("arrow_2");
                game.Tap("arrow_3");
                // All three arrows were tapped, yet only the https link was opened: the first
                // shows a page inside the game, and the file link is not passed on.
                Assert.Equal(["https://example.test/terms"], opened);

                // Each tap flips a switch, and play needs all three on: switching 2 off again
                // blocks it until 2 is back on.
                foreach (var (toggle, mayPlay) in new[] { (1, false), (2, false), (3, true), (2, false), (2, true) })
                {
                    game.Tap($"switch_{toggle}");
                    Assert.Equal(mayPlay, game.CanTap("play"));
                }
                game.Tap("play");
                game.WaitForStartScreen();
                Assert.True(game.StandIns.Publisher.HasConsent);
            }
        );
        // BeforeBoot asks for consent again here, so reaching the start screen untouched shows
        // that the answer was kept.
        install.Play(setup with { WaitForStart = true }, _ => Assert.True(Orvane.UserGDPRConsent()));
    }

    [Fact]
    public void An_outdated_version_stops_at_the_update_dialog() =>
        Game.Play(
            new()
            {
                WaitForStart = false,
                BeforeBoot = game =>
                    game.StandIns.Publisher.Extras["internal_config"] = JsonNode.Parse(
                        """{"min_app_version":"99.1"}"""
                    ),
            },
            game =>
            {
                string[] update = ["Update needed", "Please update your application", "UPDATE"];
                // Long enough for a boot that ignored the version to leave the first scene.
                game.Wait(10);
                Assert.Equal(update, game.Texts("UpdateDialog"));
                Assert.Equal(0, Scenes.CurrentIndex);
                Assert.Equal(AppInfo.Version, game.Events.Single(e => e.Name == "force_update_seen")["version_seen"]);

                // As shipped there is no store page, and the button says so rather than nothing.
                game.Tap("DialogButton");
                Assert.Contains("Not online yet", game.Texts("AlertDialog"));
                // This button belongs to the alert in front; closing it must bring back the update
                // dialog.
                game.Tap("DialogButton");
                Assert.Equal(update, game.Texts("UpdateDialog"));
                Assert.Equal(0, Scenes.CurrentIndex);
            }
        );
}
