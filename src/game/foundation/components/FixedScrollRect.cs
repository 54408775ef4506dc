namespace StudioTavlo;

/// <summary>A scroll view whose scrollbar handle has no length, so that a knob on it runs from end to end.</summary>
public sealed class FixedScrollRect : ScrollView
{
    protected override void OnLateFrame()
    {
        if (!Horizontal)
            Thumb?.Height = 0;
    }
}
