namespace PlaitQuest.Content;

/// <summary>Makes a piece spring up a little each time it appears, in a pause too.</summary>
public sealed class Entrance(float from = 0.8f) : Component
{
    protected override void OnEnable()
    {
        Owner.KillTweens();
        Owner.LocalScale = new Vector3(from);
        Owner.ScaleTo(1, 0.3f).Eased(Ease.OutBack, 2.5f).Unscaled();
    }
}
