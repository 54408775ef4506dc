namespace Mardune.Scriptables;

/// <summary>Tells the shape of the screen, for layouts that differ on tablets and on very tall phones.</summary>
public sealed class SystemControlManager : ScriptableBase
{
    private const float LargestPhoneInches = 6.5f;

    public bool IsIpad => CheckIsIpad(Screen.Width, Screen.Height, Services.Device.Dpi);

    /// <summary>True for every screen that is not close to 16:9.</summary>
    public bool AboveIphone8 => CheckAboveIphone8(Screen.Width, Screen.Height);

    /// <summary>Which of a screen's three layouts fits: 0 for a usual phone, 1 for a tall one, 2 for a tablet.</summary>
    public int LayoutIndex =>
        IsIpad ? 2
        : AboveIphone8 ? 1
        : 0;

    public static bool CheckIsIpad(int width, int height, float dpi) =>
        DeviceDiagonalSizeInInches(width, height, dpi) > LargestPhoneInches
        && Math.Max(width, height) < 2 * Math.Min(width, height);

    public static bool CheckAboveIphone8(int width, int height) => (double)height / width is <= 1.7f or >= 1.8f;

    public static float DeviceDiagonalSizeInInches(int width, int height, float dpi) =>
        new Vector2(width, height).Length() / dpi;
}
