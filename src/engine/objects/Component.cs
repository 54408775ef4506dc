namespace PlaitQuest.Engine;

/// <summary>A piece of behaviour on a scene object. A callback that throws is logged and the frame goes on.</summary>
public abstract class Component : Entity
{
    private SceneObject? owner;
    private List<Routine>? routines;
    private bool enabled = true;
    private bool created;

    public override SceneObject Owner =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    /// <summary>False while it is still being set up, before it is added to an object.</summary>
    public bool IsAttached => owner is not null;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled and on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower goes first, both among components activated together and within a frame.</summary>
    public virtual int Order => 0;

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the steps up to their first wait at once. They stop when the object is switched off.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps.GetEnumerator());
        if (IsDestroyed || !Owner.ActiveInHierarchy)
        {
            Log.Warning($"{this} can't start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Takes this component, not its object, away at the end of the frame.</summary>
    public void Remove() => World.DestroyLater(this);

    public void RemoveNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        StopRoutines();
        Notify(Notice.Destroy);
        IsDestroyed = true;
        owner?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} of {owner}";

    /// <summary>Once, when its object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame and after everything activated with it has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine, tween and animator of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>Its object or an ancestor got another parent while staying active.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>It was put on its object, which may still be dormant.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Its own object got another parent, active or not.</summary>
    internal virtual void OnReparented(bool keptWorldPose) { }

    internal static void RefreshInOrder(List<Component> components)
    {
        components.SortStably(static component => component.Order);
        foreach (var component in components)
            component.Refresh();
    }

    internal void AttachTo(SceneObject newOwner) =>
        owner = owner is null ? newOwner : throw new InvalidOperationException($"{this} is already on an object.");

    /// <summary>Delivers whatever notices its present state calls for.</summary>
    internal void Refresh()
    {
        if (owner is null || IsDestroyed)
            return;
        if (!owner.ActiveInHierarchy)
            StopRoutines();
        else if (!created)
        {
            created = true;
            Notify(Notice.Create);
        }

        if (IsRunning == (enabled && owner.ActiveInHierarchy))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
            Schedule.Add(this);
        else
            Schedule.Remove(this);
        Notify(IsRunning ? Notice.Enable : Notice.Disable);
    }

    internal void StartOnce()
    {
        if (HasStarted)
            return;
        HasStarted = true;
        Notify(Notice.Start);
    }

    internal void Notify(Notice notice)
    {
        if (!created)
            return;
        try
        {
            // csharpier-ignore
            switch (notice)
            {
                case Notice.Create: OnCreate(); break;
                case Notice.Enable: OnEnable(); break;
                case Notice.Start: OnStart(); break;
                case Notice.Frame: OnFrame(); break;
                case Notice.LateFrame: OnLateFrame(); break;
                case Notice.PhysicsStep: OnPhysicsStep(); break;
                case Notice.ParentChanged: OnParentChanged(); break;
                case Notice.FocusGained or Notice.FocusLost: OnFocusChanged(notice == Notice.FocusGained); break;
                case Notice.Paused or Notice.Resumed: OnPauseChanged(notice == Notice.Paused); break;
                case Notice.Quit: OnQuit(); break;
                case Notice.Disable: OnDisable(); break;
                case Notice.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error($"{this}: {error}");
        }
    }
}
