namespace PlaitQuest;

/// <summary>Hands her limbs over from the animator to physics, and back.</summary>
public sealed class CharacterRagdollController : PlayerPart
{
    private const float Friction = 0.9f;

    private const float RecoilForce = 1100;

    /// <summary>Spins her out from under her hair, to face the camera as she falls.</summary>
    private static readonly Vector3 Whirl = new(0, 7, 0);

    private (SceneObject Bone, Vector3 Position, Quaternion Rotation)[] restPose = [];

    /// <summary>The jointed bodies on her bones, hips first. Each has a collider.</summary>
    public required IReadOnlyList<Body> Limbs { get; init; }

    public bool IsActive { get; private set; }

    public void Activate() => SetActiveRagdoll(true, setDefaults: false);

    public void SetActiveRagdoll(bool active, bool setDefaults)
    {
        IsActive = active;
        foreach (var limb in Limbs)
        {
            limb.IsKinematic = !active;
            limb.Velocity = Player.Body.Velocity;
            limb.Owner.Require<Collider>().Enabled = active;
            limb.Owner.Get<StepSmoothing>()?.Enabled = active;
        }
        if (setDefaults)
            foreach (var (bone, position, rotation) in restPose)
                (bone.LocalPosition, bone.LocalRotation) = (position, rotation);
        if (active)
            Player.Animator.Enabled = false;
    }

    public void AddForceToRagdoll(Vector3 direction, float force)
    {
        foreach (var limb in Limbs)
            limb.AddForce(direction * force);
    }

    /// <summary>Throws her off what she ran into, rather than on through it.</summary>
    public void KnockBack()
    {
        Player.Body.Velocity = Vector3.Zero;

        // The higher a limb, the harder it is thrown, so that she tips over towards the middle of the road.
        var topple = new Vector3(Owner.Position.X > 0 ? -1.5f : 1.5f, 0, -1.1f);
        foreach (var limb in Limbs)
        {
            var place = limb.Position - Owner.Position;
            limb.Velocity = topple * (place.Y - 1) + Vector3.Cross(Whirl, place) * 2;
            limb.AngularVelocity = Whirl;
        }
        AddForceToRagdoll(Vector3.Up, RecoilForce);
    }

    protected override void OnCreate()
    {
        restPose = [.. Limbs.Select(limb => (limb.Owner, limb.Owner.LocalPosition, limb.Owner.LocalRotation))];
        foreach (var limb in Limbs)
        {
            limb.Owner.Layer = Layers.Ragdoll;
            limb.Owner.Require<Collider>().Friction = Friction;
        }
        SetActiveRagdoll(false, setDefaults: false);
    }
}
