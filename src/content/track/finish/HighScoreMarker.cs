namespace PlaitQuest.Content;

/// <summary>The tag on the ruler that marks her best step. It is laid out at 150 units to one of the world's.</summary>
public static class HighScoreMarker
{
    // Out in front of the tower's balconies, which reach over the ruler's edges where the tag can hang.
    private const float Standoff = 270;

    private static readonly Mesh Plate = new MeshBuilder(12)
        .Box(Palette.Ink, 520, 250, 20, 10)
        .Box(TrackLook.Gold, 480, 210, 30, 15)
        .Build("Background");

    public static SceneObject Build()
    {
        var marker = new SceneObject("HighScoreMarker") { Active = false, LocalScale = new(1 / 150f) };
        marker.Decorate(Plate, TrackLook.Neon, new(0, 0, Standoff));
        var label = marker
            .AddChild(
                new SceneObject("Label") { LocalPosition = new(0, 0, Standoff + 30), LocalEulerAngles = new(0, 180, 0) }
            )
            .Add(
                new WorldLabel
                {
                    Style = TextStyles.Outlined,
                    Height = 150,
                    Box = new(450, 200),
                }
            );
        label.Owner.Add(new TextUpdater { TextName = TextName.HigScoreText, Texts = [label] });
        return marker;
    }
}
