/*
 * Walks her through the story town and carries out what she does with buildings and characters
 * there. Initialize hands over the area, and once that has started, IsInStory makes OnFrame return
 * at once, leaving her velocity to Walk and Stop. Interact passes each interactable a callback
 * that finishes the building or opens the dialog.
 */
namespace PlaitQuest;

// In the story town the joystick walks her, and the finger does nothing.
public sealed partial class PlayerMovementController : IStoryCharacter
{
    private IdleAreaController? idleArea;

    public bool IsInStory => idleArea is { IsIdleAreaStarted: true };

    public void Initialize(IdleAreaController levelEndController)
    {
        idleArea = levelEndController;
        ResetControls();
        AutoMovement = false;
        Player.IdleLevelEndInit();
    }

    public void Walk(Vector3 direction)
    {
        Player.SetAnimation(AnimationType.Walk);
        Moving = true;
        direction = direction.Normalized;
        // Covers half the remaining difference per call, so from rest she has 50%, then 75% of
        // forwardSpeed. The target's y is 0.
        Player.Body.Velocity = Maths.Lerp(Player.Body.Velocity, direction with { Y = 0 } * forwardSpeed, SpeedUp);
        // A zero direction has no heading, so she keeps the one she had.
        if (direction != Vector3.Zero)
            Owner.Rotation = Quaternion.Look(direction);
    }

    public void Stop()
    {
        Player.SetAnimation(AnimationType.Idle);
        Player.Body.Velocity = Vector3.Zero;
    }

    public SceneObject GetGameObject() => Owner;

    public void Interact(IdleAreaInteractable interactable)
    {
        if (interactable is IdleAreaBuilding building)
            building.StartInteraction(() => FinishBuilding(building));
        else if (interactable.InteractableType == InteractableType.Character)
            interactable.StartInteraction(() => TalkTo(interactable));
        else
            TavloLogger.Log("INTERACTION", LogEnvironment.Development, LogType.Special);
    }

    private void FinishBuilding(IdleAreaBuilding building)
    {
        // A building that costs nothing is marked as fully paid here.
        if (building.UnlockCost <= 0)
            IdleAreaPrefManager.SetInteractableUnlockFill(building.ID, 1);
        idleArea?.NextInteraction(building.ID, building.NextInteractionId);
        IdleAreaPrefManager.SetLastUnlockedBuilding(building.BuildingName);
        StoryReport.Send("building_unlocked", ("building_type", building.BuildingName));
    }

    private void TalkTo(IdleAreaInteractable character)
    {
        // Taking her own height for the target turns her without tilting her up or down.
        Owner.LookAt(character.Owner.Position with { Y = Owner.Position.Y });

        // Off and on starts the hair afresh behind her, or the sudden turn would wind it round her face.
        Player.HairBaseController.Springs.Enabled = false;
        Player.HairBaseController.Springs.Enabled = true;
        UIManager.Instance.ShowDialogPanel(character.ID);
        StoryReport.Send("npc_interaction_started", ("npc_id", character.ID));
    }
}
