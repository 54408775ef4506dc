/*
 * Builds three popups that offer an item for an ad. Each makes a preview stage first, shows its
 * view through a window with turning rays, adds text and buttons, and gives its panel both the
 * controls and a character or updater from that same stage. Framed sets the popup on its foot and
 * Window fixes the size of the view. Special and JustForYou share the claim and decline buttons of
 * Claim and Choices, while Mummy has one ad button and a close button.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The popups that offer an item for rewarded ads.</summary>
public static class OfferPopups
{
    /// <summary>
    /// Stage and Window both take their size from these two constants, so the preview is made for
    /// exactly the opening that shows it.
    /// </summary>
    private const float WindowWidth = 760;
    private const float WindowHeight = 480;

    // A popup stands on this line and grows upwards with its text, so that its ad button stays where it is, above
    // the lower middle of the screen where a player presses to run.
    private const float PopupFoot = 680;

    // Where a popup stands that has no "no thanks" under its ad button.
    private const float LoneButtonFoot = PopupFoot + 70;

    /// <summary>
    /// Used for the window alone, whose gradient reads only the tone's Top and Body.
    /// </summary>
    private static readonly Tone Sands = Tone.Of("#5B3BB5", "#FFB765", "#D17400");

    public static MummyPopupPanel Mummy()
    {
        var stage = Stage();
        // The amount is written into the text as the popup is built, so a bonus of 50 would read
        // +50 and stay so until the next build.
        var bonus = Slot(210, 230, Icon(Icons.GemBag, 180).Top(84), Text($"+{MummyOffer.Bonus}", 58).Bottom(36));
        var watch = AdButton("", 620, 180)
            .Prefixed(TextName.WATCH)
            .Named("MummyWatchButton")
            .AsksAs("limited_time_offer_button");
        // The timer's label exists by the time the panel is made, because the window is built
        // among the arguments of Framed. RemainingTimeText is attached to that label here.
        return Framed(
                "MummyOffer",
                TextName.LIMITED_OFFER,
                LoneButtonFoot,
                Window(
                    Sands,
                    stage.View,
                    bonus.BottomRight(126, 150).With(new Sway(0, 8)),
                    TimerChip(out var time, 230).TopLeft(150, 64)
                ),
                Paragraph("").Says(TextName.MUMMY_OFFER_TEXT),
                watch,
                CloseButton(out var close)
            )
            .Becomes(
                new MummyPopupPanel
                {
                    EventName = "limited_time_offer_panel",
                    IsAutoEventActive = true,
                    BackButton = close,
                    WatchButton = watch,
                    WatchButtonRWText = watch.Label!,
                    RemainingTime = time.Becomes(new RemainingTimeText()),
                    ShowroomCharacter = stage.Character,
                }
            );
    }

    public static SpecialOfferPopUpPanel Special()
    {
        var stage = Stage();
        return Framed(
                "SpecialOffer",
                TextName.SPECIAL_OFFER,
                PopupFoot,
                Window(Tone.Info, stage.View),
                Paragraph(NuskUtil.Text(LangVal.SPECIALOFFERTEXT), size: 48).As(out var text),
                Choices(Claim("rw_offer_button", out var caption, out var loading).As(out var claim), out var lose)
            )
            .Becomes(
                new SpecialOfferPopUpPanel
                {
                    ClaimButton = claim,
                    LoseButton = lose,
                    ButtonText = caption,
                    ButtonLoading = loading,
                    OfferText = text,
                    OfferCharacterUpdater = stage.ForOffer(),
                }
            );
    }

    public static JustForYouPopUpPanel JustForYou()
    {
        var stage = Stage();
        // The gift follows the stage in the window's children and so lies over it. The panel gets
        // the two as separate objects, GiftImage and Platform, and can handle each on its own.
        var gift = Icon(Icons.GiftClosed, 400).Named("Present").With(new Sway(0, 14));
        var choices = Choices(
            Claim("just_for_you_button", out var caption, out var loading).As(out var claim),
            out var lose
        );
        // This button has the claim button's size and is placed on the same spot in the choices,
        // above it. Neither is hidden here, so which one shows is up to the panel.
        var next = GlossButton("", Tone.Go, 560, 180).Says(TextName.CONTINUE_TEXT).Named("OfferContinueButton");
        return Framed(
                "JustForYou",
                TextName.JUST_FOR_YOU,
                PopupFoot,
                Window(Tone.Brand, stage.View.With(new Entrance(0.3f)), gift),
                Paragraph(NuskUtil.Text(LangVal.JUSTFORYOUTEXT), size: 48).As(out var text),
                choices.Holding(next.Top(90))
            )
            .Becomes(
                new JustForYouPopUpPanel
                {
                    ClaimButton = claim,
                    LoseButton = lose,
                    ContinueButton = next,
                    ButtonText = caption,
                    ButtonLoading = loading,
                    OfferText = text,
                    OfferCharacterUpdater = stage.ForOffer(),
                    Platform = stage.View.Owner,
                    GiftImage = gift.Owner,
                }
            );
    }

    private static PreviewStage Stage() => new(WindowWidth, WindowHeight);

    /// <summary>
    /// The bottom pivot makes foot the height of the popup's lower edge. With a foot of 680, text
    /// that needs 100 more raises the top by 100 and leaves the buttons where they were.
    /// </summary>
    private static Widget Framed(string name, TextName title, float foot, params IEnumerable<Entity> children) =>
        Group(
            name,
            Popup(Text("").Says(title), Tone.Brand, children).Pivoted(Anchor.Bottom).Bottom(foot).With(new Entrance())
        );

    /// <summary>
    /// The rays go first so that they lie behind the children. At 1100 square they exceed the
    /// window's diagonal of about 899 and cover it at any angle.
    /// </summary>
    private static Picture Window(Tone tone, params IEnumerable<Entity> children) =>
        Showcase.Window(
            WindowWidth,
            WindowHeight,
            tone,
            [Image(Skins.Rays, 1100, 1100).With(new Spin(30)), .. children]
        );

    /// <summary>
    /// Hands out the caption and the loading row beside the button, so that a panel can show one in
    /// place of the other.
    /// </summary>
    private static TavloButton Claim(string eventName, out SceneObject caption, out SceneObject loading)
    {
        var button = AdButton("", 560, 180).Says(TextName.CLAIM).Named("OfferClaimButton").AsksAs(eventName);
        // The label's parent is taken, not the label, so that whatever stands beside the words
        // goes with them.
        caption = button.Label!.Owner.Parent!;
        // Says what it waits for, as the other pages do, since a lone arrow on a grey button reads as a retry.
        loading = Row(18, LeaderboardParts.Spinner(84, Color.White), Text("", 58).Says(TextName.LOADING))
            .Named("AdLoading")
            .At(0, 10)
            .Owner;
        button.Face!.Holding(loading);
        return button;
    }

    private static Widget Choices(TavloButton claim, out TavloButton lose)
    {
        lose = Tappable(InkText("", 46).Tinted(Palette.SoftInk).Sized(480, 90).Says(TextName.NOTHANKS))
            .Named("OfferLoseButton");
        // Positions are centres measured from the top: the claim button fills 0 to 180 and the
        // decline button starts at 191, which leaves 11 between the two press areas.
        return Slot(560, 250, claim.Top(90), lose.Top(236));
    }
}
