namespace PlaitQuest.Engine;

/// <summary>
/// The root of a tree of widgets. On the screen it is 1080 by 1920 units, shrunk to be 10 world units high around the
/// origin. A canvas inside another one lifts its part of the tree to its own sort order.
/// </summary>
public sealed class Canvas : WidgetPart
{
    public const float WorldHeight = 10;
    public static readonly float UnitsPerPixel = WorldHeight / Screen.Height;

    internal static readonly Matrix4x4 WorldToScreen =
        Matrix4x4.CreateScale(1 / UnitsPerPixel, 1 / UnitsPerPixel, 0)
        * Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0));

    /// <summary>Higher orders are drawn later and hit first. Of two equal ones, the one shown last is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>Stands in the 3D scene at its object's own pose, and is never hit.</summary>
    public bool InWorld { get; init; }

    /// <summary>Makes a dormant canvas that covers the screen.</summary>
    public static Canvas Create(string name, int sortOrder = 0)
    {
        var root = Widget.Create(name, Screen.Size.X, Screen.Size.Y).Owner;
        root.LocalScale = new Vector3(UnitsPerPixel);
        return root.Add(new Canvas { SortOrder = sortOrder });
    }

    public static Vector2 ToScreen(Vector3 world) => Vector2.Transform(world.AsVector2(), WorldToScreen);

    public static Vector3 ToWorld(Vector2 pixel) => new((pixel - Screen.Size / 2) * UnitsPerPixel, 0);

    protected override void OnEnable() => Canvases.Add(this);

    protected override void OnDisable() => Canvases.Remove(this);
}
