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

    public static IdleAreaMenuView MenuTile()
    {
        const float BarRoom = 22;
        var tile = Tile(Icons.House, "", Tone.Go).Named("StoryButton").Reports("idle_area_button");
        var caption = tile.Label!;
        var plaque = caption.Owner.Parent!.Require<Widget>();
        plaque.Width = 220;
        plaque.Holding(
            InkText("", 33).Says(TextName.MORE_SOON).Tinted(Color.White).Stretched().Hidden().As(out var soon)
        );
        tile.Holding(
            Bar(Tone.Ad, 164, 44, out var fill)
                .Holding(Text("", 30).Stretched().As(out var count))
                .Bottom(-28)
                .As(out var bar),
            Badge(out _).As(out var badge)
        );
        var iconY = tile.Icon!.Widget.AnchoredPosition.Y;
        return Slot(tile.Widget.Width, tile.Widget.Height + BarRoom, tile.At(0, BarRoom / 2))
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
                    CompleteLevelsTextY = (0, 2),
                }
            );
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
