namespace PlaitQuest.Content;

/// <summary>The interface's single colours. Its families of colours are in <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#3A1F5D");
    public static readonly Color SoftInk = Color.Hex("#857A9F");
    public static readonly Color Night = Color.Hex("#2A1748");
    public static readonly Color Paper = Color.Hex("#FBF6FF");

    /// <summary>Wells and idle things on paper.</summary>
    public static readonly Color Lilac = Color.Hex("#EAE1F8");

    /// <summary>The lower edge of anything white.</summary>
    public static readonly Color PaperLip = Color.Hex("#D3C4F0");
    public static readonly Color Diamond = Color.Hex("#4FE0FF");
    public static readonly Color Gold = Color.Hex("#FFD84A");
    public static readonly Color Alert = Color.Hex("#FF3B5C");

    /// <summary>The see-through ink behind counters that lie over the scene.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.55f);

    /// <summary>What a dimmer lays over the scene.</summary>
    public static readonly Color Dusk = Color.Hex("#2E1260C4");
}
