namespace StudioTavlo.BoosterSystem;

/// <summary>The magnet booster's reach: hands every hair pick-up inside it to the player.</summary>
public sealed class x2Collider : Component, IContactListener
{
    private PlayerController Player => field ??= Owner.GetInParent<PlayerController>()!;

    public void ContactBegan(Collider other)
    {
        if (other.Owner.Tag == NuskUtil.HAIR_ADDER)
            Player.AddToFlyingHairs(other.Owner);
    }

    protected override void OnCreate() => Owner.Require<SphereCollider>().Radius = RemoteValues.MagnetRadius;

    protected override void OnEnable()
    {
        Owner.KillTweens();
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(1, 0.2f);
    }
}
