namespace PlaitQuest;

/// <summary>Reads one aspect of a level object into a record, and writes it back.</summary>
public abstract class DataCaptureBase<T> : Component
    where T : class
{
    public abstract T? GetData();

    public abstract void SetData(T data);

    /// <summary>Called in place of <see cref="SetData"/> when the level holds no record of this aspect.</summary>
    public virtual void SetAbsent() { }
}
