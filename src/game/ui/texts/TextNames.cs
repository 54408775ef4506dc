/*
 * Turns a text's name into its words in the active language and tells how they may be broken over
 * two lines. TextUpdater reads Text first and leaves its labels alone when that is blank. It then
 * asks BreaksAtMark before TakesTwoLines, and in Chinese it breaks at the mark whatever these two
 * say. Text finds its words either through a NuskUtil member named in the switch or, for two runs
 * of names, by counting from the start of the run.
 */
namespace StudioTavlo.UI;

/// <summary>What each <see cref="TextName"/> stands for.</summary>
public static class TextNames
{
    /// <summary>
    /// The arms of Text are tried from the top, so those that format curly braces must stay above
    /// the ranges, which would otherwise take any name lying within them unformatted. Both ends of
    /// a range belong to it. A name that no arm matches gives an empty text, which TextUpdater
    /// skips, so a new name needs an arm or a place in a run.
    /// </summary>
    extension(TextName name)
    {
        /// <summary>Whether it is broken after its first word.</summary>
        public bool TakesTwoLines =>
            name
                is TextName.HigScoreText
                    or TextName.StartLonger
                    or TextName.FEVER_MODE
                    or TextName.UNLOCK_RANDOM_TEXT
                    or TextName.YOU_FAILED_TEXT
                    or TextName.SECOND_CHANCE_TEXT
                    or TextName.OPEN_ALL_TEXT
                    or TextName.BEST_PRIZE_TEXT
                    or TextName.TOO_SHORT;

        /// <summary>Whether its translators mark the line break, with ';' as in the Chinese texts.</summary>
        public bool BreaksAtMark => name is TextName.SAVE_YOUR_HAIR;

        /// <summary>Its words in the active language.</summary>
        public string Text =>
            name switch
            {
                TextName.HigScoreText => NuskUtil.HIGH_SCORE,
                TextName.SwipeToPlay => NuskUtil.SWIPE_TO_PLAY,
                TextName.StartLonger => NuskUtil.START_LONGER_BUTTON_TEXT,
                TextName.Rate => NuskUtil.RATE,
                TextName.SOUND => NuskUtil.SOUND,
                TextName.VIBRATION => NuskUtil.VIBRATION,
                TextName.RESTART => NuskUtil.RESTART,
                TextName.EXIT => NuskUtil.EXIT,
                TextName.RESUME => NuskUtil.RESUME,
                TextName.GET => NuskUtil.GET,
                TextName.CLAIM => NuskUtil.CLAIM,
                TextName.SHOP => NuskUtil.SHOP,
                TextName.TAP_FOR => NuskUtil.TAP_FOR_TEXT,
                TextName.FEVER_MODE => NuskUtil.FEVER_MODE,
                TextName.TAP_AND_HOLD => NuskUtil.TAP_AND_HOLD,
                TextName.X_TEXT => NuskUtil.X_TEXT,
                TextName.HOT_TEXT => NuskUtil.HOT_TEXT,
                TextName.TRENDY_TEXT => NuskUtil.TRENDY_TEXT,
                TextName.STAR_TEXT => NuskUtil.STAR_TEXT,
                TextName.UNLOCK_RANDOM_TEXT => NuskUtil.UNLOCK_RANDOM_TEXT,
                TextName.GET_FREE_TEXT => NuskUtil.GET_FREE_TEXT,
                TextName.SUCCESS_TEXT => NuskUtil.SUCCESS_TEXT,
                TextName.YOU_FAILED_TEXT => NuskUtil.YOU_FAILED_TEXT,
                TextName.RETRY_TEXT => NuskUtil.RETRY_TEXT,
                TextName.SECOND_CHANCE_TEXT => NuskUtil.SECOND_CHANCE_TEXT,
                TextName.OPEN_ALL_TEXT => NuskUtil.OPEN_ALL_TEXT,
                TextName.BEST_PRIZE_TEXT => NuskUtil.BEST_PRIZE_TEXT,
                TextName.CONTINUE_TEXT => NuskUtil.CONTINUE_TEXT,
                TextName.LOSE_IT_TEXT => NuskUtil.LOSE_IT_TEXT,
                TextName.FAIL_TEXT => NuskUtil.FAIL_TEXT,
                TextName.ON_TEXT => NuskUtil.ON_TEXT,
                TextName.OFF_TEXT => NuskUtil.OFF_TEXT,
                TextName.TAP_CHESTS_TO_OPEN_TEXT => NuskUtil.TAP_CHESTS_TO_OPEN_TEXT,
                TextName.SHOWROOM_CLAIM_TEXT => NuskUtil.SHOWROOM_CLAIM_TEXT,
                TextName.FREE_TEXT => NuskUtil.FREE_TEXT,
                TextName.IT_LOOKS_GREAT_ON_YOU_TEXT => NuskUtil.IT_LOOKS_GREAT_ON_YOU_TEXT,
                TextName.MUSIC => NuskUtil.MUSIC_TEXT,
                TextName.RESTORE_PURCHASES => NuskUtil.RESTORE_PURCHASE_TEXT,
                TextName.TOO_SHORT => NuskUtil.TOO_SHORT,
                TextName.WEEK or TextName.DAYSLEFT or TextName.DAYS => InLanguageOrder(name).FormatCurlyBraces(),
                >= TextName.DIAMOND and <= TextName.YOUFAIL => InLanguageOrder(name),
                >= TextName.SKIP_LEVEL and <= TextName.BUY => NuskUtil.Text(
                    LangVal.SKIPLEVEL + (name - TextName.SKIP_LEVEL)
                ),
                _ => "",
            };
    }

    /// <summary>
    /// The distance from DIAMOND is carried over from one enum to the other: the name 3 places
    /// after TextName.DIAMOND reads the entry 3 places after LangVal.DIAMOND. Both enums must
    /// therefore keep the same order and spacing here, as they must from SKIP_LEVEL to BUY. A
    /// member inserted in only one of them still compiles, but shifts the later names to wrong
    /// texts.
    /// </summary>
    private static string InLanguageOrder(TextName name) => NuskUtil.Text(LangVal.DIAMOND + (name - TextName.DIAMOND));
}
