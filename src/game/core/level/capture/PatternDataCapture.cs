namespace PlaitQuest;

/// <summary>Remembers the editor pattern that an object belongs to.</summary>
public sealed class PatternDataCapture : DataCaptureBase<ObjectPatternIdentity>
{
    public ObjectPatternIdentity ObjectPatternIdentity { get; set; } = new("", 0, 0);

    public override ObjectPatternIdentity GetData() => ObjectPatternIdentity;

    public override void SetData(ObjectPatternIdentity data) => ObjectPatternIdentity = data;
}
