/*
 * Stateless extension methods over three enums; event text is lower-cased by invariant rules, so
 * the device's language cannot alter it.
 */
namespace PlaitQuest;

public static class NuskEnum
{
    /// <summary>The value's name as analytics event text.</summary>
    public static string ToLower(this EventInfoType type) => type.ToString().ToLowerInvariant();

    public static bool IsEndStatus(this GameStatus status) =>
        status is GameStatus.Finish or GameStatus.GameEndPanel or GameStatus.ChestPanel;

    public static bool IsBGMusic(this AudioType type) => type == AudioType.BGMusic;
}
