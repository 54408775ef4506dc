/*
 * Builds tweens from a getter, a setter, a goal and a duration, and returns each one to the
 * caller. No state is kept here. Reads and writes go through the component's own properties, so a
 * rule kept by a setter, such as the clamp in WidgetGroup.Alpha, holds for each value the tween
 * writes.
 */
namespace PlaitQuest.Engine;

/// <summary>Tweens of widgets. Each is found, and killed, by the component that it was made from.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        public Tween SlideTo(Vector2 anchoredPosition, float seconds) =>
            Tweens
                .To(() => widget.AnchoredPosition, value => widget.AnchoredPosition = value, anchoredPosition, seconds)
                .For(widget);

        // The setter reads the position afresh and replaces X alone, so a SlideYTo on the same
        // widget can run alongside without either undoing the other.
        public Tween SlideXTo(float x, float seconds) =>
            Tweens
                .To(
                    () => widget.AnchoredPosition.X,
                    value => widget.AnchoredPosition = widget.AnchoredPosition with { X = value },
                    x,
                    seconds
                )
                .For(widget);

        public Tween SlideYTo(float y, float seconds) =>
            Tweens
                .To(
                    () => widget.AnchoredPosition.Y,
                    value => widget.AnchoredPosition = widget.AnchoredPosition with { Y = value },
                    y,
                    seconds
                )
                .For(widget);
    }

    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        Tweens.To(() => visual.Alpha, value => visual.Alpha = value, alpha, seconds).For(visual);

    public static Tween FadeTo(this WidgetGroup group, float alpha, float seconds) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds).For(group);

    /// <summary>
    /// The goal is clamped before the tween is made, so asking for 1.3 tweens to 1.
    /// </summary>
    public static Tween FillTo(this Picture picture, float fill, float seconds) =>
        Tweens.To(() => picture.Fill, value => picture.Fill = value, Math.Clamp(fill, 0, 1), seconds).For(picture);
}
