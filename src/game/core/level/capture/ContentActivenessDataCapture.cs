/*
 * Stores one flag per part, matched by position in Contents.
 */
namespace PlaitQuest;

/// <summary>Captures which of an object's optional parts are shown.</summary>
public sealed class ContentActivenessDataCapture : DataCaptureBase<ContentData>
{
    public required SceneObject[] Contents { get; init; }

    public override ContentData GetData() => new([.. Contents.Select(content => content.Active)]);

    public override void SetData(ContentData data)
    {
        // Parts without a flag are shown: four parts with flags false, true become hidden, shown,
        // shown, shown.
        var flags = data.Activeness ?? [];
        for (var i = 0; i < Contents.Length; i++)
            Contents[i].Active = i >= flags.Length || flags[i];
    }
}
