/*
 * Checks what the game reports, to which backends, in which order and in which wording. Events
 * arrive in one list with their backend, name, level and parameters, and the tests either play a
 * level or call the analytics manager directly and compare that list. The debug backend takes part
 * only while event logs are switched on, and it comes last for each report. Since the list keeps
 * growing, the direct tests clear it before each call.
 */
namespace PlaitQuest.Tests;

public class AnalyticsJourneys
{
    /// <summary>
    /// The level funnel is filled with 43 sixty times, so level 10 is certain to be played as level
    /// 43 and both numbers can be told apart in the event names.
    /// </summary>
    [Fact]
    public void A_played_level_reaches_all_five_backends_in_order()
    {
        using var install = new Install();
        install.Play(
            new()
            {
                Save = { ["Level"] = 10 },
                Remote =
                {
                    ["debug_active"] = "true",
                    ["level_funnel_v3"] = string.Join('-', Enumerable.Repeat(43, 60)),
                },
            },
            game =>
            {
                // The switch is set through the console as a tester would do it. Without it the
                // debug entries expected below would be missing.
                game.Tap("ConsoleButton");
                game.Tap("EventLogsSwitch");
                game.Tap("ConsoleCloseButton");
                game.WinLevel();
                game.WaitUntil(() => game.Events.Exists(e => e.Name == "SendLevelCompleted"));
                // Joined into one text, the reports can be searched for an unbroken run. A backend
                // that is missing, out of order or pushed in between makes the search fail.
                var reports = string.Join(", ", game.Events.Select(e => $"{e.Backend} {e.Name}"));
                Assert.Contains(
                    "publisher level_started, social started_level, attribution t4mw9x, attribution started_level_10_levelid_43, "
                        + "mobile level_start, debug SendLevelStarted",
                    reports
                );
                Assert.Contains(
                    "publisher level_completed, social level_complete_10, attribution completed_level_10_levelid_43, "
                        + "mobile level_complete_10, debug SendLevelCompleted",
                    reports
                );
            }
        );

        // The file is read after the session has ended, because the app-closed and time-spent
        // reports are written at its end. The time-spent report has to be the last line.
        var lines = File.ReadAllLines(Path.Combine(install.DataDir, "logs/analytics.jsonl"));
        Assert.Contains(
            """{"backend":"publisher","name":"level_started","level":10,"params":{"LevelID":"level_43"}}""",
            lines
        );
        Assert.Contains(lines, line => line.Contains("""{"backend":"publisher","name":"app_closed","level":10"""));
        Assert.Contains("SendTimeSpentInApp", lines[^1]);
    }

