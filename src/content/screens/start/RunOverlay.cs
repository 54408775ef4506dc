/*
 * Builds the widgets that StartScreen lays over the track for a run: level bar, item progress,
 * restart button, the offer to save the hair, and the word of praise. The methods share no state.
 * A typical one lays out its pictures and labels, keeps hold of the parts that change, and ends in
 * Becomes, which puts a controller holding those parts on the outermost widget. Some widgets start
 * hidden, here or in StartScreen, and wait for other code to show them.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>What lies over the track during a run. Only its buttons stop the pointer, and with it the girl.</summary>
public static class RunOverlay
{
    public static LevelBarController LevelBar()
    {
        const float Width = 560;
        // How far the marker may go from the middle: 560 / 2 - 30 = 250. The marker starts at
        // -250, and the controller gets -250 and 250 as its limits, so the start and the range
        // stay in step if the width changes.
        const float Travel = Width / 2 - 30;
        return Bar(Tone.Brand, Width, 46, out var trail)
            .Named("LevelBar")
            .Holding(
                Bead(Tone.Neutral, "", out var level, 92).Left(-40),
                Icon(Icons.Flag, 96).Right(-34, 10),
                Disc(Color.White, 72).Holding(Icon(Icons.HairStyle, 66)).At(-Travel, 0).As(out var marker)
            )
            .Becomes(
                new LevelBarController
                {
                    Slider = marker.Widget,
                    Trail = trail,
                    LevelText = level,
                    MinValue = -Travel,
                    MaxValue = Travel,
                }
            );
    }

    public static ProgressBarController ItemProgress()
    {
        // Two pictures of one size, both without a sprite as yet. The fill lies over the shadow
        // and grows from the bottom, so the shadow shows the part still missing.
        var (shadow, fill) = (Icon(null, 220).Tinted(Palette.Shade), Icon(null, 220));
        fill.FillMode = FillMode.BottomToTop;
        // The inner group is hidden, not the slot, so the controller on the slot stays active and
        // can show the group.
        return Slot(220, 220, Group("Progress", shadow, fill).Hidden().As(out var progress))
            .Named("ItemProgress")
            .Becomes(
                new ProgressBarController
                {
                    Progress = progress.Owner,
                    ShadowImage = shadow,
                    FillImage = fill,
                }
            );
    }

    public static RestartButtonController Restart()
    {
        // One button for each way to pay for a restart. The entry for diamonds also carries its
        // price label, since its text is filled in later; the other two show nothing that varies.
        RestartUIContent[] looks =
        [
            new(RestartType.Free, Look("RestartFreeButton", Tone.Info)),
            new(
                RestartType.Diamond,
                Look(
                    "RestartDiamondButton",
                    Tone.Go,
                    Row(2, Text("", 40).As(out var price), Icon(Icons.Gem, 50)).Bottom(0)
                ),
                price
            ),
            new(
                RestartType.Rewarded,
                Look("RestartAdButton", Tone.Ad, Icon(Icons.AdPlay, 70).Bottom(2)).AsksAs("restart_button")
            ),
        ];
        // The three buttons lie on top of one another in a single slot and all start hidden, so
        // the controller should show one at a time.
        return Slot(124, 132, looks.Select(look => look.Button))
            .Named("Restart")
            .Becomes(new RestartButtonController { RestartUIContents = looks });

        static TavloButton Look(string name, Tone tone, params IEnumerable<Entity> cost) =>
            IconButton(Icons.Restart, tone).Named(name).Holding(cost).Hidden();
    }

    public static SaveYourHairView SaveYourHair()
    {
        // The last third of the bar never shows: it runs out just as it slips under the button's lock of hair.
        var button = GlossButton("", Tone.Ad, 300, 150)
            .Says(TextName.SAVE_YOUR_HAIR)
            .Named("SaveYourHairButton")
            .AsksAs("rw_save_your_hair");
        button.Label!.FontSize = 42;
        button.Label.LineSpacing = 0.85f;
        button.Label.Widget.Height = 110;
        button.Face!.Holding(Icon(Icons.AdPlay, 76).TopLeft(16, 4));
        // The plate with the lock is 108 wide and centred 52 from the left, so it reaches to 106.
        // The bar is 290 wide in a slot of 300 and starts at 5, which leaves about 101 of its 290
        // covered. Change these widths together, or the visible end of the bar will no longer
        // match the end of the time.
        return Slot(
                300,
                240,
                button.Top(75),
                Bar(Tone.Brand, 290, 44, out var fill).Bottom(50),
                Plate(Tone.Neutral, 108, 92, Icon(Icons.HairLock, 72).At(0, 6)).BottomLeft(52, 46)
            )
            .Named("SaveYourHair")
            .With(new Entrance())
            .Becomes(new SaveYourHairView { BarImage = fill, SaveYourHairButton = button });
    }

    public static VisualFeedback Praise() =>
        Group("Praise", PraiseWord().As(out var word)).Becomes(new VisualFeedback { VisualText = word });

    /// <summary>It stands on the point it is given, clear of her head.</summary>
    public static Label PraiseWord() =>
        Text("", 78).Sized(900, 220).Pivoted(Anchor.Bottom).Tinted(Palette.Gold).Turned(5);
}
