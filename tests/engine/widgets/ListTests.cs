/*
 * Checks the scrolling widgets: a scroll view, a pager and a list that reuses its cells. The tests
 * drag with Finger or scroll by code, then let time pass so that the movement can settle before
 * offsets, pages and cells are read. Rows supplies the list with data and also checks the indexes
 * the list asks for.
 */
using static PlaitQuest.Content.Kit;
using static PlaitQuest.Tests.Finger;

namespace PlaitQuest.Tests;

public class ListTests
{
    [Fact]
    public void Dragging_a_button_in_a_scroll_view_scrolls_instead_of_clicking() =>
        Isolated.Run(() =>
        {
            var clicks = 0;
            // The content is 1000 high in a view of 600, so the offset can reach 400.
            Show(Scroller(400, 600, Column(0, Plain(400, 500).As(out var button), Slot(400, 500))).As(out var view));
            button.Clicked += () => clicks++;

            Drag(button, 0, 10);
            Assert.Equal((1, 0), (clicks, view.Offset));

            // The 10 pixels before still counted as a click; 300 do not. The drag alone does not
            // cover 400, so the view has to glide on to its end.
            Drag(button, 0, 300);
            Frames.Advance(3);
            Assert.Equal((1, 400), (clicks, view.Offset));
        });

    [Fact]
    public void A_pager_rests_on_pages_and_reports_swipes() =>
        Isolated.Run(() =>
        {
            var heard = new List<string>();
            var pager = Pager(800, 400, Group("A", Plain()), Group("Unused").Hidden(), Group("B").As(out var last));
            // The handlers are attached before Show, so nothing announced on the way is missed.
            pager.PageSelected += page => heard.Add(page.Name);
            pager.Swiped += swipe => heard.Add($"{swipe}");
            Show(pager);

            foreach (var travel in new[] { -40, -200, -200 })
            {
                Drag(pager, travel, 0);
                Frames.Advance(1);
            }
            // 40 pixels are too few to turn the page and 200 are enough. The page is heard before
            // its swipe, and the second swipe to the left finds no page after B, so only the swipe
            // is reported. The hidden page is skipped and has no dot.
            Assert.Equal(["A", "Cancel", "B", "Left", "Left"], heard);
            Assert.Equal(540, last.ScreenArea.Center.X, 0.01f);
            Assert.Equal([false, true], pager.Indicator.GetAllInChildren<Picture>().Select(dot => dot.Alpha == 1));
        });

    [Fact]
    public void A_recycling_list_shows_any_row_with_a_few_cells() =>
        Isolated.Run(() =>
        {
            var rows = new Rows { Count = 1000 };
            Show(Recycler(500, 450).As(out var list));
            list.Source = rows;
            list.Reload();

            list.ScrollToRow(500, seconds: 1);
            Frames.Advance(1.1f);
            var cell = (Label)list.CellAt(500)!;
            Assert.Equal("500", cell.Text);
            Assert.Equal(list.Widget.ScreenArea.Max.Y, cell.Widget.ScreenArea.Max.Y, 0.1f);
            // A view of 450 shows at most six rows of 100 in part, so the 1000 rows must not each
            // get a cell.
            Assert.InRange(list.Content.Owner.Children.Count, 5, 6);

            // The list was scrolled far down, so fewer rows must bring the offset back to 0 and
            // leave no surplus labels.
            foreach (var count in new[] { 2, 0 })
            {
                rows.Count = count;
                list.Reload();
                Assert.Equal((0, count), (list.Offset, list.Owner.GetAllInChildren<Label>().Count));
            }
        });

    private sealed class Rows : IListSource
    {
        private readonly Template<Label> template = new("Row", () => Text(""));

        public int Count { get; set; }

        public int GetNumberOfCells() => Count;

        public float GetCellViewSize(int dataIndex) => 100;

        public Component GetCellView(RecyclingList list, int dataIndex)
        {
            // With a Count of 0 this fails for any index, so an empty list must not ask for cells.
            Assert.InRange(dataIndex, 0, Count - 1);
            var cell = list.TakeCell(template);
            // A cell taken from the list may have shown another row, so its text is set each time.
            cell.Text = $"{dataIndex}";
            return cell;
        }
    }
}
