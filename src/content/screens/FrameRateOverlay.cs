using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The frame rate, in a corner, for testers.</summary>
public static class FrameRateOverlay
{
    private const int SortOrder = 900;

    public static SceneObject Build(out Label frameRate) =>
        Overlay("FrameRate", SortOrder, Pill(Icons.Clock, out frameRate).Bottom(BannerHeight + 55)).Hidden().Owner;
}
