/*
 * Covers the pieces that fly diamonds and items across the screen, and the bookkeeping tied to
 * them. The money is saved at the start of a flight, while the number on screen follows as the
 * pieces land, so the tests compare the saved value with the displayed text at different frames.
 * Older switches on pieces that lie inactive in the interface, so that they can be tested as well.
 */
namespace PlaitQuest.Tests;

public class FlightJourneys
{
    /// <summary>
    /// Searches inactive objects too, as these pieces are switched off by default. If the piece is
    /// missing, the next line throws and the test fails there.
    /// </summary>
    private static T Older<T>()
        where T : Component
    {
        var piece = UIManager.Instance.Owner.GetInChildren<T>(includeInactive: true)!;
        piece.Owner.Active = true;
        return piece;
    }

    [Fact]
    public void Money_is_saved_before_it_flies_and_counted_as_it_lands() =>
        Game.Play(
            new() { Save = { ["Money"] = 1000 } },
            game =>
            {
                var ui = UIManager.Instance;
                GameManager.instance.GameWinMoney = 350;
                // Both requests arrive before a frame has passed, yet only one payment may be
                // booked, under the name of the later one: 1000 + 350 = 1350, not 1700.
                ui.OnMoneyParticleFlyMoneyFly?.Invoke(new(EventInfoType.level_completed_claimx3));
                ui.OnMoneyParticleFlyMoneyFly?.Invoke(
                    new(EventInfoType.level_completed) { IncreaseLevelIfCan = false, ResetGameWinMoney = true }
                );
                Frames.Step(2);
                Assert.Equal(["level_completed 350"], game.DiamondTransactions());
                Assert.Equal((1350, 0), (game.Saved("Money"), GameManager.instance.GameWinMoney));

                var shown = new List<int>();
                for (var frame = 0; frame < 240; frame++)
                {
                    Frames.Step();
                    shown.Add(int.Parse(game.Texts("MoneyView")[0]));
                }
                // A sorted copy equal to the list means that the number never drops on its way. It
                // still reads 1000 at index 50 and has reached 1350 by the last frame.
                Assert.Equal(shown.Order(), shown);
                Assert.Equal((1000, 1350), (shown[50], shown[^1]));

                ui.OnMoneyParticleFlyJustMoneyFly?.Invoke(Vector3.Zero, 500);
                game.Wait(4.2f);
                Assert.Equal(["1850"], game.Texts("MoneyView"));
                // This flight raises the number from 1350 to 1850 but books no further transaction
                // and leaves the level at 1.
                Assert.Equal((1, 1), (game.DiamondTransactions().Count, PrefManager.GetLevel()));
            }
        );

    [Fact]
    public void A_burst_and_an_item_flight_each_report_one_arrival() =>
        Game.Play(game =>
        {
            var (ui, arrivals) = (UIManager.Instance, new List<string>());
            ui.OnUpdateShopMoneyUI += (_, _) => arrivals.Add("burst");
            var burst = Flights.DiamondBurst(game.Widgets("MoneyView")[0].Owner).Spawn(ui.Owner);
            burst.AnimateCoin(ui.Owner);
            var flight = Flights.ItemFlight(Icons.Ticket, 2, new(0, 0), new(200, 100), new(400, 500));
            ui.Owner.AddChild(flight.Owner);
            flight.StartAnimation(() => arrivals.Add("item"));

            game.Wait(3);
            Assert.Equal(["burst", "item"], arrivals);
            // The burst removes itself once it has landed, whereas the item's traveller stays at
            // the last waypoint.
            Assert.False(burst.Exists());
            Assert.Equal(0, Vector3.Distance(flight.Traveller.Position, flight.Waypoints[^1].Position), 0.01f);
        });

    [Fact]
    public void The_older_pieces_still_work_when_they_are_switched_on() =>
        Game.Play(
            new() { Save = { ["Level"] = 3, ["Money"] = 400 }, Remote = { ["start_longer_purchase_array"] = "1" } },
            game =>
            {
                game.WaitForStartScreen();
                var praise = Older<VisualFeedbackController>();
                Older<LongHairButton>();
                Frames.Step();
                game.Tap("LongHairButton");
                Assert.Equal((GameStatus.InGame, 0), (game.Status, game.Saved("Money")));

                praise.StartVisualEffect("Chic!", PlayerController.instance.Owner);
                Assert.Equal(1, praise.VisualText.Alpha);

                var fly = Older<MoneyParticle>();
                GameManager.instance.GameWinMoney = 70;
                fly.MoneyFly(new(EventInfoType.level_completed));
                game.WaitForStartScreen();
                // The button has spent all 400, so the saved 70 comes from the flight alone. The
                // flight also raises the level from 3 to 4 and switches itself off.
                Assert.Equal(
                    (70, 4, false, 0f),
                    (game.Saved("Money"), game.Saved("Level"), fly.Owner.Active, praise.VisualText.Alpha)
                );
            }
        );
}
