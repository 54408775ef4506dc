/*
 * Places the arrow between the walker and the current target on each physics step, and hides it
 * when there is no target. Initialize subscribes SetTarget to the controller's follow event, and
 * both finish events clear the target.
 */
namespace StudioTavlo.IdleStory;

/// <summary>The arrow that floats beside her and points at the story's next step.</summary>
public sealed class IdleAreaArrowIndicator : Component
{
    private SceneObject? walker;
    private SceneObject? target;

    public float Distance { get; init; } = 2.5f;
    public float Height { get; init; } = 5;

    public void Initialize(IdleAreaController idleAreaController, IStoryCharacter storyCharacter)
    {
        // A null walker marks the first call, so initializing again changes the character without
        // subscribing twice.
        if (walker is null)
        {
            idleAreaController.OnArrowIndicatorFollow += SetTarget;
            IdleAreaController.OnIdleAreaFinished += IdleAreaFinish;
            IdleAreaController.OnIdleAreaStoryFinished += IdleAreaFinish;
        }
        walker = storyCharacter.GetGameObject();
        IdleAreaFinish();
    }

    public void SetTarget(IdleAreaInteractable? idleAreaInteractable)
    {
        target = idleAreaInteractable?.Owner;
        ShowIfFollowing();
    }

    public void IdleAreaFinish() => SetTarget(null);

    public void ShowIfFollowing()
    {
        // Placed before it is shown, so it does not appear where the last target left it.
        OnPhysicsStep();
        Owner.Active = target is not null;
    }

    protected override void OnPhysicsStep()
    {
        if (target is null || walker is null)
            return;
        var way = target.Position - walker.Position;
        // Y is replaced before the sum, so Height counts from her own position.
        Owner.Position = walker.Position + (way.Normalized * Math.Min(way.Length(), Distance)) with { Y = Height };

        // It shrinks away as she arrives, rather than poke through whoever she came to see.
        Owner.LocalScale = new(Math.Max(0.001f, Maths.InverseLerp(Distance, 2 * Distance, way.Length())));
        // A target straight above or below gives no heading, so the last rotation stays.
        if (way with { Y = 0 } is var heading && heading != Vector3.Zero)
            Owner.Rotation = Quaternion.Look(heading);
    }
}
