/*
 * Builds the five beads that count up to the next gift and hands them to a GiftProgressController.
 * Build asks Node for the beads from left to right, turns the last one into the gift's place and
 * sets them in a row without gaps. The same nodes go into the row and to the controller, which
 * also gets the textures for done, current and undone.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The row of levels that leads to the next gift.</summary>
public static class GiftBar
{
    private const int Levels = 5;
    private const float Step = 120;

    public static GiftProgressController Build()
    {
        // ToList fixes the nodes: the query is read again for the row below, and a lazy one would
        // build a second set of beads there, unknown to the controller.
        var nodes = Enumerable.Range(0, Levels).Select(Node).ToList();

        // The last level is the gift's, so the gift stands beside its node.
        var last = nodes[^1];
        last.Number.Hidden();
        last.Disc.Holding(
            Icon(Icons.GiftClosed, 120).At(92, 8).Turned(-8).With(new Sway(0, 4)),
            InkText("").Stretched(12, 0, 12, 4).As(out var giftText)
        );

        giftText.Style = last.Number.Style;

        return Row(0, nodes.Select(node => node.Root))
            .Named("GiftBar")
            .Becomes(
                new GiftProgressController
                {
                    Nodes = nodes,
                    GiftText = giftText,
                    DoneTexture = Skins.Bead(Tone.Go),
                    CurrentTexture = Skins.Bead(Tone.Ad),
                    UndoneTexture = Skins.Bead(Tone.Neutral),
                }
            );
    }

    private static GiftNode Node(int index)
    {
        var root = Slot(Step, 100);
        Picture? passed = null;
        if (index > 0)
            root.Holding(Line(Palette.Shade), passed = Line(Tone.Go.Top));
        root.Holding(Bead(Tone.Disabled, "", out var number, 90).As(out var disc));
        return new GiftNode(root.Owner, disc, number, passed?.Owner);

        // Centred halfway to the bead before. Beads 90 wide and 120 apart leave a gap of 30, so a
        // line of 120 - 76 = 44 overlaps both rims by 7.
        static Picture Line(Color color) => Image(null, Step - 76, 18).Tinted(color).At(-Step / 2, 1);
    }
}
