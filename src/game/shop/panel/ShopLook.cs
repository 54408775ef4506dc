namespace StudioTavlo.UI;

/// <summary>The colours that a collection gives the shop.</summary>
/// <param name="Thumbnail">The item cards.</param>
/// <param name="Accent">The page dots and the ad badges.</param>
/// <param name="Lighter">The frame around the worn item.</param>
/// <param name="NoThumbnail">The stand-in for an item without a picture.</param>
public sealed record ShopLook(
    (Color Top, Color Bottom) Sky,
    (Color Top, Color Bottom) BottomTab,
    Color Thumbnail,
    Color Accent,
    Color Lighter,
    Color NoThumbnail
);
