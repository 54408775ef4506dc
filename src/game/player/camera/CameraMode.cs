namespace PlaitQuest;

/// <summary>A preset of the run camera: where it stands from the girl, and its Euler angles.</summary>
public sealed record CameraMode(Vector3 offset, Vector3 rotation);
