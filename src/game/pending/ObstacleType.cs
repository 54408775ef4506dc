/*
 * Classifies obstacles; PlayerController passes Undefined when a run ends by falling below the
 * track.
 */
namespace PlaitQuest;

// PENDING(track)
public enum ObstacleType
{
    Undefined,
    Dynamic,
    Static,
}
