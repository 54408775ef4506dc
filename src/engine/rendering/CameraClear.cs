namespace PlaitQuest.Engine;

/// <summary>What a camera puts behind the things it sees.</summary>
public enum CameraClear
{
    Sky,
    Solid,

    /// <summary>Keeps the picture so far and draws over it.</summary>
    Nothing,
}
