/*
 * Holds the built town and decides where a visit starts and where its people stand.
 * SetCharactersPositionsOnDialogs picks the scenes that match a character and its next dialog,
 * moves everyone they name and saves each place, and RestorePlacements puts the saved places back.
 * Both go through Place, so the saved poses are local ones, not world ones.
 */
namespace StudioTavlo.IdleStory;

/// <summary>The built town: its steps, its people, and where they stand at each point of the story.</summary>
public sealed class IdleTown
{
    public const string School = "school";
    public const string Library = "library";
    public const int SchoolId = 0;
    public const int LibraryId = 6;

    public required SceneObject Root { get; init; }
    public required Collider Ground { get; init; }
    public required IdleAreaCameraController Camera { get; init; }
    public required IdleAreaArrowIndicator Arrow { get; init; }
    public required IReadOnlyList<IdleAreaInteractable> Interactables { get; init; }
    public required Passersby Passersby { get; init; }
    public required IReadOnlyList<CharacterPositionsOnDialog> CharacterPositionsOnDialogs { get; init; }

    /// <summary>Where a visit begins before, and after, the story has reached the library.</summary>
    public required (SceneObject Early, SceneObject Late) SpawnPoints { get; init; }

    /// <summary>
    /// Worked out at each read from saved progress. Late applies while the library is the next step
    /// and while it is the last building unlocked.
    /// </summary>
    public SceneObject SpawnPoint =>
        IdleAreaPrefManager.GetNextInteractionId() == LibraryId
        || IdleAreaPrefManager.GetLastUnlockedBuilding() == Library
            ? SpawnPoints.Late
            : SpawnPoints.Early;

    /// <summary>
    /// Gives null for an unknown id, and the first match if two steps share one.
    /// </summary>
    public IdleAreaInteractable? Find(int id) => Interactables.FirstOrDefault(step => step.ID == id);

    /// <summary>Sets the stage for the dialog that this character holds next.</summary>
    public void SetCharactersPositionsOnDialogs(int nextId)
    {
        var dialogId = DialogPrefManager.GetNextDialogId(nextId);
        var places = CharacterPositionsOnDialogs
            .Where(scene => scene.CharacterId == nextId && scene.DialogId == dialogId)
            .SelectMany(scene => scene.CharacterPositions);
        foreach (var (id, position, angles) in places)
        {
            if (Find(id) is not { } character)
            {
                // An unknown id is logged and skipped, so the other places of the scene are still
                // set.
                TavloLogger.SpecialLog($"Interactable not found! - ID: {id}", LogEnvironment.Development);
                continue;
            }
            Place(character, position, angles);
            IdleAreaPrefManager.SetCharacterPosition(id, position);
            IdleAreaPrefManager.SetCharacterRotation(id, angles);
        }
    }

    public void RestorePlacements()
    {
        foreach (var step in Interactables)
        {
            var position = IdleAreaPrefManager.GetCharacterPosition(step.ID);
            // A step with no saved place stays where it was built.
            if (position != IdleAreaPrefManager.Nowhere)
                Place(step, position, IdleAreaPrefManager.GetCharacterRotation(step.ID));
        }
    }

    private static void Place(IdleAreaInteractable step, Vector3 position, Vector3 angles)
    {
        // The parent is what moves, so each placed step needs one and keeps its own offset within
        // it.
        var stand = step.Owner.Parent!;
        (stand.LocalPosition, stand.LocalEulerAngles) = (position, angles);
    }
}
