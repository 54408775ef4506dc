/*
 * Lays out the panel for a lost level and hands its changing parts to a GameFailPanel. Build makes
 * the whole tree over LevelEndScreens.Wash, which lets the scene show through, and takes the tip
 * line from the Tip helper. LevelEndScreens.Build then hides the panel and places it among the
 * other endings.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The level-lost screen.</summary>
public static class FailScreen
{
    /// <summary>
    /// The skip button is wrapped in a SkipLevelButtonController, and the panel receives that
    /// controller; the other two buttons are passed as they are. Header is the whole ribbon's
    /// object, while HeaderText is only the label on it.
    /// </summary>
    public static GameFailPanel Build() =>
        LevelEndScreens
            .Wash(
                "FailPanel",
                Color.Hex("#6E1260"),
                Glow(Tone.Danger.Body.WithAlpha(0.55f), 760).Top(530),
                Icon(Icons.HeartBroken, 300).Top(525).With(new Sway(0, 12, 2.6f)),
                Ribbon(Text("").Says(TextName.YOUFAIL).As(out var title), Tone.Danger, 720, 170)
                    .Top(262)
                    .As(out var header),
                Tip().Top(1225),
                // The ad buttons stand high: a player who presses to run again presses in the lower middle, where
                // only the free retry lies.
                GlossButton("", Tone.Info, 620, 170, Icons.AdPlay, Icons.Skip)
                    .Says(TextName.SKIP_LEVEL)
                    .AsksAs("skip_level_button")
                    .Top(995)
                    .As(out var skipLevelButton),
                AdButton("", 620, 170, after: Icons.Heart)
                    .Says(TextName.SECOND_CHANCE_TEXT)
                    .AsksAs("second_chance_button")
                    .Top(790)
                    .As(out var secondChanceButton),
                GlossButton("", Tone.Go, 620, 170, before: Icons.Restart)
                    .Says(TextName.RETRY_TEXT)
                    .Top(1460)
                    .As(out var retryButton)
            )
            .Becomes(
                new GameFailPanel
                {
                    EventName = "level_end_fail",
                    IsAutoEventActive = true,
                    Header = header.Owner,
                    HeaderText = title,
                    SkipLevelButtonController = skipLevelButton.Becomes(
                        new SkipLevelButtonController { SkipButton = skipLevelButton }
                    ),
                    SecondChanceButton = secondChanceButton,
                    RetryButton = retryButton,
                }
            );

    /// <summary>
    /// The text starts 150 from the left to clear the icon, which is 96 wide around 78 and so ends
    /// at 126. The text itself starts empty and is reached through TipText.
    /// </summary>
    private static TipText Tip() =>
        Box(Palette.Night.WithAlpha(0.7f), 920, 150, 56)
            .Named("Tip")
            .Holding(
                Icon(Icons.Info, 96).Left(78),
                Paragraph("")
                    .Tinted(Color.White)
                    .Aligned(TextAlignment.Left)
                    .Stretched(150, 18, 40, 18)
                    .As(out var text)
            )
            .Becomes(new TipText { Text = text });
}
