namespace StudioTavlo;

/// <summary>A track object that moves by itself or on the press of a floor button.</summary>
public abstract class MotionObjectBase : Component
{
    /// <summary>The builder enables an object before it writes its records, so starting has to wait this long.</summary>
    protected const float RecordsDelay = 0.02f;

    private Routine? movementStartRoutine;

    public ButtonActivatorData? ButtonActivatorData { get; set; }

    /// <summary>Seconds between a start and the motion.</summary>
    public float Delay { get; set; }

    public float Duration { get; set; } = 1;

    /// <summary>Keeps the object at rest until a floor button starts it.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Which of <see cref="MotionNames"/> a start plays.</summary>
    public int MotionID { get; set; }

    public virtual string[] MotionNames => ["Default"];

    public abstract void StartMovement(int id);

    /// <summary>Ends the motion and puts the object back at rest.</summary>
    public abstract void StopMovement();

    public void StartMovement() => StartMovement(MotionID);

    public void MotionButtonPressed()
    {
        IsStopped = !IsStopped;
        if (IsStopped)
            StopMovement();
        else
            StartMovement();
    }

    public void SetButtonData(ButtonActivatorData? data)
    {
        ButtonActivatorData = data;
        if (data is { ButtonID: not 0 })
            LevelManager.Instance.SetMotionObjectsButtonData(data, this);
    }

    protected void WhenPlaced(Action action) =>
        Run.After(
            RecordsDelay,
            () =>
            {
                if (IsRunning)
                    action();
            }
        );

    protected void MoveAfterDelay(Action move)
    {
        if (!IsStopped && IsRunning)
            movementStartRoutine = StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(Delay);
            move();
        }
    }

    protected void CancelDelayedMove() => movementStartRoutine?.Stop();
}
