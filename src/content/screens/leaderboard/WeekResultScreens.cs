/*
 * Builds two panels as trees of Kit widgets in which the amounts, the rank and the crest start
 * empty. Each method first makes the tree, capturing the parts that will change through As or an
 * out parameter. Becomes then receives a panel object whose properties point at those captured
 * parts. Both screens take their button from CollectButton and their crest from CrestWindow, so a
 * change to either helper shows on both.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The two screens on the way to a week's reward: its announcement at a level's end, and the prize itself.</summary>
public static class WeekResultScreens
{
    /// <summary>
    /// The arguments are evaluated before Becomes runs, which is why the initializer can already
    /// use gem, crest and the other captured variables. RankFrameImage gets the whole crest window
    /// and RankIconImage only the icon inside it.
    /// </summary>
    public static LeaderboardCollectRewardPopupPanel Collect() =>
        LeaderboardParts
            .Backdrop(
                "WeeklyRewardNotice",
                Sunburst(1700).Top(900),
                Ribbon(Text("").Says(TextName.YOUREICONIC), Tone.Brand, 720, 170).Top(262).With(new Entrance(0.4f)),
                Row(
                        16,
                        Icon(Icons.Gem, 104).As(out var gem),
                        Text("", 70).As(out var diamonds),
                        Slot(40, 0),
                        Icon(Icons.HairLock, 104),
                        Text("", 70).As(out var hair)
                    )
                    .Top(460),
                Popup(
                        Text("").Says(TextName.LASTWEEKSMEDAL),
                        Tone.Info,
                        CrestWindow(out var crest).As(out var frame),
                        Paragraph("", size: 46).Says(TextName.QUALIFIEDFORLASTWEEK),
                        Paragraph("", size: 38).Says(TextName.COLLECTYOURWEEKLYREWARD).Tinted(Palette.SoftInk),
                        CollectButton().As(out var collect)
                    )
                    .Top(1170)
                    .With(new Entrance())
            )
            .Becomes(
                new LeaderboardCollectRewardPopupPanel
                {
                    EventName = "leaderboard_collect_reward_popup",
                    IsAutoEventActive = true,
                    RankFrameImage = frame,
                    RankIconImage = crest,
                    DiamondIcon = gem.Owner,
                    DiamondCountText = diamonds,
                    HairCountText = hair,
                    CollectButton = collect,
                }
            );

    /// <summary>
    /// Two texts are easy to swap here: verdict, the large line above the crest, goes to
    /// ResultDescriptionText, while description, the line in the well, goes to DescriptionText. The
    /// crest window is stretched from its usual 390 to a height of 506. The crest keeps its
    /// distance from the top, so the added 116 units make room at the foot for the rank.
    /// </summary>
    public static LeaderboardEndPopupPanel Reward() =>
        LeaderboardParts
            .Backdrop(
                "WeeklyReward",
                Sunburst(2000).Top(800),
                Popup(
                        Text("").As(out var title),
                        Tone.Brand,
                        Column(
                            0,
                            InkText("", 66).Tinted(Tone.Brand.Body).Sized(740, 92).As(out var verdict),
                            InkText("", 40).Tinted(Palette.SoftInk).As(out var week)
                        ),
                        CrestWindow(out var crest)
                            .Sized(740, 506)
                            .Holding(Text("", 72).Sized(680, 110).Bottom(72).As(out var rank))
                            .As(out var frame),
                        Well(
                            740,
                            230,
                            InkText("", 42).Sized(680, 64).Top(48).As(out var description),
                            Row(
                                    18,
                                    Icon(Icons.GemPile, 136).As(out var gems),
                                    Text("", 96).Tinted(Palette.Diamond).As(out var amount)
                                )
                                .Bottom(84)
                        ),
                        CollectButton().As(out var collect)
                    )
                    .At(0, 10)
                    .With(new Entrance())
            )
            .Becomes(
                new LeaderboardEndPopupPanel
                {
                    EventName = "leaderboard_end_popup",
                    IsAutoEventActive = true,
                    LeaderboardNameText = title,
                    WeekNameText = week,
                    RankFrameImage = frame,
                    RankIconImage = crest,
                    ResultDescriptionText = verdict,
                    RankText = rank,
                    DescriptionText = description,
                    DiamondIcon = gems.Owner,
                    DiamondCountText = amount,
                    CollectButton = collect,
                }
            );

    /// <summary>
    /// Sets no position, so the Popup that receives the button decides where it lands.
    /// </summary>
    private static TavloButton CollectButton() =>
        GlossButton("", Tone.Go, 560, 164).Says(TextName.COLLECT).Sounds(AudioType.Collect).Named("CollectButton");

    /// <summary>
    /// The rays and the crest both sit at 195, half of the window's 390, because Top measures to a
    /// widget's centre. The icon has no picture yet; it is handed out so that the panel can hold
    /// it.
    /// </summary>
    private static Picture CrestWindow(out Picture crest) =>
        Showcase.Window(
            740,
            390,
            Tone.Info,
            Sunburst(1000).Tinted(Color.White.WithAlpha(0.8f)).Top(195),
            crest = Icon(null, 430).Top(195).With(new Sway(0, 8))
        );
}
