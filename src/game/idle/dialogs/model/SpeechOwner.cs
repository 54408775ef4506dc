namespace StudioTavlo.DialogSystem;

/// <summary>Who says a speech.</summary>
public enum SpeechOwner
{
    Player = 1,
    Narrator = 2,
    NPC = 3,
}
