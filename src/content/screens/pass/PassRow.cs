/*
 * Builds the view of one tier in the pass list, which the pass screen receives through Template.
 * Build lays the track line, bead, gift and skip button in the middle and calls Reward twice, once
 * for each column. The small helpers at the end change the picture or label they are given and
 * return that same object, so they can be used inside an expression. Sizes hang together through
 * the constants, with the lane between the columns as the tightest fit.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>A tier of the pass: the free reward, the track line and the premium reward.</summary>
public static class PassRow
{
    /// <summary>From the track line to the middle of either column.</summary>
    public const float ColumnOffset = 315;

    /// <summary>
    /// Taken from the panel, so that the row that is drawn and the height the panel works with
    /// can't drift apart.
    /// </summary>
    private const float Height = BattlePassPanel.RowHeight;
    /// <summary>
    /// With the column's centre 315 from the track line, a card's inner edge lies at 315 - 180 =
    /// 135. That leaves a lane of 270 for the skip button, which is 250 wide, so 10 remain on each
    /// side.
    /// </summary>
    private const float CardWidth = 360;
    private const float CardHeight = 310;
    private const float WindowHeight = 220;
    /// <summary>
    /// Centre of the picture window, measured from the top of the card. The window spans 176 - 110
    /// = 66 to 286 of the card's 310, just below the description, which ends at 36 + 28 = 64.
    /// </summary>
    private const float WindowLine = 176;
    private const float SkipWidth = 250;
    private const float SkipHeight = 108;

    public static readonly Template<BattlePassRowView> Template = new("PassRow", Build);

    /// <summary>
    /// The ink and gold strips are one unit taller than the row, so they overlap those of the next
    /// row instead of leaving a gap. Ink is 44 wide and gold 24, which gives an edge of 10 on each
    /// side. The borders are 8 high and centred 4 from the edge, so they lie flush with it.
    /// </summary>
    private static BattlePassRowView Build() =>
        Slot(
                Screen.Width,
                Height,
                Image(null, Screen.Width, Height).As(out var shine),
                Border(FillMode.LeftToRight).Top(4).As(out var topLine),
                Border(FillMode.RightToLeft).Bottom(4).As(out var bottomLine),
                Image(null, 44, Height + 1).Tinted(Palette.Ink),
                Image(null, 24, Height + 1).Tinted(Palette.Gold).As(out var fill),
                Bead(Tone.Disabled, "", out var number, 124).As(out var bead),
                Icon(Icons.GiftClosed, 150).As(out var gift),
                // The lane between the two cards is kept wide enough for a thumb-sized skip under the bead.
                GlossButton("", Tone.Ad, SkipWidth, SkipHeight, before: Icons.AdPlay)
                    .Says(TextName.SKIP)
                    .AsksAs("battle_pass_skip_tier_button")
                    .At(0, -120)
                    .As(out var skipTierButton),
                Reward(isPremium: false).At(-ColumnOffset, 8).As(out var free),
                Reward(isPremium: true).At(ColumnOffset, 8).As(out var premium)
            )
            .Becomes(
                new BattlePassRowView
                {
                    Free = free,
                    Premium = premium,
                    TierIndexText = Outlined(number),
                    TierTextBackgroundImage = bead,
                    TierSprites = (Skins.Bead(Tone.Neutral), Skins.Bead(Tone.Ad)),
                    GiftImage = gift.Owner,
                    TierFillImage = Filling(fill, FillMode.TopToBottom),
                    TopLine = topLine,
                    BottomLine = bottomLine,
                    ShineImage = Shining(shine),
                    SkipTierButton = skipTierButton,
                }
            );

    /// <summary>
    /// Builds either column; isPremium changes the backdrop colours, the name and the flag on the
    /// view, while the layout stays the same.
    /// </summary>
    private static BattlePassRewardView Reward(bool isPremium)
    {
        var backdrop = isPremium ? Window("#FFF3B8", "#FFD36B") : Window("#E3F6FF", "#B5E2FF");
        var spotlight = Window("#5B32B8", "#C357D6")
            .Holding(Group("Rays", Sunburst(410).Tinted(Color.White.WithAlpha(0.4f))).Masking());
        var message = Paragraph("", size: 38).Tinted(Color.White).Stretched(22, 12, 22, 12);
        var claim = GlossButton("", Tone.Go, 250, 96).Says(TextName.CLAIM).Sounds(AudioType.ClaimButton);

        // Later pieces lie over earlier ones, so the claim button must follow the tap area. The
        // button is 96 high and centred 16 above the card's lower edge, so it hangs 32 below it.
        // The message box is 4 larger than the window each way and covers it fully. That box is
        // what starts hidden, not the label given as MessageText.
        return Card(
                CardWidth,
                CardHeight,
                backdrop.Holding(Glow(Color.White, 250)),
                spotlight,
                Icon(null).Sized(CardWidth - 40, WindowHeight).Top(WindowLine).As(out var picture),
                InkText("", 38).Sized(CardWidth - 60, 56).Top(36).As(out var description),
                Icon(Icons.Lock, 96).BottomRight(34, 44).As(out var status),
                TapArea().As(out var messageButton),
                claim.Named("ClaimButton").Bottom(16),
                Box(Palette.Ink, CardWidth - 28, WindowHeight + 4, 32)
                    .Top(WindowLine)
                    .Holding(message)
                    .With(new Entrance())
                    .Hidden()
            )
            .Named(isPremium ? "Premium" : "Free")
            .Becomes(
                new BattlePassRewardView
                {
                    IsPremium = isPremium,
                    RewardImage = picture,
                    Spotlight = spotlight.Owner,
                    DescriptionText = description,
                    StatusImage = status,
                    TickSprite = Icons.Check,
                    LockSprite = Icons.Lock,
                    ClaimButton = claim,
                    MessageButton = messageButton,
                    MessageText = message,
                }
            );
    }

    private static Picture Window(string top, string bottom)
    {
        var window = Box(Color.White, CardWidth - 32, WindowHeight, 30).Top(WindowLine);
        window.Gradient = (Color.Hex(top), Color.Hex(bottom));
        return window;
    }

    private static Picture Border(FillMode mode) => Filling(Image(null, Screen.Width, 8), mode);

    private static Picture Filling(Picture picture, FillMode mode)
    {
        picture.FillMode = mode;
        return picture;
    }

    private static Picture Shining(Picture picture)
    {
        picture.Gradient = (Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.2f));
        return picture;
    }

    /// <summary>
    /// The with expression copies the shared style, so the size of 60 applies to this label alone.
    /// </summary>
    private static Label Outlined(Label number)
    {
        number.Style = TextStyles.Outlined with { FontSize = 60 };
        return number;
    }
}
