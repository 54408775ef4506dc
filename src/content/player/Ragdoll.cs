/*
 * Goes through a table of limbs and fits each bone with a capsule, a body and, where it has a
 * socket, a joint to the bone it hangs from. The parts go on at rest: colliders and smoothing
 * disabled, bodies kinematic. The bodies are gathered in table order and handed to the controller
 * that Build returns, which the caller puts on her root.
 */
namespace PlaitQuest.Content;

/// <summary>The bodies and joints that take over her skeleton when she falls.</summary>
public static class Ragdoll
{
    // Each limb is a rod from its joint: upwards for a positive length, downwards for a negative one.
    private static readonly (Bone Bone, Bone? Socket, float Length, float Radius, float Mass, float Swing)[] Limbs =
    [
        (Bone.Hips, null, 0.5f, 0.36f, 4, 0),
        (Bone.Chest, Bone.Hips, 0.6f, 0.33f, 4, 25),
        (Bone.Head, Bone.Chest, 0.95f, 0.46f, 2, 30),
        (Bone.LeftArm, Bone.Chest, -0.62f, 0.13f, 1.5f, 100),
        (Bone.RightArm, Bone.Chest, -0.62f, 0.13f, 1.5f, 100),
        (Bone.LeftForearm, Bone.LeftArm, -0.8f, 0.12f, 1.5f, 45),
        (Bone.RightForearm, Bone.RightArm, -0.8f, 0.12f, 1.5f, 45),
        (Bone.LeftThigh, Bone.Hips, -1.14f, 0.22f, 2.5f, 50),
        (Bone.RightThigh, Bone.Hips, -1.14f, 0.22f, 2.5f, 50),
        (Bone.LeftShin, Bone.LeftThigh, -1.35f, 0.17f, 2, 30),
        (Bone.RightShin, Bone.RightThigh, -1.35f, 0.17f, 2, 30),
    ];

    /// <summary>
    /// The list must be indexed by the number of each Bone value, as the casts below rely on it.
    /// </summary>
    public static CharacterRagdollController Build(IReadOnlyList<SceneObject> bones)
    {
        List<Body> bodies = [];
        foreach (var limb in Limbs)
        {
            var bone = bones[(int)limb.Bone];
            // Half the signed length puts one end of the rod at the joint: a thigh of −1.14 is
            // centred at −0.57 and reaches from 0 down to −1.14.
            bone.Add(
                new CapsuleCollider
                {
                    Center = new(0, limb.Length / 2, 0),
                    Height = MathF.Abs(limb.Length),
                    Radius = limb.Radius,
                    Enabled = false,
                }
            );
            bodies.Add(
                bone.Add(
                    new Body
                    {
                        Mass = limb.Mass,
                        IsKinematic = true,
                        Drag = 0.2f,
                        AngularDrag = 3,
                    }
                )
            );
            bone.Add(new StepSmoothing { Enabled = false });
            // The socket's body must be there already, so a limb's row has to stand below that of
            // its socket. The hips have none and get no joint. The axis follows the sign of the
            // length: up for the head, down for an arm.
            if (limb.Socket is { } socket)
                bone.Add(
                    new Joint
                    {
                        ConnectedBody = bones[(int)socket].Require<Body>(),
                        Axis = Vector3.Up * MathF.Sign(limb.Length),
                        SwingLimit = limb.Swing,
                    }
                );
        }
        return new CharacterRagdollController { Limbs = bodies };
    }
}
