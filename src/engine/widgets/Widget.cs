namespace PlaitQuest.Engine;

/// <summary>
/// The rectangle of an interface object, tied to its parent's by anchors. The object's position is the pivot, so
/// moving the object and setting <see cref="AnchoredPosition"/> are two ways to do one thing.
/// </summary>
public sealed class Widget : Component
{
    // Where the anchors put the pivot, in the parent's space, when the anchored position is zero.
    private Vector2 anchorPoint;
    private Vector2 anchoredSpan;
    private Vector2 positionBeforeAttached;

    public Vector2 AnchorMin
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = Anchor.Center;

    /// <summary>How much larger it is than the span between its anchors: its whole size while they are together.</summary>
    public Vector2 ExtraSize
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = new(100, 100);

    /// <summary>Its rectangle in its own space.</summary>
    public Area Area { get; private set; }

    public Vector2 Size
    {
        get => anchoredSpan + ExtraSize;
        set => ExtraSize = value - anchoredSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Vector2 AnchoredPosition
    {
        get => IsAttached ? Owner.LocalPosition.AsVector2() - anchorPoint : positionBeforeAttached;
        set
        {
            if (IsAttached)
                Owner.LocalPosition = new Vector3(anchorPoint + value, Owner.LocalPosition.Z);
            else
                positionBeforeAttached = value;
        }
    }

    /// <summary>Keeps the pointer from what lies beneath. Controls always do; all else is decoration unless this is set.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Keeps its own place inside a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The upright rectangle that it covers on the screen, in pixels.</summary>
    public Area ScreenArea => Area.Transformed(Owner.WorldMatrix * Canvas.WorldToScreen);

    /// <summary>Makes a dormant object with a widget on it.</summary>
    public static Widget Create(string name, float width = 100, float height = 100) =>
        new SceneObject(name).Add(new Widget { Size = new Vector2(width, height) });

    /// <summary>Puts both anchors on one point of the parent.</summary>
    public void AnchorAt(Vector2 point) => AnchorMin = AnchorMax = point;

    /// <summary>Makes it follow the parent's edges at the given distances.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        ExtraSize = -new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left, bottom) + ExtraSize * Pivot;
    }

    /// <summary>A screen pixel in its own space, or none while it is scaled to nothing.</summary>
    public Vector2? FromScreen(Vector2 pixel)
    {
        var world = Owner.WorldMatrix * Canvas.WorldToScreen;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return MathF.Abs(flat.GetDeterminant()) > 1e-8f && Matrix3x2.Invert(flat, out var inverse)
            ? Vector2.Transform(pixel, inverse)
            : null;
    }

    internal override void OnAttached()
    {
        if (positionBeforeAttached != Vector2.Zero)
            AnchoredPosition = positionBeforeAttached;
        Refresh();
    }

    internal override void OnReparented(bool keptWorldPose) => Refresh(followAnchors: !keptWorldPose);

    private void Refresh(bool followAnchors = true)
    {
        if (!IsAttached)
            return;
        var parent = Owner.Parent?.Get<Widget>()?.Area ?? default;
        var origin = parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (followAnchors && origin != anchorPoint)
            Owner.LocalPosition += new Vector3(origin - anchorPoint, 0);
        anchorPoint = origin;
        anchoredSpan = parent.Size * (AnchorMax - AnchorMin);

        var area = new Area(-Pivot * Size, (Vector2.One - Pivot) * Size);
        if (area == Area)
            return;
        Area = area;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<Widget>()?.Refresh();
    }
}
