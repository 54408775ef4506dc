/*
 * Builds the popups of the story town and hands their parts to the panels that run them. Each
 * public method lays out one popup, catches its buttons and texts through out variables, and
 * passes them on in the Becomes at its end. TownScreens uses the help, new chapter and name
 * popups, and DialogScreen the one for too little hair. Notice wraps the two that can also be left
 * by a tap outside. The panels are returned visible, so a caller that wants one to wait must hide
 * it.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The story town's popups.</summary>
public static class TownPopups
{
    /// <summary>
    /// The tap area outside and the close button reach the panel as two separate ways to leave.
    /// </summary>
    public static IdleAreaInfoPopupPanel HowToPlay() =>
        Notice(
                "TownInfo",
                out var outside,
                Popup(
                    NuskUtil.Text(LangVal.HOWTOPLAY),
                    Tip(Icons.Hand, NuskUtil.Text(LangVal.TOWNTIPWALK)),
                    Tip(Icons.Speech, NuskUtil.Text(LangVal.TOWNTIPRING)),
                    Tip(Icons.HairLock, NuskUtil.Text(LangVal.TOWNTIPHAIR)),
                    CloseButton(out var close)
                )
            )
            .Becomes(new IdleAreaInfoPopupPanel { BackgroundObjectButton = outside, BackButton = close });

    /// <summary>
    /// There is no close button: the LET'S GO button takes the place of BackButton. The town panel
    /// is passed in because this popup's panel needs it, so that one has to be built first.
    /// </summary>
    public static IdleAreaMoreStoryUnlockedInfoPopupPanel MoreStory(IdleAreaPanel panel) =>
        Notice(
                "MoreStory",
                out var outside,
                Popup(
                    NuskUtil.Text(LangVal.NEWCHAPTER),
                    Display(Icons.Book, Tone.Neutral),
                    Paragraph(NuskUtil.Text(LangVal.STORYUNLOCKED), size: 48),
                    GlossButton(NuskUtil.Text(LangVal.LETSGO), Tone.Go).As(out var readOnButton)
                )
            )
            .Becomes(
                new IdleAreaMoreStoryUnlockedInfoPopupPanel
                {
                    BackgroundObjectButton = outside,
                    BackButton = readOnButton,
                    Panel = panel,
                }
            );

    /// <summary>
    /// The pen and the warning sign share one spot at the field's right end, so only one of them
    /// should show at a time; the view gets both objects to switch between them.
    /// </summary>
    public static IdleAreaPanelNameChangeView NameChange() =>
        Dimmer(
                Popup(
                        NuskUtil.Text(LangVal.YOURNAME),
                        Paragraph(NuskUtil.Text(LangVal.NAMEPROMPT), size: 46),
                        TextBox(NuskUtil.Text(LangVal.TAPTOTYPE), 720, 130)
                            .Holding(
                                Icon(Icons.Pencil, 84).Right(70).As(out var pen),
                                Icon(Icons.Warning, 84).Right(70).As(out var warning)
                            )
                            .As(out var storyNameField),
                        // Keeps the room of two lines whether or not a reason shows, so that SAVE stays under the finger.
                        Slot(760, 108, Paragraph("", 760, 36).Tinted(Palette.Alert).Stretched().As(out var invalid)),
                        AdButton(NuskUtil.Text(LangVal.SAVE))
                            .AsksAs("idle_level_name_change")
                            .As(out var acceptNameButton),
                        CloseButton(out var close)
                    )
                    .With(new Entrance())
            )
            .Named("StoryName")
            .Becomes(
                new IdleAreaPanelNameChangeView
                {
                    InputField = storyNameField,
                    AcceptButton = acceptNameButton,
                    BackButton = close,
                    InvalidNameText = invalid,
                    InvalidImage = warning.Owner,
                    PenIcon = pen.Owner,
                }
            );

    /// <summary>
    /// The bar's text lies inside the bar and is stretched over it, so it stays centred however far
    /// the fill has come. Text and fill both start without a value and are left to the panel.
    /// </summary>
    public static DialogNotEnoughHairPanel NotEnoughHair() =>
        Dimmer(
                Popup(
                        NuskUtil.Text(LangVal.SOCLOSE),
                        Display(Icons.HairLock, Tone.Info),
                        Bar(Tone.Ad, 640, 76, out var fill).Holding(Text("", 50).Stretched().As(out var progress)),
                        Paragraph(NuskUtil.Text(LangVal.SHORTOFHAIR)),
                        AdButton(NuskUtil.Text(LangVal.GETTHEREST), 640)
                            .AsksAs("idle_level_get_remaining_hair_score")
                            .As(out var getRestButton),
                        CloseButton(out var close)
                    )
                    .With(new Entrance())
            )
            .Named("NotEnoughHair")
            .Becomes(
                new DialogNotEnoughHairPanel
                {
                    ProgressText = progress,
                    ProgressFill = fill,
                    BackButton = close,
                    GetButton = getRestButton,
                }
            );

    public static IdleAreaRewardPopupPanel Reward()
    {
        // Kept in a variable because the window shows it and BuildStage later fills it. Its size
        // matches the window's 740 by 720.
        var stand = Slot(740, 720);
        return Group(
                "StoryReward",
                Popup(
                        NuskUtil.Text(LangVal.THEEND),
                        Showcase.Window(740, 720, Tone.Neutral, Sunburst(1200), stand),
                        Paragraph(NuskUtil.Text(LangVal.TOWNPRESENT), size: 48),
                        GlossButton(NuskUtil.Text(LangVal.TRYITON), Tone.Go, 560).As(out var tryItOnButton),
                        CloseButton(out var close)
                    )
                    .With(new Entrance())
            )
            .Becomes(
                new IdleAreaRewardPopupPanel
                {
                    EventName = "idle_area_reward_popup",
                    BackButton = close,
                    ShopButton = tryItOnButton,
                    BuildStage = BuildStage,
                }
            );

        // Given to the panel as a method, so the stage with its character is made when the panel
        // asks for it and not along with the popup. The stage takes its size from the stand, and
        // its view is put inside it.
        ShowroomCharacter BuildStage()
        {
            var stage = new PreviewStage(stand.Width, stand.Height);
            stand.Holding(stage.View);
            return stage.Character;
        }
    }

    /// <summary>
    /// The tap area comes before the popup and so lies beneath it: a tap on the popup itself does
    /// not count as one outside. The out parameter is set while the Dimmer's arguments are worked
    /// out.
    /// </summary>
    private static Picture Notice(string name, out TavloButton outside, Widget popup) =>
        Dimmer(outside = TapArea().Named("Outside"), popup.With(new Entrance())).Named(name);

    private static Picture Display(Sprite icon, Tone tone) =>
        Showcase.Window(740, 360, tone, Sunburst(900), Icon(icon, 280).With(new Sway(0, 10)));

    /// <summary>
    /// The icon is centred 100 from the left and 130 wide, so it ends at 165. The text starts at
    /// 196, which leaves a gap of 31 and a line width of 520.
    /// </summary>
    private static Picture Tip(Sprite icon, string text) =>
        Well(
            740,
            190,
            Icon(icon, 130).Left(100),
            Paragraph(text, size: 40).Aligned(TextAlignment.Left).Stretched(196, 12, 24, 12)
        );
}
