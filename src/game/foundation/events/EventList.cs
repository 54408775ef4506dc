namespace StudioTavlo;

/// <summary>What the seven forms of <see cref="TavloAction"/> share: ordered handlers, each called in its own guard.</summary>
public abstract class EventList<THandler>
    where THandler : Delegate
{
    private readonly List<THandler> handlers = [];

    public void Add(THandler? handler)
    {
        if (handler is not null)
            handlers.Add(handler);
    }

    /// <summary>Takes out the earliest equal handler, if there is one.</summary>
    public void Remove(THandler? handler)
    {
        if (handler is not null)
            handlers.Remove(handler);
    }

    public void Clear() => handlers.Clear();

    protected static TList With<TList>(TList list, THandler? handler)
        where TList : EventList<THandler>
    {
        list.Add(handler);
        return list;
    }

    protected static TList Without<TList>(TList list, THandler? handler)
        where TList : EventList<THandler>
    {
        list.Remove(handler);
        return list;
    }

    // Goes by position over the live list: a handler added meanwhile is called, and the one after a removal is not.
    protected void Raise<TArguments>(TArguments arguments, Action<THandler, TArguments> call, Action? onInvokeComplete)
    {
        for (var i = 0; i < handlers.Count; i++)
        {
            var handler = handlers[i];
            if (handler.Target is Entity { IsDestroyed: true })
            {
                // Static events outlive the scene, and its listeners must go with it.
                handlers.RemoveAt(i--);
                continue;
            }
            try
            {
                call(handler, arguments);
            }
            catch (Exception error)
            {
                TavloLogger.ErrorLog(
                    $"Error Method : {handler.Method.Name}() | {error.Message}",
                    LogEnvironment.Production
                );
            }
        }
        onInvokeComplete?.Invoke();
    }
}
