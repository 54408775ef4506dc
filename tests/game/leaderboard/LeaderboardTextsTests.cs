/*
 * Pins the English ordinal endings and the moment the week number changes.
 */
namespace PlaitQuest.Tests;

public class LeaderboardTextsTests
{
    [Fact]
    public void The_teens_take_th() =>
        Assert.Equal(
            "1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 101st 112th",
            string.Join(' ', ((int[])[1, 2, 3, 4, 11, 12, 13, 21, 22, 101, 112]).Select(LeaderboardTexts.Ordinal))
        );

    /// <summary>
    /// The two times are a second apart, across midnight from Sunday to Monday.
    /// </summary>
    [Fact]
    public void A_week_begins_on_the_weekday_of_the_first() =>
        Isolated.Run(() =>
            Assert.Equal((1, 2), (WeekClock.WeekOf(new(2021, 7, 11, 23, 59, 59)), WeekClock.WeekOf(new(2021, 7, 12))))
        );
}
