namespace StudioTavlo.IdleStory;

/// <summary>A building that is unlocked once, and from then on lifts its roof for her. It stands at its door, facing in.</summary>
public sealed class IdleAreaBuilding : IdleAreaInteractable
{
    private const float LiftedRoofY = 100;
    private const float DoorAngle = 90;

    private bool isUnlocked;
    private bool isOpened;
    private float initialRoofPosY;

    public override InteractableType InteractableType => InteractableType.Building;

    public required string BuildingName { get; init; }

    /// <summary>What would hide the rooms from the camera.</summary>
    public required IReadOnlyList<SceneObject> AdditionalObjects { get; init; }
    public required SceneObject RoofObject { get; init; }
    public required SceneObject LeftDoorObject { get; init; }
    public required SceneObject RightDoorObject { get; init; }

    /// <summary>The trigger over the doorway, on once the building is unlocked.</summary>
    public required Collider OpenCollider { get; init; }

    /// <summary>Keeps her out until then.</summary>
    public required Collider DoorBolt { get; init; }

    /// <summary>The step that follows. A dialog names it, and all buildings share it.</summary>
    public int NextInteractionId => IdleAreaPrefManager.GetNextBuildingInteractionId();

    /// <summary>Once the story has moved on. What was paid cannot tell, since the remote cost may have changed.</summary>
    public override bool WasUnlocked => SavedFill > 0 && ID != IdleAreaPrefManager.GetNextInteractionId();

    private static float AboutASecond => 1 + Rng.Range(-0.5f, 0.5f);

    public override void Initialize(IdleAreaController idleAreaController)
    {
        base.Initialize(idleAreaController);
        initialRoofPosY = RoofObject.Position.Y;
        SetUnlocked(false);
    }

    public override void StartInteraction(Action? onComplete = null)
    {
        base.StartInteraction();
        SetUnlocked(true);
        onComplete?.Invoke();
    }

    public override void ResetInteractable()
    {
        base.ResetInteractable();
        CloseBuilding();
        SetUnlocked(false);
    }

    public void OpenBuilding()
    {
        Move(open: true, LiftedRoofY, Ease.InExpo);
        StoryReport.Send("building_entered", ("building_type", BuildingName));
    }

    public void CloseBuilding()
    {
        if (isOpened)
            StoryReport.Send("building_exited", ("building_type", BuildingName));
        Move(open: false, initialRoofPosY, Ease.OutExpo);
    }

    protected override void IdleAreaStart(IStoryCharacter storyCharacter)
    {
        SetOpened(false);
        RoofObject.Position = RoofObject.Position with { Y = initialRoofPosY };
        LeftDoorObject.Rotation = RightDoorObject.Rotation = Quaternion.Identity;
    }

    protected override void OnEntered()
    {
        if (!isUnlocked)
            base.OnEntered();
        else if (isOpened)
            CloseBuilding();
        else
            OpenBuilding();
    }

    // She may turn round in the doorway, so the side on which she leaves it has the last word.
    protected override void OnLeft(Vector3 position)
    {
        var depth = Vector3.Dot(Owner.Forward, position - Owner.Position);
        if (!isUnlocked)
            base.OnLeft(position);
        else if (!isOpened && depth > 0)
            OpenBuilding();
        else if (isOpened && depth < 0)
            CloseBuilding();
    }

    private void SetUnlocked(bool unlocked)
    {
        OpenCollider.Enabled = isUnlocked = unlocked;
        DoorBolt.Enabled = !unlocked;
    }

    private void SetOpened(bool open)
    {
        isOpened = open;
        RoofObject.KillTweens();
        LeftDoorObject.KillTweens();
        RightDoorObject.KillTweens();
        RoofObject.Active = true;
        foreach (var piece in AdditionalObjects)
            piece.Active = !open;
    }

    private void Move(bool open, float roofY, Ease roofEase)
    {
        SetOpened(open);
        Controller.SetNpcActivate(BuildingName, isExit: !open);

        // Left on up there, it would go on shading the rooms.
        RoofObject.MoveYTo(roofY, AboutASecond).Eased(roofEase).Then(() => RoofObject.Active = !open);
        var angle = open ? DoorAngle : 0;
        LeftDoorObject.RotateTo(new(0, angle, 0), AboutASecond).Eased(Ease.InExpo);
        RightDoorObject.RotateTo(new(0, -angle, 0), AboutASecond).Eased(Ease.InExpo);
    }
}
