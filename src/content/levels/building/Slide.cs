namespace PlaitQuest.Content;

/// <summary>Which way a barrier slides: by its own width sideways, or some ten units along the road.</summary>
public enum Slide
{
    Left,
    Right,
    Nearer,
    Away,
}
