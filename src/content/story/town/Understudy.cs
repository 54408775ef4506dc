namespace PlaitQuest.Content;

/// <summary>Has a cheap extra stand in for a character while she is not near. Whoever is next is seen from farther.</summary>
public sealed class Understudy(SceneObject character, SceneObject extra, Collider cue) : Component
{
    private const float Near = 14;
    private const float NearWhenNext = 30;

    // Only now is the character dressed. Its shadow, drawn from the full model, would cost as much again.
    protected override void OnStart() =>
        character.GetAllInChildren<Model>(includeInactive: true).ForEach(model => model.CastsShadow = false);

    protected override void OnLateFrame()
    {
        var distance = Vector3.Distance(PlayerController.instance.Owner.Position, Owner.Position);
        character.Active = distance < (cue.Enabled ? NearWhenNext : Near);
        extra.Active = !character.Active;
    }
}
