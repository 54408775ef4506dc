/*
 * Ties objects into trees and moves them between parents. An object is listed in its parent's
 * children, in World.RootList when IsRoot is set, or in neither when it has no parent and isn't in
 * the world; Siblings picks the list that applies. SetParent makes the move, also for AddChild: it
 * changes lists, then settles pose, components and activity in that order.
 */
namespace PlaitQuest.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private SceneObject? parent;

    public SceneObject? Parent => parent;

    /// <summary>A live view: copy it before moving or destroying children while walking it.</summary>
    public ListView<SceneObject> Children => new(children);

    public SceneObject Root => parent?.Root ?? this;

    /// <summary>Its place among its siblings; a value out of range moves it to the nearer end.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            // Removed first, so the value counts places without this object: moving A to 1 in A,
            // B, C gives B, A, C.
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private bool IsRoot { get; set; }

    private List<SceneObject>? Siblings => parent?.children ?? (IsRoot ? World.RootList : null);

    /// <summary>Puts the child under this object, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 position = default) =>
        AddChild(new SceneObject(name) { LocalPosition = position, Layer = Layer });

    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        ThrowIfDestroyed();
        newParent?.ThrowIfDestroyed();
        if (newParent == parent)
            return;
        // A loop would make Root and IsUnder recurse without end.
        if (newParent?.IsUnder(this) == true)
            throw new InvalidOperationException($"{this} can't be put under its own descendant {newParent}.");

        // Read while the old parent is still in place, since the world pose is derived from it.
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        // Asked before Detach clears IsRoot. A branch cut from a tree outside the world stays
        // outside.
        var wasInWorld = Root.IsRoot;
        Detach();
        parent = newParent;
        parent?.children.Add(this);
        if (parent is null && wasInWorld)
            BecomeRoot();

        MarkMoved();
        // The order counts: WorldScale measures the new parent along this object's axes, so the
        // rotation must be set before it.
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        foreach (var component in components)
            component.OnReparented(keepWorldPose);

        var wasActive = ActiveInHierarchy;
        RefreshActivity();
        // An object that the move switched on or off isn't told of a new parent.
        if (wasActive && ActiveInHierarchy)
            NotifyParentChanged();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || parent?.IsUnder(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Hips/Spine", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            // Only the first child of that name is followed, so a path that exists only under a
            // later namesake isn't found.
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all under it, depth first.</summary>
    public List<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            found.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.active)
                    Collect(child);
            }
        }
    }

    internal void BecomeRoot()
    {
        if (IsRoot)
            return;
        IsRoot = true;
        World.RootList.Add(this);
    }

    private void Detach()
    {
        // Siblings depends on parent and IsRoot, so the list must be left before they are cleared.
        Siblings?.Remove(this);
        parent = null;
        IsRoot = false;
    }

    private void NotifyParentChanged()
    {
        // Walked by index because a callback may add or remove components, and foreach would throw
        // on a changed list.
        for (var i = 0; i < components.Count; i++)
            components[i].Notify(Notice.ParentChanged);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveInHierarchy)
                children[i].NotifyParentChanged();
        }
    }
}
