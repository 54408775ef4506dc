using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>Spectators: small dolls in six outfits that hop and wave.</summary>
public static class Crowd
{
    private const int Torso = 0;
    private const int LeftArm = 1;
    private const int RightArm = 2;
    private const float SeenWithin = 105;

    private static readonly Color[] Skins = Colors("#FFD9BE", "#C98A5E", "#F2BC94", "#8D5A3C", "#FFE3CF", "#E0A878");
    private static readonly Color[] Hairs = Colors("#FFD05A", "#3B2440", "#E2633B", "#241A2E", "#F58BC6", "#6B3E2A");
    private static readonly Mesh[] Bodies = [.. Enumerable.Range(0, Skins.Length).Select(Doll)];
    private static readonly Mesh Arm = new MeshBuilder(5)
        .Capsule(Color.White, Vector3.Zero, new(0, 1.05f, 0), 0.12f, 0.15f)
        .Build("Arm");

    private static readonly AnimatorGraph Cheers = AnimatorGraph.Of(
        new Clip(
            "Jump",
            0.7f,
            Loops: true,
            (pose, t) =>
                Cheer(
                    pose,
                    hop: 0.7f * float.SinPi(t),
                    lean: 0,
                    left: 50 - 30 * float.SinPi(t),
                    right: 30 * float.SinPi(t) - 50
                )
        ),
        new Clip(
            "Sway",
            1.3f,
            Loops: true,
            (pose, t) => Cheer(pose, hop: 0, lean: 8 * Wave(t), left: 30 + 22 * Wave(t), right: 22 * Wave(t) - 30)
        ),
        new Clip(
            "Wave",
            0.9f,
            Loops: true,
            (pose, t) => Cheer(pose, hop: 0.15f * Math.Abs(Wave(t)), lean: 4, left: 155, right: 22 * Wave(2 * t) - 40)
        )
    );

    /// <summary>Fills some of the places with spectators, each facing the point that belongs to its place.</summary>
    public static SceneObject Gather(SceneObject crowd, int count, Vector3[] places, Func<Vector3, Vector3> watched)
    {
        var points = Array.ConvertAll(
            places,
            place =>
                crowd.AddChild(
                    new SceneObject("Place")
                    {
                        LocalPosition = place,
                        LocalRotation = Quaternion.Look((watched(place) - place).WithY(0)),
                    }
                )
        );
        crowd.Add(
            new RandomCharacterCustomizer
            {
                ReferencePoints = points,
                Characters = [.. Enumerable.Range(0, count).Select(i => Spectator(crowd, i % Bodies.Length))],
            }
        );
        return crowd;
    }

    private static SceneObject Spectator(SceneObject crowd, int kind)
    {
        var spectator = crowd.AddChild("Spectator");
        var body = spectator.Decorate(Bodies[kind]);
        Model[] parts =
        [
            body,
            body.Owner.Decorate(Arm, at: new(-0.38f, 2.15f, 0)),
            body.Owner.Decorate(Arm, at: new(0.38f, 2.15f, 0)),
        ];
        parts[LeftArm].Tint = parts[RightArm].Tint = Skins[kind];
        Array.ForEach(parts, part => part.DrawDistance = SeenWithin);
        spectator.Add(new Animator(Cheers, Array.ConvertAll(parts, part => part.Owner)));
        spectator.Add(new AudienceController());
        return spectator;
    }

    private static Mesh Doll(int kind)
    {
        var (skin, hair, clothes) = (Skins[kind], Hairs[kind], Rainbow[kind * 3 % Rainbow.Length]);
        var wearsDress = kind % 3 != 1;
        var doll = new MeshBuilder(5)
            .Cone(wearsDress ? skin : Color.Hex("#4B5BB8"), 0.13f, 1.3f, 0.2f)
            .At(0.2f, 0.75f, 0)
            .Mirror()
            .Box(Color.White, 0.3f, 0.2f, 0.5f)
            .At(0.2f, 0.1f, 0.08f)
            .Mirror()
            .Detail(8)
            .Lathe(
                clothes,
                (wearsDress ? 0.72f : 0.44f, wearsDress ? 0.95f : 1.3f),
                (0.36f, 1.7f),
                (0.44f, 2.15f),
                (0.12f, 2.4f)
            )
            .Scale(1, 1, 0.8f)
            .Sphere(skin, 0.56f)
            .At(0, 2.9f, 0.04f)
            .Sphere(hair, 0.62f)
            .Scale(1, wearsDress ? 1.05f : 0.85f, 0.95f)
            .At(0, 3.04f, -0.14f)
            .Quad(Palette.Ink, 0.1f, 0.16f)
            .Turn(0, 200, 0)
            .At(0.2f, 2.9f, 0.57f)
            .Mirror()
            .Extrude(DarkDanger, Outline.Of((-0.14f, 0), (0.14f, 0), (0, -0.13f)), 0.08f)
            .At(0, 2.72f, 0.52f)
            .Detail(6);
        if (kind % 3 == 0)
            doll.Ellipsoid(hair, 0.22f, 0.45f, 0.22f).At(0.68f, 2.8f, -0.15f).Mirror();
        else if (wearsDress)
            doll.Sphere(hair, 0.32f).At(0, 3.75f, -0.2f);
        return doll.Build("Doll");
    }

    private static float Wave(float phase) => float.SinPi(2 * phase);

    private static void Cheer(Pose pose, float hop, float lean, float left, float right)
    {
        pose.Move(Torso, Vector3.Up * hop);
        pose.Turn(Torso, 0, 0, lean);
        pose.Turn(LeftArm, 0, 0, left);
        pose.Turn(RightArm, 0, 0, right);
    }
}
