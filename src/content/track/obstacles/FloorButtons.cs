/*
 * Builds a floor button whose press can be shown in three ways: a cap that sinks, a dome that
 * squashes and a lever that swings over. The meshes and the particle style are shared by the
 * buttons, while Build makes a new object tree on each call. It hands the trigger, the ring
 * particles and the moving parts to one ActivaterButton, which gets no other link to them.
 */
using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>The floor button, with a part for each way of showing a press.</summary>
public static class FloorButtons
{
    private static readonly Mesh Socket = new MeshBuilder(20)
        .Cylinder(Gold, 2.05f, 0.2f, 0.06f)
        .Cylinder(Iron, 1.75f, 0.5f, 0.14f)
        .Build("Socket");

    private static readonly Mesh Cap = new MeshBuilder(20)
        .Cylinder(Go, 1.4f, 0.8f, 0.24f)
        .Marking(
            Color.White,
            Outline.Of((0.25f, 1), (-0.55f, -0.15f), (-0.05f, -0.15f), (-0.25f, -1), (0.55f, 0.15f), (0.05f, 0.15f))
        )
        .At(0, 0.4f, 0)
        .Build("Cap");

    /// <summary>
    /// The second shape is the pressed dome, a tenth wider and at 0.3 of its height.
    /// </summary>
    private static readonly Mesh Dome = new MeshBuilder()
        .Dome(Go, 1.4f)
        .Scale(1, 0.8f, 1)
        .BuildWithShapes("Dome", point => point * new Vector3(1.1f, 0.3f, 1.1f));

    /// <summary>
    /// The rod starts at the origin, so turning the object swings the lever about its foot.
    /// </summary>
    private static readonly Mesh Lever = new MeshBuilder(10)
        .Rod(Steel, Vector3.Zero, new(0, 2.2f, 0), 0.16f)
        .Sphere(Go, 0.55f)
        .At(0, 2.3f, 0)
        .Build("Lever");

    /// <summary>
    /// A ring lives 0.9 and the next comes after 0.7, so two overlap for 0.2 and the pulse has no
    /// gap.
    /// </summary>
    private static readonly ParticleStyle Beckon = new()
    {
        Burst = 1,
        Loop = true,
        Duration = 0.7f,
        Life = 0.9f,
        Speed = 0,
        Size = 6.5f,
        SizeOverLife = new((0, 0.55f), (1, 1)),
        Facing = ParticleFacing.Flat,
        Sprite = ParticleSprites.Ring,
        Colors = [Go],
    };

    public static SceneObject Build()
    {
        var root = new SceneObject("FloorButton") { Tag = NuskUtil.ACTIVATER_BUTTON };
        root.Decorate(Socket, Lacquer);
        // The lever goes from -35 to 70 degrees, a swing of 105.
        root.Add(
            new ActivaterButton
            {
                Collider = root.Trigger(Vector3.Up, new(4.1f, 2, 3)),
                Particles = root.Emit(Beckon, new(0, 0.15f, 0)).Owner,
                EditorHelper = root.AddChild("Bindings").Add(new Line { Width = 0.25f, Tint = Go }),
                CurrentAnimType = AnimType.Down,
                AnimatedObj = root.AddChild("Sinking").Show(Cap, at: new(0, 0.5f, 0)).Owner,
                PushedDownLocalY = -0.1f,
                AnimatedSkinnedMeshRenderer = root.Show(Dome),
                RotateObj = root.AddChild("Throwing").Show(Lever).Owner,
                StartEuler = new(-35, 0, 0),
                EndEuler = new(70, 0, 0),
            }
        );
        return root;
    }
}
