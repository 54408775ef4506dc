namespace PlaitQuest.Content;

/// <summary>The main camera.</summary>
public static class RunCamera
{
    public static SceneObject Build()
    {
        var camera = new SceneObject("Main Camera")
        {
            LocalPosition = new(0, 14, 20),
            LocalEulerAngles = new(27, 0, 0),
        };
        camera.Add(
            new Camera
            {
                IsMain = true,
                FieldOfView = RunLens.AtRest,
                LayerMask = ~(1 << Layers.UI),
            }
        );
        camera.Add(
            new CameraMovement
            {
                offsetModes =
                [
                    new(new(0, 10.5f, -12.5f), new(19, 0, 0)),
                    new(new(0, 16, -15), new(33, 0, 0)),
                    // Under the swing's cable, which would otherwise lie across her.
                    new(new(0, 5.6f, -15), new(7, 0, 0)),
                    new(new(0, 12, -18), new(20, 0, 0)),
                ],
                FirstLocalPos = new(0.2f, 2, -33),
            }
        );

        camera.Add(new RunLens());
        camera.Add(new CameraFader());
        camera.Add(new StepSmoothing());

        // A sheet across the track at the camera's own depth: what leaves it has been passed for good.
        camera.Add(new Body { IsKinematic = true });
        camera.Add(new BoxCollider { IsTrigger = true, Size = new(60, 80, 1) });
        return camera;
    }
}
