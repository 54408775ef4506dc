/*
 * Component helpers that work through the component's owner: child queries, lookup, adding,
 * removing and copying. The entity helpers are thin wrappers over the owner's own Get, Add and
 * GetAllInChildren, so lookup rules live there. Copying is done by reflection in two ways.
 * CopyComponent finds or adds the receiving component and copies public members, while GetCopyOf
 * needs an existing target of exactly the same type and copies fields of any visibility.
 * AddComponent with a source joins the two steps by adding a blank component and passing it to
 * GetCopyOf.
 */
using System.Reflection;

namespace Mardune;

/// <summary>Child queries and component lookup, from an object or from any of its components.</summary>
public static class ComponentExt
{
    /// <summary>
    /// Instance members only, so static fields and properties are left out of both copies.
    /// GetCopyOf adds NonPublic and DeclaredOnly to it.
    /// </summary>
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    extension(Entity entity)
    {
        /// <summary>Descendants at every depth, depth first.</summary>
        public SceneObject[] GetAllChildren(bool includeInactive = false) =>
            [.. entity.Owner.SelfAndDescendants(includeInactive).Skip(1)];

        public SceneObject[] GetChildrenTransforms(bool includeInactive = false) =>
            entity.GetAllChildren(includeInactive);

        public bool HasComponent<T>()
            where T : class => entity.Owner.Get<T>() is not null;

        public T AddComponent<T>()
            where T : Component, new() => entity.Owner.Add(new T());

        // The new component's type is exactly T, so a source whose runtime type is a subclass of T
        // fails the type check. The result is then null, though the blank component has already
        // been added.
        public T? AddComponent<T>(T source)
            where T : Component, new() => entity.AddComponent<T>().GetCopyOf(source);

        public T GetOrAddComponent<T>()
            where T : Component, new() => entity.Owner.Get<T>() ?? entity.AddComponent<T>();

        // Filters by owner, so that every T on the object itself is dropped and not only the
        // first.
        public T[] GetComponentsInChildrenWithoutSelf<T>(bool includeInactive = false)
            where T : Component =>
            [.. entity.Owner.GetAllInChildren<T>(includeInactive).Where(found => found.Owner != entity.Owner)];

        /// <summary>Searches from the topmost ancestor.</summary>
        public T[] GetAllComponents<T>()
            where T : class => [.. entity.Owner.Root.GetAllInChildren<T>()];

        public T? GetFirstComponent<T>()
            where T : class => entity.Owner.Root.GetInChildren<T>();

        // Removes only the one component that Get finds, and does nothing when there is none.
        // RemoveComponents takes them all.
        public void RemoveComponent<T>()
            where T : Component => entity.Owner.Get<T>()?.Remove();

        public void RemoveComponentImmediate<T>()
            where T : Component => entity.Owner.Get<T>()?.RemoveNow();

        // GetComponentInterfaces returns a new array, so removing components cannot disturb the
        // loop.
        public void RemoveComponents<T>()
            where T : Component => Array.ForEach(entity.Owner.GetComponentInterfaces<T>(), found => found.Remove());

        public void RemoveComponentsImmediate<T>()
            where T : Component => Array.ForEach(entity.Owner.GetComponentInterfaces<T>(), found => found.RemoveNow());
    }

    public static bool HasBeenDestroyed(this Component? component) => !component.Exists();

    /// <summary>Direct children only.</summary>
    public static SceneObject[] GetChildren(this Component component) => [.. component.Owner.Children];

    /// <summary>Copies the public values to the destination's component of the same type, adding one if needed.</summary>
    public static T CopyComponent<T>(this T source, SceneObject destination)
        where T : Component
    {
        // The runtime type, not T, so that a source held in a base class variable is copied as
        // what it really is.
        var type = source.GetType();
        var target = (T)destination.GetOrAddComponent(type);
        foreach (var field in type.GetFields(Public))
            field.SetValue(target, field.GetValue(source));
        // Properties come after the fields and go through their setters, so any side effects of a
        // setter happen on the target. Those without a public setter are skipped, as writing them
        // would fail.
        foreach (var property in type.GetProperties(Public).Where(property => property.GetSetMethod() is not null))
            property.SetValue(target, property.GetValue(source));
        return target;
    }

    /// <summary>Copies every value, public or not, except the engine's own bookkeeping.</summary>
    public static T? GetCopyOf<T>(this T target, T source)
        where T : Component
    {
        var type = target.GetType();
        // The types must be identical. With a subclass on either side, the field list of one would
        // not fit the other.
        if (type != source.GetType())
        {
            Log.Error(
                $"The type \"{type.AssemblyQualifiedName}\" of \"{target}\" does not match the type "
                    + $"\"{source.GetType().AssemblyQualifiedName}\" of \"{source}\"!"
            );
            return null;
        }
        // Reflection does not return a base class's private fields when asked for a subclass's, so
        // each level is visited with DeclaredOnly. The walk stops before Component, whose own
        // fields tie the target to its object and must not be overwritten. References are copied
        // as they are, so both components then share the objects behind them.
        for (; type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                field.SetValue(target, field.GetValue(source));
        }
        // Set by hand, because the walk above stops short of Component.
        target.Enabled = source.Enabled;
        return target;
    }
}
