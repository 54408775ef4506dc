using System.Runtime.CompilerServices;

namespace PlaitQuest.Content;

/// <summary>
/// Chained settings for anything that the kit makes. A piece starts in its parent's middle. Distances run inwards from
/// the named edges of the parent to the piece's centre. A piece that is placed by hand is left alone by rows and columns.
/// </summary>
public static class Placement
{
    internal const string Unnamed = "Control";

    extension<T>(T piece)
        where T : Component
    {
        /// <summary>From the parent's middle, with y up.</summary>
        public T At(float x, float y) => piece.Anchored(Anchor.Center, x, y);

        public T Top(float y, float x = 0) => piece.Anchored(Anchor.Top, x, -y);

        public T Bottom(float y, float x = 0) => piece.Anchored(Anchor.Bottom, x, y);

        public T Left(float x, float y = 0) => piece.Anchored(Anchor.Left, x, y);

        public T Right(float x, float y = 0) => piece.Anchored(Anchor.Right, -x, y);

        public T TopLeft(float x, float y) => piece.Anchored(Anchor.TopLeft, x, -y);

        public T TopRight(float x, float y) => piece.Anchored(Anchor.TopRight, -x, -y);

        public T BottomLeft(float x, float y) => piece.Anchored(Anchor.BottomLeft, x, y);

        public T BottomRight(float x, float y) => piece.Anchored(Anchor.BottomRight, -x, y);

        public T Anchored(Vector2 anchor, float x, float y)
        {
            var widget = WidgetOf(piece);
            widget.AnchorAt(anchor);
            (widget.AnchoredPosition, widget.IgnoresLayout) = (new Vector2(x, y), true);
            return piece;
        }

        /// <summary>Places and grows it by another of its points than the centre, such as <see cref="Anchor.Left"/>.</summary>
        public T Pivoted(Vector2 pivot)
        {
            WidgetOf(piece).Pivot = pivot;
            return piece;
        }

        public T Sized(float width, float height)
        {
            StopHugging(piece).Size = new Vector2(width, height);
            return piece;
        }

        /// <summary>Covers the parent, less a margin.</summary>
        public T Stretched(float margin = 0) => piece.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            StopHugging(piece).Stretch(left, top, right, bottom);
            WidgetOf(piece).IgnoresLayout = true;
            return piece;
        }

        /// <summary>Anticlockwise, in degrees.</summary>
        public T Turned(float degrees)
        {
            piece.Owner.LocalEulerAngles = new Vector3(0, 0, degrees);
            return piece;
        }

        public T Scaled(float scale)
        {
            piece.Owner.LocalScale = new Vector3(scale);
            return piece;
        }

        /// <summary>Adds children, each drawn over the one before.</summary>
        public T Holding(params IEnumerable<Entity> children)
        {
            foreach (var child in children)
                piece.Owner.AddChild(child.Owner);
            return piece;
        }

        /// <summary>Adds another component to its object.</summary>
        public T With(Component component)
        {
            piece.Owner.Add(component);
            return piece;
        }

        public T Named(string name)
        {
            piece.Owner.Name = name;
            return piece;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            piece.Owner.Active = false;
            return piece;
        }

        /// <summary>Swallows the pointer.</summary>
        public T Blocking()
        {
            WidgetOf(piece).BlocksPointer = true;
            return piece;
        }

        /// <summary>Cuts off its children at its edges.</summary>
        public T Masking() => piece.With(new WidgetMask());

        /// <summary>Lifts it and its children to a sort order of their own.</summary>
        public T Above(int sortOrder) => piece.With(new Canvas { SortOrder = sortOrder });

        /// <summary>Gives it a group, to fade or disable it as a whole.</summary>
        public T Grouped(out WidgetGroup group) => piece.With(group = new WidgetGroup());

        /// <summary>Keeps it in a variable. A control without a name takes the variable's: shopButton gives "ShopButton".</summary>
        public T As(out T kept, [CallerArgumentExpression(nameof(kept))] string variable = "")
        {
            var name = variable.Split(' ', '.')[^1];
            if (piece.Owner.Name == Unnamed)
                piece.Owner.Name = char.ToUpperInvariant(name[0]) + name[1..];
            return kept = piece;
        }
    }

    public static T Tinted<T>(this T visual, Color color)
        where T : Visual
    {
        visual.Color = color;
        return visual;
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Style = label.Style with { Alignment = alignment };
        return label;
    }

    /// <summary>Obeys color and size tags. Never for a text that a player typed.</summary>
    public static Label Rich(this Label label)
    {
        label.RichText = true;
        return label;
    }

    /// <summary>Where the children of a row, column or grid gather, such as <see cref="Anchor.Left"/>.</summary>
    public static T Aligned<T>(this T layout, Vector2 alignment)
        where T : Layout
    {
        layout.Alignment = alignment;
        return layout;
    }

    public static T Padded<T>(this T layout, float sides, float ends)
        where T : Layout
    {
        layout.Padding = new Vector2(sides, ends);
        return layout;
    }

    /// <summary>Reports its taps to analytics under this name.</summary>
    public static TavloButton Reports(this TavloButton button, string eventName)
    {
        (button.EventName, button.IsAutoEventActive) = (eventName, true);
        return button;
    }

    private static Widget WidgetOf(Component piece) => piece.Owner.Require<Widget>();

    private static Widget StopHugging(Component piece)
    {
        piece.Owner.Get<Label>()?.HugsText = false;
        if (piece.Owner.Get<Layout>() is { } layout)
            layout.HugsWidth = layout.HugsHeight = false;
        return WidgetOf(piece);
    }
}
