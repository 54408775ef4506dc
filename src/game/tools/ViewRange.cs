namespace PlaitQuest;

/// <summary>Pushes the fog and the shadows back for a camera that stands farther off than a run's.</summary>
public static class ViewRange
{
    private const float UsualDistance = 20;

    /// <summary>How much farther than usual the main camera sees.</summary>
    public static float Extra
    {
        get;
        set
        {
            var (camera, more) = (CameraMovement.instance.mainCam, value - field);
            field = value;
            Atmosphere.FogStart += more;
            Atmosphere.FogEnd += more;
            camera.ShadowDistance += more;
        }
    }

    public static void FitTo(Vector3 cameraOffset) => Extra = Math.Max(0, cameraOffset.Length() - UsualDistance);
}
