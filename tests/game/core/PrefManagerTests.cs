/*
 * Checks the saved values of the player: level, money, keys, lane cursors and encoded dates and
 * scores. PrefManager is the way in, and Services.Prefs holds the stored values beneath it. The
 * tests write on one side and read on the other, which shows where the two differ on purpose and
 * what happens when a stored value is extreme or unreadable.
 */
namespace PlaitQuest.Tests;

public class PrefManagerTests
{
    [Fact]
    public void The_level_never_falls_below_one_and_may_be_saved_ahead_of_the_screen() =>
        Isolated.Run(() =>
        {
            // Nothing has been saved yet, so the level already reads 1 and must stay there.
            PrefManager.DecrementLevel();
            Assert.Equal(1, PrefManager.GetLevel());

            PrefManager.SetLevel(8);
            PrefManager.IsPreIncrementedLevel = true;
            PrefManager.IncrementLevel();
            // While the flag is set, the stored level runs one ahead: 8 is saved, but GetLevel
            // still answers 7.
            Assert.Equal((7, 8), (PrefManager.GetLevel(), Services.Prefs.GetInt("Level")));
        });

    [Fact]
    public void Money_changes_are_announced_as_earned_or_spent() =>
        Isolated.Run(() =>
        {
            var heard = new List<string>();
            PrefManager.OnMoneyChanged += () => heard.Add($"={PrefManager.GetMoney()}");
            PrefManager.OnPlayerEarnedDiamond += amount => heard.Add($"earned {amount}");
            PrefManager.OnPlayerSpendDiamond += amount => heard.Add($"spent {amount}");

            PrefManager.ChangeMoney(250);
            PrefManager.ChangeMoney(-100);
            PrefManager.ChangeMoney(0);

            // The new balance is announced first and can already be read in the handler. Spending
            // is reported as a positive amount, and a change of 0 announces the balance alone.
            Assert.Equal(["=250", "earned 250", "=150", "spent 100", "=150"], heard);
        });

    [Fact]
    public void Balances_stop_at_the_largest_whole_number_rather_than_wrap() =>
        Isolated.Run(() =>
        {
            var balances = new (string Key, Action<int> Add)[]
            {
                ("Money", amount => PrefManager.ChangeMoney(amount)),
                (PrefManager.HAIR_CURRENCY, PrefManager.ChangeHairCurrency),
                ("Key", _ => PrefManager.IncrementKeyCount()),
                ("GiftProgress", _ => PrefManager.IncrementGiftProgress()),
            };
            foreach (var (key, add) in balances)
            {
                // One below the limit, the first call reaches it and the second starts from it.
                // The two counters ignore the amount and go up by one, so for them only the second
                // call could wrap.
                Services.Prefs.SetInt(key, int.MaxValue - 1);
                add(60);
                add(60);
                // The key is part of the comparison so that a failure names the balance.
                Assert.Equal((key, int.MaxValue), (key, Services.Prefs.GetInt(key)));
            }

            PrefManager.ChangeMoney(-60);
            Assert.Equal(int.MaxValue - 60, PrefManager.GetMoney());
        });

    [Fact]
    public void Keys_stop_at_zero_and_lane_cursors_carry_over() =>
        Isolated.Run(() =>
        {
            Services.Prefs.SetInt("Key", 3);
            PrefManager.DecrementKeyCount();
            Assert.Equal(
                (2, false, true),
                (PrefManager.GetKeyCount(), PrefManager.IsFullKey(), PrefManager.IsCurrentFullKey())
            );
            for (var i = 0; i < 3; i++)
                PrefManager.DecrementKeyCount();
            Assert.Equal(0, PrefManager.GetKeyCount());

            // Setting -1 wraps to the last type, 1. A subtype of 3 is past the end, so it returns
            // to 0 and moves the type on, which wraps from 1 to 0.
            PrefManager.ItemOnLaneTypeLoop = -1;
            Assert.Equal(1, PrefManager.ItemOnLaneTypeLoop);
            PrefManager.ItemOnLaneSubTypeLoop = 3;
            Assert.Equal((0, 0), (PrefManager.ItemOnLaneTypeLoop, PrefManager.ItemOnLaneSubTypeLoop));
        });

    [Fact]
    public void Encoded_values_come_back_and_damaged_ones_read_as_unset() =>
        Isolated.Run(() =>
        {
            var end = new DateTime(2031, 2, 3, 4, 5, 6, DateTimeKind.Utc);
            PrefManager.DiscountEndDate = end;
            PrefManager.LbOfflineScores = new() { list = [30, 55] };
            // The shift binds before the or, so bit 62 is added to the ticks. This is the form
            // DateTime.ToBinary gives a UTC time.
            Assert.Equal((end.Ticks | 1L << 62).ToString(), Services.Prefs.GetString("DiscountEndDate"));
            // DateTime equality ignores Kind, so it is compared separately.
            Assert.Equal((end, DateTimeKind.Utc), (PrefManager.DiscountEndDate, PrefManager.DiscountEndDate.Kind));
            Assert.Equal("""{"list":[30,55]}""", Services.Prefs.GetString("LbOfflineScores"));

            foreach (var key in new[] { "DiscountEndDate", "LbOfflineScores", "PreviousLbEndTime" })
                Services.Prefs.SetString(key, "{torn");
            // A stored 2 must not pass for a purchase.
            Services.Prefs.SetInt("NoADPURCHASED", 2);
            Assert.Equal(
                (default, null, 1u),
                (PrefManager.DiscountEndDate, PrefManager.LbOfflineScores, PrefManager.PreviousLbEndTime)
            );
            Assert.False(PrefManager.IsNoADPurchased());
        });
}
