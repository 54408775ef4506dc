/*
 * Pins how seconds become label text and how countdown texts run down to their end date. The
 * wording test sends durations through one reused label and swaps the static language hooks
 * halfway. The countdown test serves a date from the test server, stops the game's clock scale and
 * collects the ids that end.
 */
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Tests;

public class TavloTimeTests
{
    [Fact]
    public void Durations_are_worded_by_their_size_and_the_language() =>
        Isolated.Run(() =>
        {
            var (time, label) = (new TavloTime(), new Label());
            string Shown(float seconds)
            {
                time.DisplayTime(seconds, label);
                return label.Text;
            }

            // 90001 seconds is a day, an hour and a second, so the second is dropped. Select is
            // lazy: the texts are made inside this assert, before the hooks below change.
            Assert.Equal(["1d : 1h", "01:01:01", "00:59", "00:00"], new[] { 90001, 3661, 59, -0.3f }.Select(Shown));
            TavloTime.OnIsRightToLeftLanguages = () => true;
            TavloTime.OnHourTextLocalization = () => "s_saat";
            TavloTime.OnDayTextLocalization = () => " ";
            // 51 hours is 2 days 3 hours and swaps sides; 27 hours keeps the usual order. A blank
            // day text falls back to "d".
            Assert.Equal(["s3 : d 2", "1d : 3s"], new[] { 51 * 3600f, 27 * 3600f }.Select(Shown));
        });

    [Fact]
    public void Countdowns_follow_the_servers_clock_and_end_once_even_in_a_pause() =>
        Game.Play(game =>
        {
            var ended = new List<string>();
            RemainingTimeText Countdown(string id, string end)
            {
                var text = World.Spawn(Kit.Text("").Owner).Add(new RemainingTimeText());
                text.SetEndTime(id, end, new TavloAction() + (() => ended.Add(id)));
                return text;
            }

            game.StandIns.Server.Get("/v2/time", _ => new LocalReply(200, Date: "12/31/2030 23:59:57"));
            var running = Countdown("running", "01/01/2031");
            var destroyed = Countdown("destroyed", "01/01/2031");
            Countdown("running", "01/01/2031");
            Countdown("no date", "soon");
            // End dates are read day first, the server's date month first.
            var past = Countdown("past", "31/12/2030");
            Clock.Scale = 0;
            game.Wait(1.5f);
            destroyed.Owner.Destroy();
            Assert.Equal(["past"], ended);
            Assert.Equal((true, false), (past.IsTimePassed(), running.IsTimePassed()));
            Assert.Matches("00:0[12]", running.Owner.Require<Label>().Text);
            game.Wait(5);
            Assert.Equal(["past", "running", "destroyed"], ended);

            // With no answer, the time falls back to the local clock.
            game.StandIns.Server.Outage = Outage.Silent;
            TavloTime.Instance.GetUniversalTime();
            game.WaitUntil(() => TavloTime.Instance.IsResultComplete);
            Assert.Equal(Clock.UtcNow, TavloTime.Instance.NowDateTime);
        });
}
