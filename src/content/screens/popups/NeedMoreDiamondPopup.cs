/*
 * Lays out the popup that offers gems for an ad, and makes its tall ad button, which other code
 * can also build under an event name of its own.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The offer of diamonds for an ad.</summary>
public static class NeedMoreDiamondPopup
{
    /// <summary>An ad button with room for the two lines of <see cref="FreeDiamonds"/>.</summary>
    public static TavloButton FreeDiamondsButton(string eventName)
    {
        // The caption is left empty here. Its label gets 150 of the button's 190 in height, and
        // Label must not be null, or the next line throws.
        var button = AdButton("", 600, 190, after: Icons.Gem).Named("GetFreeButton").Reports(eventName);
        (button.Label!.FontSize, button.Label.LineSpacing, button.Label.Widget.Height) = (56, 0.85f, 150);
        return button;
    }

    public static NeedMoreDiamondPopupPanel Build()
    {
        var getFree = FreeDiamondsButton("need_more_diamond_rw_button");
        // A square of 900 is larger than the window's diagonal of about 851, so the turning rays
        // leave no corner bare, and the window's mask cuts off the rest.
        var rays = Image(Skins.Rays, 900, 900).With(new UIDiamond { Axis = RotationAxis.Z, Time = 24 });

        return Group(
                "NeedMoreDiamond",
                Popup(
                        Text("").Says(TextName.DIAMONDS),
                        Tone.Brand,
                        Showcase.Window(740, 420, Tone.Info, rays, Icon(Icons.GemBag, 340).With(new Sway(0, 10))),
                        Paragraph(NuskUtil.YOU_NEED_MORE_DIAMOND, size: 50),
                        getFree,
                        CloseButton(out var close)
                    )
                    .With(new Entrance())
            )
            .Becomes(
                new NeedMoreDiamondPopupPanel
                {
                    EventName = "need_more_diamond_popup",
                    IsAutoEventActive = true,
                    ExitButton = close,
                    GetFreeButton = getFree,
                }
            );
    }
}
