/*
 * Maps the X scale through separate curves to blend shape 0 and the collider's width, so both
 * curves must agree for the trigger to fit the model.
 */
namespace StudioTavlo;

/// <summary>Widens a guillotine's frame, blade and trigger.</summary>
public sealed class GuillotineScale : ModelScale
{
    public required Curve BlendShapeValueCurve { get; init; }
    public required BoxCollider Collider { get; init; }
    public required Curve ColliderSizeValueCurve { get; init; }

    protected override void Reshape(Vector3 scale)
    {
        Blend(0, BlendShapeValueCurve.At(scale.X));
        Collider.Size = Collider.Size.WithX(ColliderSizeValueCurve.At(scale.X));
    }
}
