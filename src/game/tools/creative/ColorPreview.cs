/*
 * Copies the picker's colour once at start, because the picker raises onColorChanged only on
 * pointer input, then follows each change until this component is destroyed.
 */
namespace PlaitQuest;

/// <summary>A swatch of the colour that a picker holds.</summary>
public sealed class ColorPreview : Component
{
    public required Visual PreviewGraphic { get; init; }
    public required ColorPicker ColorPicker { get; init; }

    protected override void OnStart()
    {
        Show(ColorPicker.Color);
        ColorPicker.onColorChanged += Show;
    }

    protected override void OnDestroy() => ColorPicker.onColorChanged -= Show;

    private void Show(Color color) => PreviewGraphic.Color = color;
}
