namespace Mardune;

/// <summary>Layers by their names in <see cref="Layers"/>.</summary>
public static class LayerExtension
{
    /// <summary>-1 for a name that is no layer.</summary>
    public static int IndexOf(string layerName) => typeof(Layers).GetField(layerName)?.GetValue(null) as int? ?? -1;

    public static int MaskOf(string layerName) => 1 << IndexOf(layerName);

    public static void SetLayer(ref this int layerMask, string layerName) => layerMask = MaskOf(layerName);

    public static void IgnoreLayer(ref this int layerMask, string layerName) => layerMask = ~MaskOf(layerName);
}
