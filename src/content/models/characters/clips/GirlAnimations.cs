/*
 * Ties the clips into one state graph driven by named parameters. States go by their clips' names,
 * except that Walk plays as "Run", so a clip cannot be renamed without changing the transitions
 * too. Clearing "Swing" or "Hang" leads to "Run" even when she should stand; the cleared "Run"
 * flag then takes her on to "Idle".
 */
namespace PlaitQuest.Content;

/// <summary>The states that every dressed character has.</summary>
public static class GirlAnimations
{
    /// <summary>
    /// Speed starts at 1, so the walk keeps its own pace until told otherwise.
    /// </summary>
    public static readonly AnimatorGraph Graph = new(
        new(GirlClips.Idle),
        new("Run", GirlClips.Walk) { SpeedParameter = "WalkSpeedMultiplier" },
        new(GirlClips.Hang),
        new(GirlClips.Swing),
        new(GirlClips.Fail),
        new(GirlClips.FallBack),
        new(DanceClips.Victory),
        new(DanceClips.Snake) { Blend = ("DanceBlend", DanceClips.Present) }
    )
    {
        // "Run" is a flag, so firing it keeps her running until it is cleared.
        Triggers = ["Fail", "FallBack", "Dance0"],
        Defaults = { ["WalkSpeedMultiplier"] = 1 },
        Transitions =
        [
            new(null, "Fail", "Fail"),
            new(null, "FallBack", "FallBack", Fade: 0.08f),
            new(null, "Dance0", "Dance0", Fade: 0.25f),
            new("Idle", "Swing", "Swing", Fade: 0.1f),
            new("Run", "Swing", "Swing", Fade: 0.1f),
            new("Swing", "Run", "Swing", When: false, Fade: 0.25f),
            new("Idle", "Hang", "Hang", Fade: 0.3f),
            new("Run", "Hang", "Hang", Fade: 0.3f),
            new("Hang", "Run", "Hang", When: false, Fade: 0.25f),
            new("Idle", "Run", "Run", Fade: 0.12f),
            new("Run", "Idle", "Run", When: false, Fade: 0.2f),
        ],
    };
}
