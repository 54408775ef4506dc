/*
 * Keeps an object's components in a list and finds them by type. Add binds a component to this
 * object and lets it catch up with the object's state; a component being destroyed calls Remove as
 * its last step. Searches up and down the tree share one type test, so T can be a base class or an
 * interface, and the single searches return the first match.
 */
namespace PlaitQuest.Engine;

// Searches go depth first, begin with the object itself and skip switched-off descendants unless told otherwise.
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public ListView<Component> Components => new(components);

    public T Add<T>(T component)
        where T : Component
    {
        ThrowIfDestroyed();
        // Throws for a component that already has an owner, so it comes before the list is
        // touched.
        component.AttachTo(this);
        components.Add(component);
        component.OnAttached();
        // Comes last because it may run OnCreate and OnEnable, which can then find the component
        // through Get. On an inactive object neither is delivered yet.
        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        ThrowIfDestroyed();
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The component that this object is known to carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? GetInParent<T>()
        where T : class => Get<T>() ?? parent?.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            // Only the child's own switch is tested; the object where the search starts counts
            // even when it is off.
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, for searches that must not allocate.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        ThrowIfDestroyed();
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.CollectInChildren(found, includeInactive);
        }
    }

    internal void Remove(Component component) => components.Remove(component);
}
