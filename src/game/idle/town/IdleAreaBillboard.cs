namespace StudioTavlo.IdleStory;

/// <summary>Keeps a sign turned to the town's camera.</summary>
public sealed class IdleAreaBillboard : Component
{
    private IdleAreaCameraController? idleAreaCamera;

    public void Initialize(IdleAreaController idleAreaController) =>
        idleAreaController.OnIdleAreaCameraInitialize += camera => idleAreaCamera = camera;

    // A sign is read along its z axis.
    protected override void OnLateFrame()
    {
        if (idleAreaCamera is not null)
            Owner.Rotation = idleAreaCamera.Owner.Rotation;
    }
}
