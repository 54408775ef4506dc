namespace PlaitQuest.Engine;

/// <summary>A label that stands in the 3D world by itself, readable when looking along its z axis.</summary>
public sealed class WorldLabel : Label
{
    private const float UsualFontSize = 64;

    public WorldLabel() => Style = Style with { FontSize = UsualFontSize };

    /// <summary>The font size in the object's own units. <see cref="Label.FontSize"/> only sets how sharp it is.</summary>
    public float Height { get; set; } = 1;

    /// <summary>The box, in the object's own units, that the text shrinks to fit. Without one it just centres.</summary>
    public Vector2? Box { get; set; }

    /// <summary>Farther from the main camera than this it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    protected override void OnEnable() => Canvases.WorldLabels.Add(this);

    protected override void OnDisable() => Canvases.WorldLabels.Remove(this);

    internal void DrawInWorld(WidgetBatch batch)
    {
        if (Alpha <= 0 || Camera.IsFartherThan(DrawDistance, Owner.Position))
            return;
        var scale = Height / FontSize;
        Widget.Size = Box / scale ?? TextSize + new Vector2(FontSize);
        Draw(new WidgetPen(batch, Matrix4x4.CreateScale(scale) * Owner.WorldMatrix, 1, Area.Everywhere, 0));
    }
}
