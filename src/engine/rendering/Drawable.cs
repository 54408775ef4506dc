namespace PlaitQuest.Engine;

/// <summary>A component that is drawn by the cameras that see its object's layer, for as long as it runs.</summary>
public abstract class Drawable : Component
{
    internal static readonly List<Drawable> Running = [];

    private Material? own;
    private int slot = -1;

    /// <summary>Those that run, in view or not, in no particular order.</summary>
    public static IReadOnlyList<Drawable> All => Running;

    /// <summary>The material as given, which others may share.</summary>
    public Material Material { get; set; } = Material.Default;

    /// <summary>The material, first replaced by a private copy so that changing it changes nothing else.</summary>
    public Material OwnMaterial => own == Material ? own : Material = own = Material.Copy();

    /// <summary>Multiplies the material's colour. Unlike an own material, it keeps equal models in one draw.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Among see-through things, higher orders are drawn later whatever their distance.</summary>
    public int SortOrder { get; set; }

    /// <summary>The box around it, in the world.</summary>
    public abstract Bounds Bounds { get; }

    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        if (slot >= 0)
            return;
        slot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        if (slot < 0)
            return;
        var last = Running[^1];
        Running[slot] = last;
        last.slot = slot;
        Running.RemoveAt(Running.Count - 1);
        slot = -1;
    }
}
