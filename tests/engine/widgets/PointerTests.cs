/*
 * Checks which widget receives a press and what the press then does to buttons, surfaces, text
 * fields and value controls. Finger sends the touches through Input, and the tests read clicks,
 * values or focus once frames have been stepped. A press lives across several frames, so some
 * tests leave the finger down and change the scene before it is lifted.
 */
using static PlaitQuest.Content.Kit;
using static PlaitQuest.Tests.Finger;

namespace PlaitQuest.Tests;

public class PointerTests
{
    [Fact]
    public void The_topmost_blocking_widget_takes_the_press() =>
        Isolated.Run(() =>
        {
            (string Cover, Func<Component> Make, bool Blocks)[] cases =
            [
                ("decoration", () => Card(300, 300, Text("Hint")), false),
                ("a dimmer", () => Dimmer(), true),
                ("a hidden dimmer", () => Dimmer().Hidden(), false),
                ("a disabled button", () => Slot(200, 200).With(new Button { Interactable = false }), true),
                ("a button at scale 0", () => Plain().Scaled(0), false),
                ("a turned button", () => Plain(600, 20).At(0, 200).Turned(90), true),
                ("a masked button", () => Slot(50, 50, Plain(900, 900)).At(200, 0).Masking(), false),
                (
                    "a group that lets it through",
                    () => Group("Ghost", Plain().Above(5)).With(new WidgetGroup { BlocksPointer = false }),
                    false
                ),
                ("a lower sort order", () => Dimmer().Above(-1), false),
            ];
            // A cover is made after the button and so lies above it, unless its sort order is
            // lower. Where geometry decides, the centre of the button counts: the strip of 600 by
            // 20, centred 200 higher, reaches it only when turned, spanning -100 to 500. The
            // masked button is cut to 50 pixels around x = 200 and misses it.
            foreach (var (cover, make, blocks) in cases)
            {
                var clicks = 0;
                var canvas = Show(Plain().As(out var button), make());
                button.Clicked += () => clicks++;
                Tap(button);
                Assert.True(clicks == (blocks ? 0 : 1), $"{clicks} clicks under {cover}");
                // Removed at once, so that one cover cannot block the next case.
                canvas.Owner.DestroyNow();
            }
        });

    [Fact]
    public void A_click_needs_a_usable_button_under_both_ends_of_the_press() =>
        Isolated.Run(() =>
        {
            var clicks = 0;
            Show(Group("Panel", Plain().As(out var button)).Grouped(out var group));
            button.Clicked += () => clicks++;

            // The button is 200 wide, so 300 pixels end outside it while the 60 used further down
            // stay within its half width of 100.
            Drag(button, 300, 0);
            // The finger is still down when the focus goes, and that must drop the press without a
            // click.
            Drag(button, 0, 0, release: false);
            World.SetFocus(false);
            Frames.Step();
            group.Interactable = false;
            Tap(button);
            Assert.Equal(0, clicks);

            group.Interactable = true;
            Drag(button, 60, 0);
            Assert.Equal(1, clicks);

            // The pressed button is gone before the release, which must neither click nor fail.
            Drag(button, 0, 0, release: false);
            button.Owner.DestroyNow();
            Input.Release(Input.PointerPosition);
            Frames.Step();
            Assert.Equal(1, clicks);
        });

    [Fact]
    public void The_press_that_hides_a_surface_is_no_longer_over_it() =>
        Isolated.Run(() =>
        {
            var surface = new PointerArea();
            Show(Group("Start").With(surface));
            // The surface disappears while its own press is being handled, so the answer has to
            // change within that same frame.
            surface.Pressed += _ => surface.Owner.Active = false;
            Assert.True(Pointer.IsOverWidget);

            Input.Press(new Vector2(500, 500));
            Frames.Step();
            Assert.False(Pointer.IsOverWidget);
        });

    [Fact]
    public void A_text_field_keeps_its_keys_until_a_press_elsewhere() =>
        Isolated.Run(() =>
        {
            Show(TextBox("Name").As(out var field));
            field.MaxLength = 4;
            Tap(field);
            // The escaped character takes two chars in a C# string but counts as one towards the
            // limit of 4, so "ie" is cut off.
            Input.Type("Ann\U0001F380ie");
            Input.PressKey(Key.A);
            Frames.Step();
            // While the field has the focus, KeyPressed must not report the key to the rest of the
            // game.
            Assert.Equal(("Ann\U0001F380", false), (field.Text, Input.KeyPressed(Key.A)));

            // Backspace has to remove both chars of that character together.
            Input.PressKey(Key.Backspace);
            Frames.Step();
            Tap(Vector2.One);
            Input.Type("x");
            Frames.Step();
            Assert.Equal(("Ann", false), (field.Text, Input.IsTyping));
        });

    [Fact]
    public void Value_controls_follow_the_finger() =>
        Isolated.Run(() =>
        {
            Show(
                Stick().As(out var stick),
                SliderBar(10, 30, width: 400).Top(200).As(out var slider),
                Choice(["One", "Two"]).TopLeft(300, 500).Scaled(0.5f).As(out var choice)
            );

            // The drag starts at the middle of the bar, at 20. A quarter of its width is a quarter
            // of the range from 10 to 30, which adds 5.
            Drag(slider, 100, 0);
            Assert.Equal(25, slider.Value, 0.01f);

            // Pulled far beyond its reach, the stick stops at -1, and a cancelled touch returns it
            // to the centre.
            Drag(stick, 0, -500, release: false);
            Assert.Equal(-1, stick.Vertical, 0.01f);
            Input.Cancel();
            Frames.Step();
            Assert.Equal(Vector2.Zero, stick.Direction);

            // The first tap opens the sheet, so the entry can be tapped only after it. The control
            // is shown at half scale, so its touch areas must be scaled too.
            Tap(choice);
            Tap(choice.List.Find("Two")!.Require<Button>());
            Assert.Equal((1, "Two", false), (choice.Value, choice.Label!.Text, choice.Sheet.Active));
        });
}
