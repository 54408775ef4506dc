namespace PlaitQuest;

/// <summary>One model of an obstacle, as fever freezes it, tosses it away and at last gives it back.</summary>
internal sealed class FeverRenderer(Model model)
{
    public const float FadeTime = 1;

    private const float TossForce = 1500;

    /// <summary>In radians a second; anything faster is a blur.</summary>
    private const float FastestSpin = 7;

    private Material? normalLook;
    private Tossed? tossed;

    public void FeverMode(bool isFever)
    {
        if (isFever)
        {
            normalLook ??= model.Material;
            model.Material = GameManager.instance.MaterialManager.IceMat ?? model.Material;
            return;
        }
        PickUp();
        model.Material = normalLook ?? model.Material;
        normalLook = null;
    }

    public void Tossing(Vector3 girl)
    {
        var obj = model.Owner;
        if (!obj.ActiveInHierarchy || obj.Get<Body>() is not null)
            return;

        // It flies without a collider: in fever nothing may get in her way.
        var spin = new Vector3(Rng.Range(-50, 50), Rng.Range(-50, 50), Rng.Range(-50, 50));
        var body = obj.Add(new Body { AngularVelocity = spin.Normalized * MathF.Min(spin.Length(), FastestSpin) });
        body.AddForce((obj.Position - girl + Vector3.Up * 10).Normalized * TossForce);
        var material = model.OwnMaterial;
        material.Blending = Blending.Fade;
        Tweens.To(() => material.Alpha, alpha => material.Alpha = alpha, 0, FadeTime).Linear().For(body);
        tossed = new(body, obj.LocalPosition, obj.LocalRotation);
    }

    private void PickUp()
    {
        if (tossed is null)
            return;
        tossed.Body.Remove();
        (model.Owner.LocalPosition, model.Owner.LocalRotation) = (tossed.Position, tossed.Rotation);
        tossed = null;
    }

    private sealed record Tossed(Body Body, Vector3 Position, Quaternion Rotation);
}
