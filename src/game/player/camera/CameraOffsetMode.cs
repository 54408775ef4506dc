namespace PlaitQuest;

/// <summary>The places of the run camera's presets in its list.</summary>
public enum CameraOffsetMode
{
    CAMERA_OFFSET_1 = 0,
    CAMERA_OFFSET_2 = 1,
    SWING_CAMERA_OFFSET = 2,
    FEVER_CAMERA_OFFSET = 3,
}
