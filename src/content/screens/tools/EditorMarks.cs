namespace PlaitQuest.Content;

/// <summary>What a track object shows only to the level editor.</summary>
public static class EditorMarks
{
    private const float PinHeight = 4.4f;

    public static Material Grid =>
        field ??= new("Grid")
        {
            Unlit = true,
            Blending = Blending.Fade,
            Color = Tone.Neutral.Body.WithAlpha(0.3f),
            Texture = Skins.Draw(
                "grid cell",
                32,
                32,
                default,
                () => """<rect width="32" height="32" fill="none" stroke="#fff" stroke-width="3"/>"""
            ),
        };

    private static Mesh Pin =>
        field ??= new MeshBuilder(20)
            .Rod(Palette.Ink, Vector3.Zero, new(0, PinHeight, 0), 0.08f)
            .Cylinder(Palette.Ink, 1.3f, 0.1f)
            .At(0, PinHeight, 0)
            .Cylinder(Color.White, 1.18f, 0.14f)
            .At(0, PinHeight, 0)
            .Build("Pin");

    private static Mesh Face => field ??= new MeshBuilder().Quad(Color.White, 1.9f, 1.9f).Turn(90, 0, 0).Build("Face");

    /// <summary>Marks what could not be seen from above. The editor makes copies of its own, so no run shows a pin.</summary>
    public static SceneObject Pinned(this SceneObject placed, Sprite icon)
    {
        if (LevelEditor.IsOpen)
        {
            var picture = new Material(icon.Name)
            {
                Texture = icon,
                Unlit = true,
                Blending = Blending.Cutout,
            };
            placed.Decorate(Pin);
            placed.Decorate(Face, picture, new(0, PinHeight + 0.1f, 0));
        }
        return placed;
    }
}
