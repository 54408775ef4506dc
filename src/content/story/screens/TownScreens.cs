using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The screens over the story town, and its tile on the start screen.</summary>
public static class TownScreens
{
    private const float TopLine = 110;

    private const float PlaqueWidth = 220;
    private const float PlaqueMargin = 14;

    public static IdleAreaPanelController Build()
    {
        var panel = Panel().Hidden();
        var info = TownPopups.HowToPlay().Hidden();
        var unlocked = TownPopups.MoreStory(panel).Hidden();
        var curtain = Curtain.Build().Hidden();
        return Group("Town", panel, info, unlocked, curtain)
            .Becomes(
                new IdleAreaPanelController
                {
                    Panels = [panel, curtain],
                    IdleAreaInfoPopupPanel = info,
                    ForceInfoPopupPanel = unlocked,
                }
            );
    }

    /// <summary>
    /// The story's tile on the start screen. Its caption can be two words too long for one line, so its plaque wraps and
    /// grows down, and the bar of levels to play follows it.
    /// </summary>
    public static IdleAreaMenuView MenuTile()
    {
        var tile = Tile(Icons.House, "", Tone.Go).Named("StoryButton").Reports("idle_area_button");
        tile.Label!.Owner.Parent!.Active = false;
        var caption = Wrapped(InkText("", 33));
        var soon = Wrapped(InkText("More soon!", 33)).Hidden();
        var plaque = Column(0, caption, soon).Padded(PlaqueMargin, 4).Named("Plaque");
        (plaque.HugsWidth, plaque.Widget.Width) = (false, PlaqueWidth);
        plaque.With(
            new Picture
            {
                Sprite = Skins.Rounded,
                Color = Palette.Ink,
                BorderScale = 22 / Skins.RoundedRadius,
            }
        );
        tile.Holding(Badge(out _).As(out var badge));
        var bar = Bar(Tone.Ad, 164, 44, out var fill).Holding(Text("", 30).Stretched().As(out var count));
        var iconY = tile.Icon!.Widget.AnchoredPosition.Y;

        // The plaque overlaps the tile's foot as on the other tiles, and the bar is tucked under the plaque.
        return Column(-38, tile, Column(-4, plaque, bar))
            .Named("StoryTile")
            .Hidden()
            .Becomes(
                new IdleAreaMenuView
                {
                    OpenPanelButton = tile,
                    BarObject = bar.Owner,
                    FillImage = fill,
                    FillText = count,
                    CompleteLevelsText = caption,
                    NotificationObject = badge.Owner,
                    MoreStoriesComingObject = soon.Owner,
                    IconImage = tile.Icon.Widget,
                    IconY = (iconY, iconY + 4),
                    CompleteLevelsTextY = (0, 0),
                }
            );
    }

    private static Label Wrapped(Label label)
    {
        label.Tinted(Color.White).Style = label.Style with { Wrap = true };
        label.Widget.Width = PlaqueWidth - 2 * PlaqueMargin;
        return label;
    }

    private static IdleAreaPanel Panel() =>
        Group(
                "TownPanel",
                Stick().Named("TownStick").As(out var stick),
                PageCloseButton(out var townBackButton).Named("TownBackButton").Reports("idle_area_back_button"),
                InfoButton().TopLeft(98, TopLine + 150).As(out var townInfoButton),
                Tappable(
                        Box(Palette.Shade, 430, 84, 42)
                            .Holding(
                                Text("", 46).Stretched(30, 0, 84, 0).As(out var name),
                                Icon(Icons.Pencil, 92).Right(34)
                            )
                    )
                    .Top(TopLine - 4, x: -90)
                    .As(out var changeNameButton),
                Pill(Icons.HairLock, out var hairScore, 280).Named("HairScore").TopRight(176, TopLine - 4),
                TownPopups.NameChange().Hidden().As(out var nameChange)
            )
            .Becomes(
                new IdleAreaPanel
                {
                    EventName = "idle_area_panel",
                    IsAutoEventActive = true,
                    HeaderObject = changeNameButton.Owner,
                    BackButton = townBackButton,
                    InfoButton = townInfoButton,
                    ChangeNameButton = changeNameButton,
                    HairScoreText = hairScore,
                    StoryName = name,
                    Joystick = stick,
                    NameChangeView = nameChange,
                }
            );
}
