namespace PlaitQuest;

/// <summary>The ids of the Hot hair styles.</summary>
public enum HotHairStyleType
{
    StraightHair,
    BraidHair,
    WavyHair,
    CurlyHair,
    PonyTailHair,
    RabbitHair,
}
