namespace PlaitQuest.Content;

/// <summary>Moves a hand-placed piece over and shrinks it while another, which needs its place, is showing.</summary>
public sealed class StepAside(SceneObject other, Vector2 offset, float scale) : Component
{
    private Vector2 restingPosition;
    private Vector3 restingScale;

    protected override void OnCreate() =>
        (restingPosition, restingScale) = (Owner.Require<Widget>().AnchoredPosition, Owner.LocalScale);

    protected override void OnLateFrame()
    {
        Owner.Require<Widget>().AnchoredPosition = other.Active ? restingPosition + offset : restingPosition;
        Owner.LocalScale = other.Active ? new Vector3(scale) : restingScale;
    }
}
