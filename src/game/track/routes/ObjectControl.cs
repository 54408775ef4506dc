namespace PlaitQuest;

/// <summary>Drives its object, a child of the route, from each of the route's points to the next.</summary>
public sealed class ObjectControl : Component
{
    private ObjectMove objectMove = null!;
    private Vector3 currentPoint;
    private int pointIndex;
    private float wait;
    private bool isDrive = true;

    public event Action? OnEndPath;
    public event Action? OnRepeatPath;

    public required WaypointCircuit WaypointCircuit { get; init; }

    /// <summary>Sets off after one to five seconds, so that several on one route spread out.</summary>
    public bool IsWait { get; init; }
    public bool IsRepeat { get; init; } = true;

    private List<Vector3> Points => WaypointCircuit.CurvePoints;

    public void StartCar(int id) => Run.After(0.5f, () => objectMove.Position = currentPoint = Points[pointIndex = id]);

    protected override void OnCreate() =>
        (objectMove, wait) = (Owner.Require<ObjectMove>(), IsWait ? Rng.Range(1f, 5f) : 0);

    protected override void OnEnable() => objectMove.OnEndOfRoad += Advance;

    protected override void OnDisable() => objectMove.OnEndOfRoad -= Advance;

    protected override void OnStart() => currentPoint = Points[0];

    protected override void OnFrame()
    {
        if (wait > 0)
            wait -= Clock.Delta;
        else if (isDrive)
            objectMove.Move(currentPoint);
    }

    private void Advance()
    {
        if (pointIndex < Points.Count - 1)
            currentPoint = Points[++pointIndex];
        else if (IsRepeat)
        {
            pointIndex = 0;
            OnRepeatPath?.Invoke();
        }
        else
        {
            isDrive = false;
            OnEndPath?.Invoke();
        }
    }
}
