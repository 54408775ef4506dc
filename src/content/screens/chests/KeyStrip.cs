using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>A set of keys on a dark pill.</summary>
public static class KeyStrip
{
    /// <summary>The strip of the run screen.</summary>
    public static ChestKeyUI Build() =>
        Slot(0, 0, Of(104, out var keys).Named("KeyStrip").Grouped(out var group).As(out var strip))
            .Named("Keys")
            .Becomes(
                new ChestKeyUI
                {
                    BackGround = strip.Widget,
                    Group = group,
                    AllKeys = keys,
                }
            );

    public static Picture Of(float keySize, out Picture[] keys)
    {
        keys = [Icon(Icons.Key, keySize), Icon(Icons.Key, keySize), Icon(Icons.Key, keySize)];
        var sockets = keys.Select(key => Icon(Icons.KeyEmpty, keySize).Holding(key));
        return Box(Palette.Ink.WithAlpha(0.5f), keySize * 3.55f, keySize * 1.2f, keySize * 0.6f)
            .Holding(Row(0, sockets));
    }
}
