namespace PlaitQuest;

/// <summary>Stands each of its characters on a different one of its points, chosen anew every time it is enabled.</summary>
public sealed class RandomCharacterCustomizer : Component
{
    public required SceneObject[] ReferencePoints { get; init; }
    public required SceneObject[] Characters { get; init; }

    public void CustomizeCharacter()
    {
        var free = ReferencePoints.ToList();
        foreach (var character in Characters)
        {
            var point = Rng.Pick(free);
            free.Remove(point);
            (character.LocalPosition, character.LocalRotation, character.LocalScale) = (
                point.LocalPosition,
                point.LocalRotation,
                point.LocalScale
            );
        }
    }

    protected override void OnEnable() => CustomizeCharacter();
}
