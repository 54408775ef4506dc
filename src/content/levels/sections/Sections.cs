using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Content;

/// <summary>
/// The sections that levels are put together from. Any can follow any other: each begins on full road, leaves her
/// time to reach any lane before its first danger, and holds about one lock of hair for every nine units of its best line.
/// </summary>
public static partial class Sections
{
    public static readonly Section TurnLeft = track => track.Corner(Left);
    public static readonly Section TurnRight = track => track.Corner(Right);

    extension(Section)
    {
        /// <summary>The section's mirror image.</summary>
        public static Section operator -(Section section) => track => track.Mirrored(section);
    }

    public static Section Fast(Section section) => track => track.Hurried(section);

    /// <summary>The sections between two doors that mirror her steering.</summary>
    public static Section Reversed(params Section[] sections) => track => track.Reversed(sections);
}
