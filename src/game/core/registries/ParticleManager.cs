/*
 * Shows an effect by taking an instance from LevelManager, setting its look and restarting its
 * emitters. The ParticleType serves twice: its name must match a template in Particles, and its
 * number is the prefab id that LevelManager is asked for.
 */
namespace Mardune.Scriptables;

/// <summary>Shows pooled particle effects.</summary>
public sealed class ParticleManager : ScriptableBase
{
    private const int KeepSortOrder = -1;

    /// <summary>The templates of the effects, each named after its <see cref="ParticleType"/>.</summary>
    public required IReadOnlyList<Template> Particles { get; init; }

    /// <summary>Plays an effect and returns it to its pool after a while. A zero scale or rotation is not applied.</summary>
    public void GetParticle(
        ParticleType type = ParticleType.BulletCrash,
        Vector3 position = default,
        Vector3 scale = default,
        Vector3 rotation = default,
        float destroyTime = 3,
        IReadOnlyList<Color>? particleColor = null,
        int? layer = null,
        bool setValues = true,
        int renderOrder = KeepSortOrder
    )
    {
        // The name is tested first, so no instance is taken for a type without a template.
        if (
            Particles.Named(type.ToString(), template => template.Name) is null
            || LevelManager.Instance.GetPrefabInstanceWithID((int)type) is not { } effect
        )
            return;

        var emitters = effect.GetAllInChildren<Emitter>();
        // Without setValues, the instance keeps the pose, layer, colours and sort order it came
        // with.
        if (setValues)
        {
            Place(effect, position, scale, rotation);
            // An explicit layer wins. Without one, only HairCollectParticle is moved, to the
            // default layer, and other types keep theirs.
            if ((layer ?? (type == ParticleType.HairCollectParticle ? Layers.Default : null)) is { } newLayer)
                effect.SelfAndDescendants(includeInactive: true).ForEach(part => part.Layer = newLayer);
            // Colours go to a single emitter, while the sort order below goes to all of them.
            if (particleColor is not null)
                effect.Get<Emitter>()?.Colors = particleColor;
            if (renderOrder != KeepSortOrder)
                emitters.ForEach(emitter => emitter.SortOrder = renderOrder);
        }

        foreach (var emitter in emitters)
        {
            // A pooled instance may have played before, so it is cleared before it starts again.
            emitter.Clear();
            emitter.Play();
        }
        Run.After(destroyTime, () => effect.Active = false);
    }

    private static void Place(SceneObject effect, Vector3 position, Vector3 scale, Vector3 rotation)
    {
        effect.Position = position;
        // Zero is the parameters' default and stands for "not given". The position has no such
        // test, so leaving it out puts the effect at the origin.
        if (scale != Vector3.Zero)
            effect.LocalScale = scale;
        if (rotation != Vector3.Zero)
            effect.EulerAngles = rotation;
    }
}
