/*
 * Makes a card with three keys, each in front of a faint empty socket that shows when its key is
 * hidden. Of gives the strip in any size and hands back the keys, and Build wraps it for the run
 * screen with a ChestKeyUI.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>A set of keys on a card.</summary>
public static class KeyStrip
{
    /// <summary>The strip of the run screen.</summary>
    public static ChestKeyUI Build() =>
        Slot(0, 0, Of(88, out var keys).Named("KeyStrip").Grouped(out var group).As(out var strip))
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
        // The array fixes the three pictures, so the caller switches the same keys that the strip
        // shows.
        keys = [Icon(Icons.Key, keySize), Icon(Icons.Key, keySize), Icon(Icons.Key, keySize)];
        var sockets = keys.Select(key =>
            Slot(keySize, keySize, Icon(Icons.KeyEmpty, keySize).Tinted(Color.White.WithAlpha(0.25f)), key)
        );
        // The card scales with the key: at 88 the three sockets take 264 of its 299.2 width.
        return Card(keySize * 3.4f, keySize * 1.3f, Row(0, sockets).At(0, 4));
    }
}
