namespace PlaitQuest;

/// <summary>Captures the place and size of an object's box collider.</summary>
public sealed class BoxColliderDataCapture : DataCaptureBase<BoxColliderData>
{
    public required BoxCollider Collider { get; init; }

    public override BoxColliderData GetData() => new(Collider.Center, Collider.Size);

    public override void SetData(BoxColliderData data)
    {
        Collider.Size = data.Size;
        Collider.Center = data.Center;
    }

    // The last level may have switched it off.
    protected override void OnEnable() => Collider.Enabled = true;
}
