namespace PlaitQuest;

/// <summary>The kind of colour that a hair pick-up gives.</summary>
public enum HairColorType
{
    Normal,
    Gradient,
    Rainbow,
}
