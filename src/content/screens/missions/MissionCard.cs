/*
 * Builds one mission's card, with the icon at the left, the description over a progress bar in the
 * middle and the buttons at the right. Only the card's name depends on the slot; the mission's own
 * content is filled in through the DailyMissionItemView, which receives the changing parts.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The card of one daily mission.</summary>
public static class MissionCard
{
    /// <summary>
    /// Left measures to a widget's centre, so half of TextWidth is added: 186 + 235 = 421. The
    /// description and the bar then both span 186 to 656.
    /// </summary>
    private const float TextLeft = 186;
    private const float TextWidth = 470;
    private const float ButtonHeight = 116;

    /// <summary>
    /// The controls at the right share one strip, from 24 to 318 units off the edge. Go (180), a
    /// gap of 14 and replace (100) fill the same 294 as the watch or done button, and the tick is
    /// centred there. None is hidden here, so the view has to choose which to show.
    /// </summary>
    public static DailyMissionItemView Build(int slot) =>
        Card(
                1000,
                178,
                Well(136, 136, Icon(null, 108).As(out var icon)).Left(90, 5),
                InkText("", 42)
                    .Aligned(TextAlignment.Left)
                    .Sized(TextWidth, 64)
                    .Left(TextLeft + TextWidth / 2, 42)
                    .As(out var description),
                Bar(Tone.Ad, TextWidth, 62, out var fill)
                    .Left(TextLeft + TextWidth / 2, -30)
                    .Holding(Text("", 34).Stretched(16, 0, 16, 0).As(out var progress)),
                IconButton(Icons.Restart, Tone.Neutral, 100).Right(268).As(out var replaceButton),
                GlossButton("", Tone.Info, 180, ButtonHeight).Says(TextName.GO).Right(114).As(out var goButton),
                AdButton("", 294, ButtonHeight)
                    .Says(TextName.WATCH)
                    .AsksAs("daily_missions_watch_rewarded_button")
                    .Right(171)
                    .As(out var watchButton),
                GlossButton("", Tone.Go, 294, ButtonHeight)
                    .Says(TextName.DONE)
                    .Sounds(AudioType.ClaimButton)
                    .Right(171)
                    .As(out var doneButton),
                Icon(Icons.Check, 130).Named("Tick").Right(171, 6).As(out var tick)
            )
            .Named($"Mission{slot}")
            .As(out var card)
            .Becomes(
                new DailyMissionItemView
                {
                    IconImage = icon,
                    DescriptionText = description,
                    ProgressFillImage = fill,
                    ProgressText = progress,
                    MainBGImage = card,
                    InProgressLook = (Skins.Filling(Tone.Ad), Color.White),
                    CompletedLook = (Skins.Filling(Tone.Go), Color.Hex("#E6FFDB")),
                    RewardedWatchButton = watchButton,
                    GoButton = goButton,
                    ReplaceButton = replaceButton,
                    DoneButton = doneButton,
                    TickContent = tick.Owner,
                }
            );
}
