/*
 * Checks how widgets are placed: by anchors, by columns and grids, and by captions that must fit
 * their button. Each test shows a small tree of pieces, changes a size, a parent, a text or a
 * child's activity, and compares the new positions with sums worked out by hand. Layout results
 * are read after a stepped frame, whereas anchors must answer at once.
 */
using static PlaitQuest.Content.Kit;
using static PlaitQuest.Tests.Finger;

namespace PlaitQuest.Tests;

public class LayoutTests
{
    [Fact]
    public void Anchors_follow_the_parent_and_the_world_position_follows_the_anchors() =>
        Isolated.Run(() =>
        {
            var corner = Slot(40, 40).TopRight(30, 50).Hidden();
            Show(Slot(200, 200, Group("Inside", corner).Stretched(10, 20, 30, 40)).As(out var panel));

            panel.Size = new Vector2(400, 600);
            // The panel is centred at (540, 960), so its top right corner is half its size away.
            // From there the group's insets take 30 and 20, and the corner's own offsets 30 and
            // 50. The corner is hidden and must follow all the same.
            Assert.Equal(
                new Vector2(540 + 200 - 30 - 30, 960 + 300 - 20 - 50),
                Vector2.Round(Canvas.ToScreen(corner.Owner.Position))
            );

            corner.Owner.Position += Vector3.Up;
            // One world unit is 192 pixels here.
            Assert.Equal(new Vector2(-30, -50 + 192), Vector2.Round(corner.AnchoredPosition));

            var before = corner.Owner.Position;
            corner.Owner.SetParent(panel.Owner.Parent);
            Assert.Equal(0, Vector3.Distance(before, corner.Owner.Position), 0.001f);
            // The corner is now at (680, 1382) on screen, measured from the canvas corner at
            // (1080, 1920).
            Assert.Equal(new Vector2(-400, -538), Vector2.Round(corner.AnchoredPosition));
        });

    [Fact]
    public void Layouts_skip_inactive_and_placed_children_and_leave_tweens_alone() =>
        Isolated.Run(() =>
        {
            var cells = Enumerable.Range(0, 4).Select(_ => Slot(100, 50)).ToArray();
            Show(
                Column(20, Slot(60, 60).As(out var heading), Grid(3, 10, cells), Slot(900, 900).At(0, 0))
                    .As(out var column)
            );
            // Three cells and two gaps make 320. The height is 60 + 20 + 110, the last being two
            // rows of 50 with a gap of 10. The placed 900 by 900 slot adds nothing.
            Assert.Equal(new Vector2(320, 190), column.Widget.Size);
            Assert.Equal(new Vector2(-110, -30), cells[3].AnchoredPosition);

            cells[0].Owner.Active = false;
            Frames.Step();
            // The three cells left fill a single row, so this one moves to its third place. The
            // column shrinks to 130, which puts the heading at 65 - 30 = 35.
            Assert.Equal(new Vector2(110, 0), cells[3].AnchoredPosition);
            Assert.Equal(new Vector2(0, 35), heading.AnchoredPosition);

            heading.SlideXTo(80, 0.1f);
            Frames.Advance(0.5f);
            // The column must not pull the heading back to its own x of 0 after the slide.
            Assert.Equal(80, heading.AnchoredPosition.X);
        });

    [Fact]
    public void A_long_caption_shrinks_to_its_button_and_grows_back() =>
        Isolated.Run(() =>
        {
            Show(AdButton("GET", after: Icons.Gem).As(out var button));
            var label = button.Label!;
            var usual = label.Widget.Width;

            label.Text = "A caption far longer than any button";
            Frames.Step();
            Assert.All(
                label.Owner.Parent!.GetAllInChildren<Widget>(),
                piece => Assert.InRange(piece.ScreenArea.Max.X, 300, 781)
            );

            label.Text = "GET";
            Frames.Step();
            // Exact equality: the shrinking must leave no trace in the width.
            Assert.Equal(usual, label.Widget.Width);
        });
}
