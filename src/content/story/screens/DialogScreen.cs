/*
 * Lays out the part of the town's screen where the story is told, and wires it to the controllers
 * that run it. Build makes three speech boxes, the column of choices, the buttons of the gate
 * between chapters and the popup for too little hair, then gives them to a DialogPanel. A
 * DialogPanelController around that panel brings in the story's dialogs and cast. The choices are
 * not built here but on demand, through ChoiceView.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The speech boxes and choices of the story.</summary>
public static class DialogScreen
{
    private const float BoxWidth = 1000;
    private const float BoxHeight = 370;
    private const float BoxBottom = BannerHeight + 30;
    /// <summary>
    /// Comes to BannerHeight + 490. The name plate is 108 tall and centred 6 above the box's upper
    /// edge, so it takes 60 of the last 90 and leaves 30 free.
    /// </summary>
    private const float AboveBox = BoxBottom + BoxHeight + 90;

    public static DialogPanelController Build()
    {
        // Made ahead of the panel because it is needed twice: as the panel's last child, above the
        // rest, and as a part of the choices.
        var notEnough = TownPopups.NotEnoughHair().Hidden();
        // With its pivot at the bottom the column grows upwards, so further choices do not push
        // down into the speech box.
        var choices = Column(22).Named("Choices").Pivoted(Anchor.Bottom).Bottom(AboveBox);
        // The tap areas cover the screen and come first, so that the choices and buttons listed
        // after them lie on top and can still be pressed.
        var panel = Group(
                "DialogPanel",
                TapArea().As(out var completeSpeechButton),
                TapArea().As(out var nextSpeechButton),
                SpeechBox(Tone.Brand, -270).As(out var left),
                SpeechBox(Tone.Neutral, 0, Icons.Book).As(out var middle),
                SpeechBox(Tone.Info, 270).As(out var right),
                choices,
                GlossButton(NuskUtil.Text(LangVal.PLAYLEVELS), Tone.Go, 490, 150)
                    .Bottom(AboveBox + 80, x: -255)
                    .As(out var playLevelsButton),
                AdButton(NuskUtil.Text(LangVal.SKIP), 490, 150)
                    .AsksAs("idle_level_continue_story")
                    .Bottom(AboveBox + 80, x: 255)
                    .As(out var skipGateButton),
                PageCloseButton(out var dialogBackButton).Named("DialogBackButton"),
                notEnough
            )
            .Blocking()
            .Grouped(out var controls)
            .Hidden()
            .Becomes(
                new DialogPanel
                {
                    LeftSpeechView = left,
                    MiddleSpeechView = middle,
                    RightSpeechView = right,
                    Choices = choices.Becomes(
                        new DialogChoices
                        {
                            MakeChoiceView = ChoiceView,
                            NotEnoughHairPanel = notEnough,
                            Controls = controls,
                        }
                    ),
                    BackButton = dialogBackButton,
                    CompleteSpeechButton = completeSpeechButton,
                    NextSpeechButton = nextSpeechButton,
                    PlayLevelsButton = playLevelsButton,
                    CutPointSkipButton = skipGateButton,
                }
            );
        // The dialogs are given as a method for the list to call, while the cast is worked out
        // here and now.
        return Group("Dialog", panel)
            .Becomes(
                new DialogPanelController
                {
                    Panels = [panel],
                    DialogList = new(HighSchoolStory.Dialogs),
                    DialogCharacterList = HighSchoolStory.Characters,
                }
            );
    }

    /// <summary>
    /// The three boxes share one place and differ in colour and in nameX, which moves the name
    /// plate to -270, 0 or 270 from the middle. A picture, if there is one, sits at the plate's
    /// left end.
    /// </summary>
    private static DialogSpeechView SpeechBox(Tone tone, float nameX, Sprite? picture = null)
    {
        var plate = Plate(tone, 380, 108, Text("", 52).Stretched(26, 0, 26, 14).As(out var name)).Top(-6, nameX);
        if (picture is not null)
            plate.Holding(Icon(picture, 130).Left(0, 10));
        // Bottom places the box by its centre, so half its height is added to bring its lower edge
        // to BoxBottom.
        return Image(Skins.Frame(tone), BoxWidth, BoxHeight)
            .Named("SpeechBox")
            .Bottom(BoxBottom + BoxHeight / 2)
            .Holding(
                Paragraph("", size: 46)
                    .Aligned(TextAlignment.Left)
                    .Stretched(64, 62, 64, 70)
                    .Named("SpeechText")
                    .As(out var text),
                plate,
                Icon(Icons.ArrowDown, 76)
                    .Named("ContinueIndicator")
                    .BottomRight(70, 40)
                    .With(new Sway(0, 8, 0.8f))
                    .As(out var indicator)
            )
            .Becomes(
                new DialogSpeechView
                {
                    NameText = name,
                    SpeechText = text,
                    ContinueIndicator = indicator.Owner,
                }
            );
    }

    /// <summary>
    /// Makes one empty choice; DialogChoices gets this method as MakeChoiceView, and the texts and
    /// price are left blank for the view to fill.
    /// </summary>
    private static DialogChoiceView ChoiceView()
    {
        // The background leaves 7 of the ink showing at the top and sides and 14 below, which
        // gives an outline with a thicker lip. Its corner radius of 43 is the outer 50 less those
        // 7, so the curves run parallel. The warning has the same insets and comes last, so it
        // hides the text and price when shown.
        var face = Box(Palette.Ink, 0, 0, 50)
            .Stretched()
            .Holding(
                Box(Color.White, 0, 0, 43).Stretched(7, 7, 7, 14).As(out var background),
                Row(
                        34,
                        InkText("", 44).As(out var text),
                        Box(Palette.Ink, 170, 72, 36)
                            .Holding(
                                Icon(Icons.HairLock, 88).Left(18),
                                InkText("", 42).Stretched(58, 0, 14, 0).As(out var price)
                            )
                            .As(out var tag)
                    )
                    .Stretched(40, 0, 34, 8)
                    .Grouped(out var choiceFace),
                Box(Palette.Alert, 0, 0, 43)
                    .Stretched(7, 7, 7, 14)
                    .Holding(Text(NuskUtil.Text(LangVal.NOTENOUGHHAIR), 42).Stretched(24, 0, 24, 0))
                    .Grouped(out var warning)
            );
        // The slot becomes a Button first, because the choice view made from it needs that button.
        var button = Slot(BoxWidth - 40, 136, face).Named("ChoiceButton").Becomes(new Button { Face = face.Widget });
        return button.Becomes(
            new DialogChoiceView
            {
                ChoiceButton = button,
                Background = background,
                ChoiceText = text,
                CurrencyBGImage = tag,
                PriceText = price,
                Face = choiceFace,
                NotEnoughHair = warning,
                NormalColors = (Palette.Paper, Tone.Neutral.Lip),
                PrizeColors = (Palette.Gold, Color.Hex("#7A2E5C")),
            }
        );
    }
}
