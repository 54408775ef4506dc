using System.Diagnostics.CodeAnalysis;

namespace PlaitQuest.Engine;

/// <summary>Something that lives in a scene and can be destroyed: an object or one of its components.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>The object itself, or the one that carries the component.</summary>
    public abstract SceneObject Owner { get; }
}

/// <summary>What can be asked even of an entity that is not there.</summary>
public static class EntityExtensions
{
    /// <summary>False for nothing and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
