/*
 * Builds the event page with its pictures and most texts left empty, and gives every part that the
 * event fills to an EventPanel. The controller around it holds the event data, at present just the
 * one for Valentine's. Parts for different states share places: the claim and watch buttons, and
 * the celebration, which lies over the lines of the description and the price. The layout places
 * them all, and the panel gets the references with which to show the right ones.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The page of the seasonal event, which the running event dresses.</summary>
public static class EventScreen
{
    /// <summary>
    /// Sets the width of the scrolling area, the video and the rewards box alike, so they stay
    /// flush.
    /// </summary>
    public const float VideoSize = 920;
    /// <summary>
    /// The celebration's title stands 20 above this line, at 280, over the middle of the header.
    /// </summary>
    private const float HeaderLine = 300;
    /// <summary>
    /// Shared by both unlock buttons and the celebration's last row, so whichever shows is in the
    /// same spot.
    /// </summary>
    private const float ButtonLine = 1670;

    public static EventPanelController Build()
    {
        // The image has no sprite yet, so its size is set here, and the name and the timer are
        // placed by that size.
        var header = Image(null, 940, 220)
            .Named("Header")
            .Top(HeaderLine)
            .Holding(
                Text("", 80).Sized(640, 120).At(0, 20).As(out var eventName),
                TimerChip(out var time, 280).Tinted(Palette.Ink).Bottom(8).As(out var timer)
            );
        var description = Text("", 48).Sized(920, 140).Top(520);
        var celebration = Celebration();
        // The with expression copies the style and changes only Wrap, so the size given above is
        // kept.
        description.Style = description.Style with { Wrap = true };

        // A switch made of two empty pictures, a track and a knob, which get separate references
        // because the event dresses both and the knob has to move. The knob, at 140, is taller
        // than the 120 of the track and stands out above and below it.
        var enableButton = Tappable(Image(null, 236, 120).Holding(Image(null, 140, 140).As(out var knob)))
            .Named("EnableButton");
        enableButton.Picture!.BorderScale = 2;
        // The 320 kept free on one side of the label is the room for the switch, so a long text
        // shrinks instead of running under it.
        var enable = Box(Palette.Ink.WithAlpha(0.3f), 760, 190, 95)
            .Top(530)
            .Holding(Text("", 66).Stretched(50, 0, 320, 0).As(out var enableText), enableButton.Right(168));

        // The inset of 290 clears the rewards icon, and wrapping lets a longer list of rewards
        // take several lines.
        var rewardsText = Text("", 44).Stretched(290, 20, 40, 20).Aligned(TextAlignment.Left);
        rewardsText.Style = rewardsText.Style with { Wrap = true };
        // The video and the rewards with their gap need 920 + 24 + 280 = 1224, more than the 920
        // that is visible, so they have to scroll. The frame follows the video in its slot and so
        // lies in front of it, while the inset of 20 keeps the video within the frame's edge.
        var info = Scroller(
                VideoSize,
                VideoSize,
                Column(
                    24,
                    Slot(
                        VideoSize,
                        VideoSize,
                        Group("Video").Stretched(20).As(out var screen),
                        Image(null, 0, 0).Stretched().As(out var frame)
                    ),
                    Box(Palette.Ink.WithAlpha(0.3f), VideoSize, 280, 60)
                        .Named("Rewards")
                        .Holding(Icon(null, 210).Left(150).As(out var rewardsImage), rewardsText)
                        .As(out var rewards)
                )
            )
            .Named("ThemeInfo")
            .Top(1080);

        // Price and ad are two ways to unlock the same event. Their labels are passed on as
        // PriceText and WatchCountText, and Prefixed puts the word for unlocking before whatever
        // the panel writes there.
        var claimButton = PriceButton("", 720, 184).Named("EventClaimButton").Top(ButtonLine);
        var watchButton = AdButton("", 720, 184).Named("EventWatchButton").Top(ButtonLine);
        // The order of the children is the order of drawing: the rays come first, the celebration
        // lies over the content, and the close button comes last so that the confetti can't cover
        // it.
        var panel = Page(
                Sunburst(1500).Tinted(Color.White.WithAlpha(0.3f)).Top(HeaderLine),
                header,
                description,
                enable,
                info,
                claimButton.Prefixed(TextName.UNLOCK),
                watchButton.Prefixed(TextName.UNLOCK),
                celebration,
                PageCloseButton(out var close)
            )
            .Named("EventPanel")
            .Hidden()
            .As(out var page)
            .Becomes(
                new EventPanel
                {
                    EventName = "event_panel",
                    IsAutoEventActive = true,
                    BackgroundImage = page,
                    ExitButton = close,
                    Header = header,
                    EventNameText = eventName,
                    UnlockedText = celebration.Owner,
                    Timer = timer.Owner,
                    Countdown = time.Becomes(new RemainingTimeText()),
                    DescriptionText = description,
                    EnableContainer = enable.Owner,
                    EnableText = enableText,
                    EnableButton = enableButton,
                    Knob = knob,
                    ThemeInfo = info,
                    VideoScreen = screen.Owner,
                    VideoFrame = frame,
                    RewardsContainer = rewards.Owner,
                    RewardsImage = rewardsImage,
                    RewardsText = rewardsText,
                    ClaimButton = claimButton,
                    PriceText = claimButton.Label!,
                    WatchButton = watchButton,
                    WatchCountText = watchButton.Label!,
                }
            );
        // The list decides which events can run; another event is added next to the existing data.
        return Group("Event", panel)
            .Becomes(new EventPanelController { Panels = [panel], EventPanelList = new([ValentinesEvent.Data]) });
    }

    /// <summary>Fills the places that the description and the price leave when the theme is won.</summary>
    private static Widget Celebration() =>
        Group(
            "Celebration",
            Text("", 88).Says(TextName.UNLOCKED).Sized(640, 120).Top(HeaderLine - 20).With(new Entrance(0.3f)),
            Text("", 84).Says(TextName.CONGRATULATIONS).Sized(920, 130).Top(510).With(new Entrance(0.3f)),
            // As wide as the page, so that a long translation shrinks rather than runs off the edge.
            Row(24, Icon(Icons.LockOpen, 150), Text("", 54).Says(TextName.NEW_LOOK_EVERY_LEVEL))
                .Sized(960, 150)
                .Top(ButtonLine)
                .With(new Entrance(0.3f)),
            Confetti.Build()
        );
}
