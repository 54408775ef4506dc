/*
 * Divides the road's width into 31 cells of 0.4, with cell 15 centred on x = 0, and keeps a set of
 * them in the low 31 bits of a uint.
 */
namespace PlaitQuest.Playtest;

/// <summary>The road's width in cells, and sets of them as bits.</summary>
internal static class Cells
{
    public const int Count = 31;
    public const float Width = 0.4f;
    public const uint All = (1u << Count) - 1;

    public static float X(int cell) => (cell - Count / 2) * Width;

    public static int At(float x) => Math.Clamp((int)MathF.Round(x / Width) + Count / 2, 0, Count - 1);

    /// <summary>
    /// Takes the cells whose centres lie within the edges: -0.5 to 0.5 gives cells 14 to 16.
    /// </summary>
    public static uint Between(float left, float right)
    {
        var first = Math.Max((int)MathF.Ceiling(left / Width) + Count / 2, 0);
        var last = Math.Min((int)MathF.Floor(right / Width) + Count / 2, Count - 1);
        return first > last ? 0 : (2u << last) - (1u << first);
    }

    public static bool Has(this uint cells, int cell) => (cells >> cell & 1) != 0;
}
