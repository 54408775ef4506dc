namespace PlaitQuest;

/// <summary>Keeps a few blocks of city, and the weather, round the camera however far the track runs.</summary>
public sealed class Skyline : Component
{
    private const float UsualHeight = 14;

    public required SceneObject[] Blocks { get; init; }
    public required float BlockLength { get; init; }
    public required SceneObject Weather { get; init; }

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Owner is not { } camera)
            return;
        // Down the finish tower the mist, and at last the city, keep pace, or the ruler would vanish in them.
        var height = Math.Min(camera.Position.Y, UsualHeight);
        (Atmosphere.MistTop, Atmosphere.MistBottom) = (height - 26, height - 100);
        var sunk = Math.Min(0, height + 45);

        var span = Blocks.Length * BlockLength;
        var middle = camera.Position.Z + camera.Forward.Z * BlockLength;
        for (var i = 0; i < Blocks.Length; i++)
        {
            var home = i * BlockLength;
            Blocks[i].Position = new(0, sunk, home + MathF.Round((middle - home) / span) * span);
        }
        Weather.Position = camera.Position + camera.Forward * 34;
    }
}
