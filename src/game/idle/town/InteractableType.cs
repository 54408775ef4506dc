namespace StudioTavlo.IdleStory;

/// <summary>The kinds of step in the story.</summary>
public enum InteractableType
{
    Building = 1,
    Character = 2,
}
