/*
 * Lays out three popups and hands their live pieces to the panel components that run them. Each
 * method first builds the visible tree, catching the pieces it needs through out variables, and
 * then Becomes adds the panel with those pieces set. The tier table starts without rows: its panel
 * gets the empty column and a template that makes one row through Tier. The other two popups are
 * complete as built, and their panels receive the parts that depend on state.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The tier table, the change of name, and the notice that there is no connection.</summary>
public static class LeaderboardPopups
{
    private const int LongestName = 14;

    /// <summary>
    /// The table goes in empty, as GridParent, together with the template for its rows. Anything
    /// else put into that column would stand among the tier rows.
    /// </summary>
    public static LeaderboardTierInfoPopupPanel Tiers() =>
        Dimmer(
                Popup(
                        Text("").Says(TextName.HAIRTOURNAMENT_LOWERCASE),
                        Tone.Brand,
                        Paragraph("", size: 42).Says(TextName.ATTHEENDOFTHEWEEK),
                        Column(16).As(out var table),
                        CloseButton(out var close)
                    )
                    .With(new Entrance())
            )
            .Named("TierTable")
            .Becomes(
                new LeaderboardTierInfoPopupPanel
                {
                    EventName = "leaderboard_tier_info_popup",
                    IsAutoEventActive = true,
                    GridParent = table.Owner,
                    TierCellPrefab = new("Tier", Tier),
                    CloseButton = close,
                }
            );

    /// <summary>
    /// All states of the popup are built at once: free, paid, retry and done buttons, both marks
    /// and the error line. The panel holds a reference to each, so a piece added here for one state
    /// must be handed over as well.
    /// </summary>
    public static LeaderboardNameChangePopupPanel NameChange()
    {
        // The marks, the error line and the placeholder belong to the field, so they move with it
        // when the column is laid out.
        var field = TextBox("", 740, 130).Named("NameField");
        field.MaxLength = LongestName;
        field.Placeholder.Says(TextName.ENTERYOURNAME);
        // The check and the cross are centred on the same spot, 64 from the field's right edge, so
        // only one of them should be on at a time. The error line hangs below the field, centred
        // 34 under its bottom edge.
        field.Holding(
            Icon(Icons.Check, 84).Right(64).As(out var accepted),
            Icon(Icons.Cross, 76).Right(64).As(out var rejected),
            InkText("", 38)
                .Says(TextName.INVALIDNAME)
                .Tinted(Palette.Alert)
                .Sized(700, 56)
                .Bottom(-34)
                .As(out var invalid)
        );
        var paid = Choice(TextName.CREATE, Tone.Go).Named("PaidNameButton").Grouped(out var paidGroup);
        // Price and gem join the caption inside the button by way of the layout that holds the
        // label. This relies on the button having a label whose parent carries a Layout; a button
        // built otherwise would fail here.
        paid.Label!.Owner.Parent!.Require<Layout>().Holding(Text("", 58).As(out var price), Icon(Icons.Gem, 84));

        // The free and the paid button carry the same caption, so the panel tells them apart by
        // property alone: EnterButton is the free one and CreateDiamondButton the paid one.
        // Swapping the two would show no difference in the layout.
        return Dimmer(
                Popup(
                        Text("").Says(TextName.ENTERYOURNAME),
                        Tone.Brand,
                        Showcase.Window(
                            740,
                            260,
                            Tone.Info,
                            Sunburst(900),
                            Icon(Avatars.Player, 210),
                            Icon(Icons.Pencil, 110).At(104, -56)
                        ),
                        field,
                        Slot(0, 4),
                        Paragraph("", size: 34).Says(TextName.BYSUBMITTINGMYNAME).Tinted(Palette.SoftInk),
                        Choice(TextName.CREATE, Tone.Go).As(out var freeNameButton),
                        paid,
                        Choice(TextName.RETRY_LEADERBOARD, Tone.Info).As(out var retryNameButton),
                        Choice(TextName.CHANGE, Tone.Brand).As(out var doneButton),
                        CloseButton(out var close)
                    )
                    .With(new Entrance())
            )
            .Named("NameChange")
            .Becomes(
                new LeaderboardNameChangePopupPanel
                {
                    EventName = "leaderboard_name_change_popup",
                    IsAutoEventActive = true,
                    InputField = field,
                    AcceptedImage = accepted.Owner,
                    RejectedImage = rejected.Owner,
                    InvalidNameText = invalid.Owner,
                    EnterButton = freeNameButton,
                    CreateDiamondButton = paid,
                    DiamondButtonGroup = paidGroup,
                    PriceText = price,
                    RetryButton = retryNameButton,
                    DoneButton = doneButton,
                    ExitButton = close,
                }
            );

        // One size for all four choices, so that the column keeps its width whichever of them is
        // showing.
        static TavloButton Choice(TextName caption, Tone tone) => GlossButton("", tone, 620, 156).Says(caption);
    }

    /// <summary>
    /// Unlike the other two, this has no dimmer and no close button. The component sits on the
    /// surrounding group, while Panel points to the widget of the notice inside it.
    /// </summary>
    public static LeaderboardNoInternetConnectionPopupPanel NoConnection()
    {
        var advice = Paragraph("", size: 36).Says(TextName.PLEASECHECKYOURINTERNETCON).Tinted(Palette.Lilac);
        // The icon covers 41 to 191 from the left, so both texts start beyond it. Of the 230 in
        // height, the title takes 24 to 100 and the advice 100 to 204; a change to the height must
        // be shared out between them.
        var notice = Box(Palette.Ink, 920, 230, 56)
            .Holding(
                Rim(Tone.Neutral.Top),
                Icon(Icons.WifiOff, 150).Left(116),
                Text("", 52).Says(TextName.CONNECTIONLOST).Aligned(TextAlignment.Left).Stretched(220, 24, 40, 130),
                advice.Aligned(TextAlignment.Left).Stretched(226, 100, 40, 26)
            )
            .At(0, -320);
        return Group("ConnectionNotice", notice)
            .Becomes(new LeaderboardNoInternetConnectionPopupPanel { Panel = notice.Widget });
    }

    /// <summary>
    /// Makes one row of the tier table, blank until its LeaderboardInfoTierCell is filled. The
    /// crest covers 16 to 196 from the left and the pill 24 to 244 from the right, hence the text
    /// margins of 210 and 270. In the height of 164 the name takes 22 to 84 and the ranks 80 to
    /// 134.
    /// </summary>
    private static LeaderboardInfoTierCell Tier() =>
        Card(
                750,
                164,
                Icon(null, 180).Left(106, 5).As(out var crest),
                InkText("", 46).Aligned(TextAlignment.Left).Stretched(210, 22, 270, 80).As(out var name),
                InkText("", 38)
                    .Aligned(TextAlignment.Left)
                    .Tinted(Tone.Neutral.Lip)
                    .Stretched(210, 80, 270, 30)
                    .As(out var ranks),
                Pill(Icons.Gem, out var reward, 220).Right(134, 5)
            )
            .As(out var card)
            .Becomes(
                new LeaderboardInfoTierCell
                {
                    Background = card,
                    TierImage = crest,
                    TierNameText = name,
                    TierRankText = ranks,
                    TierRewardText = reward,
                }
            );
}
