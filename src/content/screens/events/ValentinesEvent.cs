/*
 * Describes the Valentine's event as one EventPanelData: its settings, the names of the
 * PrefManager members that keep its progress, and the look of its panel. The look mixes shared
 * skins with three drawings made here, Banner, Knob and Frame. Banner and Knob place their hearts
 * through GlossyHeart, and the panel's clip comes from ThemeClip.
 */
namespace PlaitQuest.Content;

/// <summary>The Valentine's event.</summary>
public static class ValentinesEvent
{
    /// <summary>
    /// The outline is drawn around the origin, so a transform can turn and scale the heart in place
    /// before moving it.
    /// </summary>
    private const string Heart = "M0 30C-52-4-26-44 0-18 26-44 52-4 0 30Z";

    /// <summary>
    /// It stands above Data because static initialisers run in textual order, and Data's own
    /// initialiser calls the methods whose drawings use this tone.
    /// </summary>
    private static readonly Tone Rose = Tone.Of("#FF7E9E", "#EE2B62", "#A8124A");

    /// <summary>
    /// The initialiser runs once, with the type, so the texts and sprites are requested then and
    /// kept. The settings pair a string key with a value; the end time is text with the day first,
    /// and the unlock type is cast to a number. The entries made with nameof are plain strings that
    /// follow a rename of the PrefManager member. The clip is given as a function, so the scene is
    /// described here but built by whoever calls that function.
    /// </summary>
    public static EventPanelData Data { get; } =
        new()
        {
            ThemeType = ThemeType.valentines_theme,
            EndTime = ("valentines_end_time", "21/02/2022"),
            DailyMissionActive = ("daily_mission_active_valentines", false),
            UnlockType = ("valentines_unlock_type", (int)EventUnlockType.Rewarded),
            UnlockDiamondAmount = ("valentines_unlock_diamond_amount", 1500),
            UnlockRewardedAmount = ("valentines_unlock_rw_amount", 3),
            ForceLanding = ("valentines_force_landing", 3),
            IsEnded = nameof(PrefManager.IsValentinesEventEnded),
            IsUnlocked = nameof(PrefManager.IsValentinesThemeUnlocked),
            ForceLandingDone = nameof(PrefManager.IsValentinesForceLandingDone),
            ForceLandingLevelCount = nameof(PrefManager.ValentinesForceLandingLevelCount),
            RewardedCount = nameof(PrefManager.ValentinesRwCount),
            Look = new()
            {
                Background = (Color.Hex("#8A3BE8"), Color.Hex("#FF86BC")),
                ExitButton = Skins.Gloss(Tone.Danger),
                HeaderBackground = Banner(),
                HeaderEventNameText = NuskUtil.Text(LangVal.VALENTINES),
                DescriptionText = NuskUtil.Text(LangVal.VALENTINESTEXT),
                TextColor = (Color.White, Color.Hex("#5E1247")),
                EnabledOnSprite = Skins.Filling(Tone.Go),
                EnabledOffSprite = Skins.Filling(Tone.Disabled),
                EnableOnOffButton = Knob(),
                VideoPanelFrame = Frame(),
                VideoPanelClip = new(
                    "ValentinesClip",
                    () => ThemeClip.Build(ThemeType.valentines_theme, RoadLooks.Valentines)
                ),
                RewardsSprite = Icons.GiftOpen,
                RewardsText = NuskUtil.Text(LangVal.VALENTINESREWARDS),
                ClaimButtonSprite = Skins.Gloss(Tone.Go),
                WatchButtonSprite = Skins.Gloss(Tone.Ad),
                WatchButtonWatchSprite = Icons.AdPlay,
            },
        };

    /// <summary>
    /// The layers go from back to front: shadow, lip, body, shine, hearts. The lip ends at y 180
    /// and the body at y 163, which leaves 17 units of lip showing below but only 5 above. The
    /// hearts mirror each other about the middle of the 940 width, as 92 + 848 and 160 + 780 both
    /// give 940, with opposite rotations; move them in pairs.
    /// </summary>
    private static Sprite Banner() =>
        Skins.Draw(
            "valentines banner",
            940,
            220,
            default,
            () =>
                $"""
                    {Skins.Blend("body", Tone.Brand.Top, Tone.Brand.Body)}
                    <rect x="90" y="22" width="760" height="170" rx="70" fill="{Palette.Ink.ToHex()}" opacity=".22"/>
                    <rect x="90" y="10" width="760" height="170" rx="70" fill="{Tone.Brand.Lip.ToHex()}"/>
                    <rect x="95" y="15" width="750" height="148" rx="65" fill="url(#body)"/>
                    <rect x="130" y="25" width="680" height="56" rx="28" fill="#fff" opacity=".22"/>
                    {GlossyHeart("translate(92 100) rotate(-16) scale(2.5)")}{GlossyHeart(
                        "translate(848 100) rotate(16) scale(2.5)"
                    )}
                    {GlossyHeart("translate(160 178) rotate(14) scale(1.1)")}{GlossyHeart(
                        "translate(780 178) rotate(-14) scale(1.1)"
                    )}
                    """
        );

    /// <summary>
    /// The shadow is the same circle set 6 units lower, and its bottom edge at 138 still fits in
    /// the height of 140.
    /// </summary>
    private static Sprite Knob() =>
        Skins.Draw(
            "valentines knob",
            140,
            140,
            default,
            () =>
                $"""
                    <circle cx="70" cy="74" r="64" fill="{Palette.Ink.ToHex()}" opacity=".3"/><circle cx="70" cy="68" r="64" fill="#fff"/>
                    {GlossyHeart("translate(70 68) scale(1.3)")}
                    """
        );

    /// <summary>A white edge with scallops, like the lace of a card.</summary>
    private static Sprite Frame() =>
        Skins.Draw(
            "valentines frame",
            920,
            920,
            default,
            () =>
                $"""
                    <g fill="none" stroke="#fff" stroke-linecap="round">
                    <rect x="18" y="18" width="884" height="884" rx="50" stroke-width="34" pathLength="3450" stroke-dasharray="0 30"/>
                    <rect x="26" y="26" width="868" height="868" rx="42" stroke-width="28"/>
                    </g>
                    <rect x="38" y="38" width="844" height="844" rx="30" fill="none" stroke="{Rose.Body.ToHex()}" stroke-width="7"/>
                    """
        );

    /// <summary>
    /// The place is an SVG transform list whose last entry applies first, so "translate rotate
    /// scale" sizes and turns the heart before moving it. Outlines scale too: 3.5 becomes 8.75 at a
    /// scale of 2.5. Each heart brings its own "rose" gradient, identical in every copy, so a
    /// drawing that uses hearts must not give that id to another blend.
    /// </summary>
    private static string GlossyHeart(string place) =>
        $"""
            <g transform="{place}">{Skins.Blend("rose", Rose.Top, Rose.Body)}
            <path d="{Heart}" fill="url(#rose)" stroke="{Palette.Ink.ToHex()}" stroke-width="3.5" stroke-linejoin="round"/>
            <path d="M-22-10Q-21-20-12-19" fill="none" stroke="#fff" stroke-width="3.5" stroke-linecap="round" opacity=".8"/></g>
            """;
}
