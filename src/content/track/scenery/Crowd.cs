/*
 * Sets out places to stand and figures to fill them, and leaves the pairing to a
 * RandomCharacterCustomizer. Gather turns each place towards what it watches and builds the asked
 * number of figures through Spectator, which also limits how far off they are drawn and animated.
 */
namespace PlaitQuest.Content;

/// <summary>Spectators: townsfolk who cheer, wave and clap.</summary>
public static class Crowd
{
    private const float SeenWithin = 85;
    private const float Size = 0.85f;

    private static readonly AnimatorGraph Cheers = AnimatorGraph.Of(DanceClips.Cheer, DanceClips.Wave, DanceClips.Clap);

    /// <summary>Fills some of the places with spectators, each facing the point that belongs to its place.</summary>
    public static SceneObject Gather(SceneObject crowd, int count, Vector3[] places, Func<Vector3, Vector3> watched)
    {
        // The height is dropped from the direction so that nobody leans. A watched point straight
        // above or below its place would leave no direction to face.
        var points = Array.ConvertAll(
            places,
            place =>
                crowd.AddChild(
                    new SceneObject("Place")
                    {
                        LocalPosition = place,
                        LocalRotation = Quaternion.Look((watched(place) - place).WithY(0)),
                        LocalScale = new(Size),
                    }
                )
        );
        crowd.Add(
            new RandomCharacterCustomizer
            {
                ReferencePoints = points,
                Characters = [.. Enumerable.Range(0, count).Select(i => crowd.AddChild(Spectator(i)))],
            }
        );
        return crowd;
    }

    private static SceneObject Spectator(int number)
    {
        var animator = Townsfolk.Number(number).Build(Cheers);
        // Ten units beyond the drawing distance, so that a figure is already moving when it comes
        // into view.
        animator.RestsBeyond = SeenWithin + 10;
        var spectator = animator.Owner;
        var model = spectator.GetInChildren<Model>(includeInactive: true)!;
        (model.DrawDistance, model.CastsShadow, model.ReceivesShadow) = (SeenWithin, false, false);
        return spectator.Add(new AudienceController()).Owner;
    }
}
