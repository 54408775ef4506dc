using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Tests;

public class PurchaseJourneys
{
    private const string Product = IAPManager.NO_AD_PRODUCT_ID_ANDROID;

    [Fact]
    public void No_ads_can_be_cancelled_declined_bought_and_restored_after_the_save_is_lost()
    {
        // One Install serves both launches, so the second starts from whatever the first left on
        // disk.
        using var install = new Install();
        install.Play(
            new() { Remote = { ["is_billboard_active_drd"] = "true" } },
            game =>
            {
                game.Tap("BannerAd");
                var finish = FinishController.instance.Owner.Position.Z;
                var billboards = World.Find<BilboardsHolder>()!.Bilboards;
                // Needed before the next check, which would also pass on an empty list or with no
                // board showing.
                Assert.Contains(billboards, board => board.Active);
                Assert.All(
                    billboards,
                    board => Assert.Equal(board.Position.Z < finish && board.Position.X < 0, board.Active)
                );

                // Three attempts follow: one cancelled, one declined by the payment, one bought.
                // The decline is switched off before the third tap, so that only the second
                // attempt meets it.
                game.Tap("NoAdButton");
                game.Tap("StoreCancelButton");
                game.StandIns.Store.DeclinesPayments = true;
                game.Tap("NoAdButton");
                game.Tap("StoreBuyButton");
                game.StandIns.Store.DeclinesPayments = false;
                game.Tap("NoAdButton");
                // The third offer is open but not yet paid, so a flag of 1 here would have come
                // from one of the failed attempts.
                Assert.Equal(0, game.Saved("NoADPURCHASED"));
                game.Tap("StoreBuyButton");
                game.Wait(1);

                Assert.Equal(1, game.Saved("NoADPURCHASED"));
                Assert.False(game.Sees("BannerAd") || game.Sees("NoAdButton") || billboards[0].ActiveInHierarchy);
                // A cancelled and a declined payment give the same report, hence two failures
                // before the success. The lists are compared in order.
                Assert.Equal(
                    ["no_ads_purchase_failed", "no_ads_purchase_failed", "no_ads_purchase_successful"],
                    Reports(game)
                );
                // Single throws on a second match as well as on none, so a sale counted twice
                // fails here too.
                Assert.Equal(2.99, game.Events.Single(e => e.Name == "x7vk3a")["revenue"]);
                Assert.Equal(2.99, game.Events.Single(e => e.Name == "purchase")["value"]);
            }
        );

        // A missing save would come back from its copy.
        foreach (var file in (string[])["save.db", "save.good.db"])
            File.Delete(Path.Combine(install.DataDir, file));
        // With both save files gone the purchase flag is lost, which the returning banner
        // confirms. The restore can then only draw on what the store itself remembers.
        install.Play(game =>
        {
            game.WaitFor("BannerAd");
            game.Tap("SettingsButton");
            game.Tap("RestoreButton");
            game.Wait(0.2f);
            Assert.Contains(NuskUtil.RESTORE_SUCCESSFULLY_TEXT, game.Texts());
            // Just the one entry: the first launch's reports are not repeated, and a restore is
            // not reported as another successful purchase.
            Assert.Equal(["no_ads_purchase_restored"], Reports(game));
            Assert.False(game.Sees("BannerAd"));
        });
    }

    [Fact]
    public void A_payment_whose_receipt_cannot_be_stored_is_declined_and_grants_nothing()
    {
        using var install = new Install();
        install.Play(game =>
        {
            // Every write to /dev/full fails as a full disk does; the failed write then takes the link away.
            var services = Directory.CreateDirectory(Path.Combine(install.DataDir, "services")).FullName;
            // The store writes its receipts by way of this name, so the link makes the write fail.
            // It needs a system that has /dev/full, such as Linux.
            File.CreateSymbolicLink(Path.Combine(services, "store.json.new"), "/dev/full");
            game.Tap("NoAdButton");
            game.Tap("StoreBuyButton");
            game.Wait(1);
            Assert.Equal(0, game.Saved("NoADPURCHASED"));
            Assert.Equal(["no_ads_purchase_failed"], Reports(game));

            // The link went with the failed write, so the same two taps now succeed. This shows
            // that one failure does not block a later purchase.
            game.Tap("NoAdButton");
            game.Tap("StoreBuyButton");
            game.Wait(1);
            Assert.Equal(1, game.Saved("NoADPURCHASED"));
        });
        // A paid purchase left open would come back at launch as a restore report. An empty list
        // therefore shows that neither attempt left anything pending.
        install.Play(game => Assert.Empty(Reports(game)));
    }