    [Fact]
    public void Each_backend_words_a_report_its_own_way() =>
        Game.Play(game =>
        {
            var analytics = AnalyticsManager.Instance;
            // Compares the complete list, so a backend that is not named in the expectation must
            // stay silent. Quotes are removed from the parameters to keep the expected texts
            // readable.
            void Expect(Action send, params string[] reports)
            {
                game.Events.Clear();
                send();
                Assert.Equal(
                    reports,
                    game.Events.Select(e => $"{e.Backend} {e.Name} {e.ParamsAsJson().ToJsonString().Replace("\"", "")}")
                );
            }

            Expect(
                () => analytics.SendButtonTapped(7, "Claim_Button"),
                "publisher claim_button_tapped {}",
                "social claim_button_tapped_lvl_7 {button_tapped:claim_button_tapped_lvl_7}",
                "attribution claim_button_tapped_lvl_7 {claim_button_tapped_lvl_7:7}",
                "mobile Claim_Button_tapped {level:7}"
            );
            Expect(
                () => analytics.SendTransactionEvent(5, EventInfoType.diamond, -30, 120, "Restart"),
                "publisher transaction {type:diamond,amount:-30,final_amount:120,source:restart}",
                "social diamond_lvl_5_amount_-30_final_120_src_restart {diamond:diamond_lvl_5_amount_-30_final_120_src_restart}",
                "attribution diamond_lvl_5_amount_-30_final_120_src_restart {diamond_lvl_5_amount_-30_final_120_src_restart:5}"
            );
            // Only texts, whole numbers and doubles get through, grouped in that order and not in
            // the order of the map. The float and the flag are dropped.
            Expect(
                () =>
                    analytics.SendPanelShown(
                        2,
                        "Shop",
                        new()
                        {
                            ["float"] = 1f,
                            ["whole"] = 40,
                            ["real"] = 2.0,
                            ["text"] = "a",
                            ["flag"] = true,
                        }
                    ),
                "publisher shop_shown {text:a,whole:40,real:2.0}"
            );
            // The source inside the map wins, and the menu argument appears nowhere. The publisher
            // gets the map as it is, while the other two receive only the source, each under its
            // own key.
            Expect(
                () =>
                    analytics.SendAdsResult(
                        2,
                        AdvertisementEventStatus.rw_ad_completed,
                        new()
                        {
                            ["source"] = "Shop",
                            ["b"] = "",
                            ["c"] = "",
                            ["d"] = "",
                        },
                        EventSource.menu
                    ),
                "publisher rw_ad_completed {source:Shop,b:,c:,d:}",
                "social rw_ad_completed {came_from:Shop}",
                "mobile rw_ad_completed {ad_source:Shop}"
            );
            // Without a map the given source is used and keeps its capitals, unlike the button
            // name above, which the publisher receives in lower case.
            Expect(
                () => analytics.SendAdsResult(2, AdvertisementEventStatus.special_events_rw, null, "As_Is"),
                "publisher special_events_rw {came_from:As_Is}"
            );

            DebugConsoleOptions.IsEventLogsActive = true;
            analytics.SendLimitedTimeOfferUnlocked(7, new() { ["offer"] = "mummy" });
            Assert.Equal(
                "<color=magenta>AnalyticsManager-> SendLimitedTimeOfferUnlocked : levelId - 7, limited_time_offer_unlocked, , offer - mummy</color>",
                LoggedErrors.AllLines[^1]
            );
            // The flag is static and outlasts the call, so it is switched off again before the
            // next Expect, which would otherwise see a debug report too.
            DebugConsoleOptions.IsEventLogsActive = false;
            Expect(() => World.SetPaused(true), "publisher app_closed {where:tap_to_start,level:1}");
        });

    /// <summary>
    /// Goes over the interface by reflection, so a newly added report is covered without a change
    /// here. Its debug echo must carry the same name and the same values in the same order.
    /// </summary>
    [Fact]
    public void Every_report_is_handed_on_as_itself_with_its_arguments_in_order_and_survives_a_missing_map() =>
        Game.Play(game =>
        {
            DebugConsoleOptions.IsEventLogsActive = true;
            foreach (var report in typeof(IAnalyticsManager).GetMethods())
            {
                var arguments = report.GetParameters().Select(Sample).ToArray();
                game.Events.Clear();
                report.Invoke(AnalyticsManager.Instance, arguments);
                // The debug echo is the last event of a report, after those of the other backends.
                var echo = game.Events[^1];
                Assert.Equal(report.Name.Replace("Detection", "Detected"), echo.Name);
                // OfType drops the nulls, so a missing map is left out of the expected values. The
                // first argument is compared with the level and the rest with the parameters.
                Assert.Equal(arguments.OfType<object>(), [echo.Level, .. echo.Params.Select(pair => pair.Value)]);
            }

            // Numbers are 10 plus their position, so 10, 11, 12, and texts are their parameter's
            // name, which makes swapped arguments visible. Enums must be matched first: they are
            // value types too, and Convert.ChangeType cannot turn a number into one. Other
            // reference types become null.
            static object? Sample(System.Reflection.ParameterInfo parameter) =>
                parameter.ParameterType switch
                {
                    { IsEnum: true } type => Enum.ToObject(type, 2),
                    { IsValueType: true } type => Convert.ChangeType(10 + parameter.Position, type),
                    var type => type == typeof(string) ? parameter.Name : null,
                };
        });

    /// <summary>
    /// The report shows up as one logged line when the switch is on and not at all when it is off.
    /// The text is joined with a space of its own, hence the two spaces before "boom".
    /// </summary>
    [Theory]
    [InlineData("true", 1)]
    [InlineData("false", 0)]
    public void Crash_reports_follow_their_remote_switch(string isOn, int reports) =>
        Game.Play(
            new() { Remote = { ["is_mobile_analytics_enabled"] = isOn } },
            _ =>
            {
                CrashAnalyticsManager.Instance.SendCrashLog("Somewhere: ", new InvalidOperationException("boom"));
                Assert.Equal(
                    reports,
                    LoggedErrors.AllLines.Count(line =>
                        line == $"Crash report of {OrvaneCore.Instance!.userId}: Somewhere:  boom"
                    )
                );
            }
        );
}
