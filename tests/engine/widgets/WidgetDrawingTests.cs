/*
 * Checks what the canvases write into a WidgetBatch: the order, alpha and clipping of commands,
 * the area covered by filled pictures, memory use, and the drawing of a screen that is still
 * hidden. Most tests show some pieces and call Draw, which collects one frame into a new batch.
 * The allocation test instead reuses a single batch, since a new one would itself count as an
 * allocation.
 */
using static PlaitQuest.Content.Kit;
using static PlaitQuest.Tests.Finger;

namespace PlaitQuest.Tests;

public class WidgetDrawingTests
{
    [Fact]
    public void Groups_multiply_masks_clip_and_a_sort_override_escapes_only_the_mask() =>
        Isolated.Run(() =>
        {
            var masked = Slot(100, 100, Text("lifted").Above(3), Text("inside"), Text("outside").At(0, 400)).Masking();
            Show(
                Group("Outer", masked.With(new WidgetGroup { Alpha = 0.5f })).With(new WidgetGroup { Alpha = 0.5f }),
                Text("last")
            );

            var drawn = Draw().Commands.ToArray().Select(c => (c.Text.Text, c.Alpha, MathF.Round(c.Clip.Size.X)));
            // Two groups of 0.5 multiply to 0.25. The text 400 pixels off lies outside the mask
            // and yields no command. The lifted one moves to the end and gets the full width of
            // 1080, but keeps the alpha of its groups.
            Assert.Equal([("inside", 0.25f, 100f), ("last", 1, 1080), ("lifted", 0.25f, 1080)], drawn);
        });

    [Fact]
    public void Fills_cover_their_share_of_a_sliced_picture() =>
        Isolated.Run(() =>
        {
            Show(Card(800, 100).As(out var picture));
            // A fill below 0 counts as 0 and one above 1 as 1, in each mode. A fill of 0.25 must
            // cover 20000 of the 80000 square pixels.
            foreach (var mode in Enum.GetValues<FillMode>())
            foreach (var (fill, share) in new[] { (-1, 0), (0.25f, 0.25f), (0.625f, 0.625f), (1.2f, 1) })
            {
                (picture.FillMode, picture.Fill) = (mode, fill);
                // Half the length of the cross product of its diagonals is the area of a flat
                // quad. Summing over the pieces of the sliced picture also reveals overlaps, which
                // would make the total too large.
                var covered = Draw()
                    .Vertices.ToArray()
                    .Chunk(4)
                    .Sum(quad =>
                        Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position).Length()
                        / 2
                    );
                Assert.Equal(share, covered / (800 * 100), 0.001f);
            }
        });

    [Fact]
    public void A_steady_screen_allocates_nothing() =>
        Isolated.Run(() =>
        {
            Show(
                Dimmer(
                    Sunburst(),
                    Popup(
                        "Title",
                        Paragraph("Words"),
                        AdButton("GET"),
                        Pager(600, 300, Slot(0, 0), Slot(0, 0)),
                        Bar(Tone.Go, 400, 50, out _)
                    )
                )
            );
            var batch = new WidgetBatch();
            // The finger stays down throughout, so the handling of a held press is measured too.
            Input.Press(Screen.Size / 2);
            // A first round lets buffers and caches fill; only the second is measured.
            Play();
            var before = GC.GetAllocatedBytesForCurrentThread();
            Play();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

            void Play()
            {
                for (var frame = 0; frame < 30; frame++)
                {
                    World.Step();
                    batch.Clear();
                    Canvases.Draw(batch);
                }
            }
        });

    [Fact]
    public void A_hidden_screen_is_drawn_ahead_as_it_will_be_shown_once_its_layouts_have_placed_it() =>
        Isolated.Run(() =>
        {
            var screen = Slot(
                    900,
                    900,
                    Row(30, Text("First", 40), Text("Second, which is longer"), Text("Later").Hidden()).Top(100),
                    Icon(Skins.Disc, 80).At(0, -300)
                )
                .Hidden();
            Show(Text("Already shown"), screen);

            var ahead = new WidgetBatch();
            // This has to happen while the screen is inactive, so its row must be laid out without
            // a frame having been stepped for it.
            Canvases.DrawHidden(ahead, screen.Owner);
            screen.Owner.Active = true;
            Frames.Step();
            var shown = Draw();

            // Two texts and the icon; the text that is hidden by itself stays out even when its
            // screen is drawn ahead.
            Assert.Equal(3, ahead.Commands.Length);
            Assert.Equal(Drawn(shown).Where(drawn => drawn.Text != "Already shown"), Drawn(ahead));

            // Reduces commands to what can be compared between two batches. A text is located by
            // its matrix and a picture by its first vertex, looked up in its own batch, and
            // rounding hides tiny differences.
            static IEnumerable<(string Text, Vector2 Box, Vector3 At, Sprite? Sprite)> Drawn(WidgetBatch batch) =>
                batch
                    .Commands.ToArray()
                    .Select(c =>
                        (
                            c.Text.Text,
                            c.Text.Box,
                            Vector3.Round(
                                c.Kind == WidgetCommandKind.Text
                                    ? c.Matrix.Translation
                                    : batch.Vertices[c.FirstVertex].Position
                            ),
                            c.Sprite
                        )
                    );
        });

    private static WidgetBatch Draw()
    {
        var batch = new WidgetBatch();
        Canvases.Draw(batch);
        return batch;
    }
}
