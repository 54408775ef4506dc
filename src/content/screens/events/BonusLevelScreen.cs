/*
 * Builds the invitation as a popup on a dimmer, with a BonusLevelPanel on the dimmer and its
 * controller on the group around it. The dimmer is what starts hidden, so the popup and its
 * background come and go together. The panel gets the enter button, the close button and the
 * loading row, which it needs to react to a tap.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The invitation to the bonus level.</summary>
public static class BonusLevelScreen
{
    public static BonusLevelPanelController Build()
    {
        // The enter button and the loading row share one slot of fixed size, so the popup keeps
        // its height when one replaces the other. Entrance is on the popup rather than on the
        // dimmer, so the animation belongs to the card alone.
        var panel = Dimmer(
                Popup(
                        Text("").Says(TextName.BONUS_LEVEL),
                        Tone.Brand,
                        Showcase.Window(
                            740,
                            460,
                            Tone.Neutral,
                            Sunburst(900),
                            Icon(Icons.HairLock, 170).At(-240, -40).Turned(14).With(new Sway(0, 12, 2, 0.3f)),
                            Icon(Icons.GemPile, 170).At(240, -40).Turned(-10).With(new Sway(0, 12, 2, 0.6f)),
                            Icon(Icons.Crown, 290).With(new Sway(0, 10))
                        ),
                        Paragraph("", size: 46).Says(TextName.BONUS_LEVEL_TEXT),
                        Slot(
                            600,
                            176,
                            AdButton("", 560, 176)
                                .Says(TextName.PLAY)
                                .Reports("bonus_level_enter_button")
                                .As(out var bonusEnterButton),
                            Row(20, Icon(Icons.Bloom, 96).With(new Spin(200)), InkText("", 56).Says(TextName.LOADING))
                                .Named("Loading")
                                .As(out var loading)
                        ),
                        CloseButton(out var close)
                    )
                    .With(new Entrance())
            )
            .Named("BonusLevelPanel")
            .Hidden()
            .Becomes(
                new BonusLevelPanel
                {
                    EventName = "bonus_level_panel",
                    IsAutoEventActive = true,
                    ExitButton = close,
                    EnterButton = bonusEnterButton,
                    LoadingObject = loading.Owner,
                }
            );
        // The controller sits on a group that isn't hidden and keeps the panel in its list.
        return Group("BonusLevel", panel).Becomes(new BonusLevelPanelController { Panels = [panel] });
    }
}
