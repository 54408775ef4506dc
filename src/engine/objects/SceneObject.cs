namespace PlaitQuest.Engine;

/// <summary>
/// A named, placed thing that carries components. A new one is dormant, and none of its components runs, until it
/// is spawned or put under a live parent; so a whole tree can be built and wired before any of it starts.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    public const string NoTag = "Untagged";

    private bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = NoTag;

    /// <summary>0 to 31; decides what it collides with and which cameras draw it.</summary>
    public int Layer { get; set; }

    /// <summary>The template it was made from, on the root of the copy.</summary>
    public Template? Origin { get; internal set; }

    public override SceneObject Owner => this;

    /// <summary>Its own switch. Components are created, enabled and disabled inside this call.</summary>
    public bool Active
    {
        get => active;
        set
        {
            ThrowIfDestroyed();
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>True when it is in the world and it and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    internal bool OutlivesScene { get; private set; }

    private bool ShouldBeActive => active && (parent?.ActiveInHierarchy ?? IsRoot);

    /// <summary>Makes it a root that stays when another scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        OutlivesScene = true;
    }

    /// <summary>Destroys it, with everything under it, at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        MarkDestroyed();
        Detach();
    }

    public override string ToString() => parent is null ? Name : $"{parent}/{Name}";

    internal void RefreshActivity()
    {
        using var affected = Scratch<Component>.Borrow();
        SpreadActivity(affected.List);
        Component.RefreshInOrder(affected.List);
    }

    /// <summary>Sets the flags of the whole subtree first, so that no callback sees it half switched.</summary>
    internal void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void MarkDestroyed()
    {
        foreach (var component in components.ToArray())
            component.RemoveNow();
        foreach (var child in children.ToArray())
            child.MarkDestroyed();
        IsDestroyed = true;
    }

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed)
            throw new ObjectDisposedException(Name, "The scene object has been destroyed.");
    }
}
