/*
 * Builds the panel that can cover the town: the title picture with its lettering at the back, and
 * two halves of cloth in front. The parts are handed to an IdleAreaLoadingPanel, which does the
 * rest; this class only draws and places them.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The theatre curtain, and the title picture behind it.</summary>
public static class Curtain
{
    private const float HalfWidth = 560;

    public static IdleAreaLoadingPanel Build()
    {
        var cloth = Picture("curtain", HalfWidth);
        // The halves are 560 wide and centred at 270 and -270, so they overlap by 20 and leave no
        // slit in the middle.
        var right = Image(cloth, HalfWidth, Screen.Height).At(HalfWidth / 2 - 10, 0);
        // The negative X scale mirrors the cloth, so that one drawing serves both sides.
        right.Owner.LocalScale = new(-1, 1, 1);
        return Group(
                "Curtain",
                Image(Picture("title", Screen.Width), Screen.Width, Screen.Height)
                    .Holding(
                        Text(NuskUtil.Text(LangVal.TOWNSTORY), 56).Top(270),
                        Ribbon(HighSchoolStory.Title, Tone.Brand, 780, 200).Top(430)
                    )
                    .Grouped(out var title)
                    .As(out var background),
                Image(cloth, HalfWidth, Screen.Height).At(10 - HalfWidth / 2, 0).As(out var left),
                right
            )
            .Blocking()
            .Grouped(out var whole)
            .Becomes(
                new IdleAreaLoadingPanel
                {
                    BackgroundImage = background,
                    Background = title,
                    LeftSideImage = left,
                    RightSideImage = right,
                    Whole = whole,
                }
            );
    }

    private static Sprite Picture(string name, float width) =>
        Sprite.FromSvg($"story-{name}", () => Assets.Text($"story/screens/{name}.svg"), new(width, Screen.Height));
}
