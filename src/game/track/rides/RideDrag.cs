namespace PlaitQuest;

/// <summary>Reads the finger during a ride, as its lead over a point that trails it.</summary>
internal sealed class RideDrag
{
    private float trailing;
    private float finger;

    public bool IsHeld { get; private set; }

    /// <summary>To the right, in units of the orthographic camera. It dies away while the finger rests.</summary>
    public float Lead { get; private set; }

    public void Read()
    {
        trailing = Maths.Lerp(trailing, finger, 0.1f);
        if (!Input.PointerHeld)
        {
            Reset();
            return;
        }
        finger = ObjectManager.instance.OrthoCamera.ScreenToWorld(Input.PointerPosition).X;
        if (!IsHeld || Input.PointerPressed)
            trailing = finger;
        (IsHeld, Lead) = (true, finger - trailing);
    }

    public void Reset() => (IsHeld, Lead, trailing) = (false, 0, finger);
}