    [Fact]
    public void A_platform_that_restores_through_its_store_hears_of_failure_and_of_success() =>
        Game.Play(
            new()
            {
                BeforeBoot = game =>
                {
                    // Set before boot, so the game starts as an iPhone with a receipt already
                    // waiting. This receipt grants nothing at launch by itself: the first pass
                    // below still expects the purchase to be missing.
                    Services.Device.Platform = DevicePlatform.IPhone;
                    game.StandIns.Store.AddReceipt(Product);
                },
            },
            game =>
            {
                game.Tap("SettingsButton");
                // The failing case has to come first, because a successful restore sets the
                // purchase flag and the check for false could no longer hold.
                foreach (var isReachable in (bool[])[false, true])
                {
                    game.StandIns.Store.IsReachable = isReachable;
                    game.Tap("RestoreButton");
                    game.Wait(0.2f);
                    Assert.Contains(
                        isReachable ? NuskUtil.RESTORE_SUCCESSFULLY_TEXT : NuskUtil.RESTORE_FAILED_TEXT,
                        game.Texts()
                    );
                    Assert.Equal(isReachable, PrefManager.IsNoADPurchased());
                }
                // Two restores were tried but one report is expected, so the failed one sends no
                // event with this prefix.
                Assert.Equal(["no_ads_purchase_restored"], Reports(game));
            }
        );

    [Fact]
    public void A_purchase_that_was_paid_but_never_delivered_arrives_at_launch_as_a_restore() =>
        Game.Play(
            new()
            {
                Save = { ["InterActivated"] = 1 },
                BeforeBoot = game => game.StandIns.Store.AddReceipt(Product, isCompleted: false),
            },
            game =>
            {
                // Starts as null because Assert.False rejects null as well as true. The check thus
                // also fails if ShowInter has not called back by the time it returns.
                bool? hasInterstitial = null;
                game.Wait(5);
                AdvertisementManager.Instance.ShowInter(ADType.ClaimButton, has => hasInterstitial = has);
                Assert.False(hasInterstitial);
                Assert.False(game.Sees("BannerAd"));
                // The player paid in an earlier session, so the late delivery counts as a restore
                // and not as a new success.
                Assert.Equal(["no_ads_purchase_restored"], Reports(game));
            }
        );

    [Fact]
    public void No_purchase_starts_unless_the_publisher_says_so_and_the_button_always_comes_back() =>
        Game.Play(game =>
        {
            // The ban stays set through the whole loop. It is shown only when the server answers,
            // which is the Outage.None pass; during an outage the general error text must appear
            // instead.
            game.StandIns.Publisher.BanMessage = "Too many refunds";
            foreach (var outage in Enum.GetValues<Outage>())
            {
                game.StandIns.Server.Outage = outage;
                game.Tap("NoAdButton");
                game.WaitFor("AlertDialog");
                Assert.Contains(
                    outage == Outage.None ? "Too many refunds" : "Something went wrong. Please try again.",
                    game.Texts("AlertDialog")
                );
                // Offered stays null when the store was never asked, so the refusal came before
                // any payment sheet.
                Assert.Null(game.StandIns.Store.Offered);
                // Closes the alert so that the next pass can tap the no-ads button again.
                game.Tap("DialogButton");
            }

            (game.StandIns.Server.Outage, game.StandIns.Publisher.BanMessage) = (Outage.None, null);
            // The publisher now agrees, which leaves the unreachable store as the one thing that
            // stops the purchase. The button must still be usable a second later.
            game.StandIns.Store.IsReachable = false;
            game.Tap("NoAdButton");
            game.Wait(1);
            Assert.True(game.CanTap("NoAdButton"));
        });

    [Fact]
    public void The_rate_button_leads_out_of_the_game_only_when_the_settings_name_a_store_page() =>
        Game.Play(game =>
        {
            var opened = new List<string>();
            game.StandIns.Links.Opened += opened.Add;
            game.Tap("SettingsButton");
            game.Tap("RateButton");
            // Without a store page the rate button brings up a dialog, which is closed here, and
            // no link may have been opened.
            game.Tap("DialogButton");
            Assert.Empty(opened);

            // Set while the game is running and the settings panel is open, so the address has to
            // be read at the time of the tap.
            Services.Settings.StorePageAddress = "https://store.test/plait-quest";
            game.Tap("RateButton");
            Assert.Equal([Services.Settings.StorePageAddress], opened);
        });

    /// <summary>
    /// Looks at one backend, so a copy of an event sent elsewhere is not counted. The prefix takes
    /// in the failed, successful and restored reports, kept in the order they were sent.
    /// </summary>
    private static IEnumerable<string> Reports(Game game) =>
        game.Events.Where(e => e.Backend == "publisher" && e.Name.StartsWith("no_ads_purchase")).Select(e => e.Name);
}
