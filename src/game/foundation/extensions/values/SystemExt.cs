namespace Mardune;

public static class SystemExt
{
    public static bool IsPointerOverUI() => Pointer.IsOverWidget;

    /// <summary>Cuts at every occurrence of the whole splitter and keeps empty pieces.</summary>
    public static string[] Split(string str, string splitter) => str.Split(splitter);

    /// <summary>Numbers the "{}" placeholders of a translated text from 0, dropping blank stretches between them.</summary>
    public static string FormatCurlyBraces(this string str) =>
        str.Contains("{}")
            ? string.Concat(
                Split(str, "{}")
                    .Select(
                        (piece, i) => (i > 0 ? $"{{{i - 1}}}" : "") + (string.IsNullOrWhiteSpace(piece) ? "" : piece)
                    )
            )
            : str;

    public static void ForEachWithIndex<T>(this IEnumerable<T> enumerable, Action<T, int> handler)
    {
        foreach (var (index, item) in enumerable.Index())
            handler(item, index);
    }
}
