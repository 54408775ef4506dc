using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The screens over the story town, and its tile on the start screen.</summary>
public static class TownScreens
{
    private const float TopLine = 110;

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
    /// The story's tile on the start screen. "Complete Levels" is too long for one line of a tile's plaque, so the plaque
    /// takes two, with the bar of levels to play under it; the button reaches over both, so a tap on either opens it.
    /// Without the bar the tile gives up its room, so that the tile under it does not hang apart from the rest.
    /// </summary>
    public static IdleAreaMenuView MenuTile()
    {
        const float FaceWidth = 164;
        const float FaceHeight = FaceWidth * 1.06f;
        const float PlaqueWidth = 224;
        const float PlaqueHeight = 86;
        const float PlaqueLine = -4;
        const float BarHeight = 44;
        const float BarLine = PlaqueLine - PlaqueHeight / 2 - 4 - BarHeight / 2;
        const float Height = FaceHeight - BarLine + BarHeight / 2;

        var tile = Tile(Icons.House, "", Tone.Go).Named("StoryButton").Reports("idle_area_button");
        var face = tile.Face!.Top(FaceHeight / 2).Sized(FaceWidth, FaceHeight);
        tile.Widget.Size = new(PlaqueWidth, Height);
        var caption = tile.Label!;
        caption.Style = caption.Style with { Wrap = true };
        caption.FontSize = 34;
        caption
            .Owner.Parent!.Require<Widget>()
            .Sized(PlaqueWidth, PlaqueHeight)
            .Bottom(PlaqueLine)
            .Holding(
                InkText("", 33).Says(TextName.MORE_SOON).Tinted(Color.White).Stretched().Hidden().As(out var soon)
            );
        face.Holding(Badge(out _).As(out var badge));
        tile.Holding(
            Bar(Tone.Ad, FaceWidth, BarHeight, out var fill)
                .Holding(Text("", 30).Stretched().As(out var count))
                .Bottom(BarLine + Height - FaceHeight)
                .As(out var bar)
        );
        var iconY = tile.Icon!.Widget.AnchoredPosition.Y;
        return Slot(PlaqueWidth, Height, tile.Stretched())
            .Named("StoryTile")
            .With(new ShortensWithout(bar.Owner, BarHeight + 4))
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

    private static IdleAreaPanel Panel() =>
        Group(
                "TownPanel",
                Stick().Named("TownStick").As(out var stick),
                PageCloseButton(out var townBackButton).Named("TownBackButton").Reports("idle_area_back_button"),
                // Low on the right edge: a sign over a person shows there only if she has walked far past them.
                InfoButton().Right(98, -410).As(out var townInfoButton),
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
