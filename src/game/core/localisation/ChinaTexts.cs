/*
 * Looks up texts by authored field name, after turning each LangVal into that name.
 * LocalizationBase.Get comes here when isChina is set, instead of to its own table. Get settles
 * the ids that need more than one plain lookup and hands the rest to Field, which takes its key
 * from FieldOf.
 */
namespace StudioTavlo;

/// <summary>The texts of the build for China, which are authored under names of their own instead of by line.</summary>
public sealed class ChinaTexts(IReadOnlyDictionary<string, string> fields)
{
    // Every other id is authored under its own name.
    private static readonly Dictionary<LangVal, string> FieldNames = new()
    {
        [LangVal.SWIPETOPLAY] = "SWIPE_TO_PLAY",
        [LangVal.ADISNOTREADY] = "TOAST_MESSAGE_AD",
        [LangVal.STARTLONGER] = "START_LONGER_BUTTON_TEXT",
        [LangVal.TAPANDHOLD] = "TAP_AND_HOLD",
        [LangVal.YOUFAILED] = "YOU_FAILED_TEXT",
        [LangVal.SECONDCHANCE] = "SECOND_CHANCE_TEXT",
        [LangVal.RETRY] = "RETRY_TEXT",
        [LangVal.TOOSHORT] = "FAIL",
        [LangVal.SUCCESS] = "SUCCESS_TEXT",
        [LangVal.LOSEIT] = "LOSE_IT_TEXT",
        [LangVal.HIGHSCORE] = "HIGH_SCORE",
        [LangVal.NEWHIGHSCORE] = "NEW_HIGH_SCORE_TEXT",
        [LangVal.HOT] = "HOT_TEXT",
        [LangVal.TRENDY] = "TRENDY_TEXT",
        [LangVal.STAR] = "STAR_TEXT",
        [LangVal.UNLOCKRANDOM] = "UNLOCK_RANDOM_TEXT",
        [LangVal.GETFREE] = "GET_FREE_TEXT",
        [LangVal.UNLOCKSPECIALITEMS] = "PLAY_FOR_SPECIAL_TEXT",
        [LangVal.YOUNEEDMOREDIAMONDS] = "YOU_NEED_MORE_DIAMOND",
        [LangVal.WATCHVIDEOSUNLOCKSPECIAL] = "WATCH_FOR_SPECIAL_TEXT",
        [LangVal.VIBR] = "VIBRATION",
        [LangVal.FEVERMODE] = "FEVER_MODE",
        [LangVal.BESTPRIZE] = "BEST_PRIZE_TEXT",
        [LangVal.TAPCHESTSTOOPEN] = "TAP_CHESTS_TO_OPEN_TEXT",
        [LangVal.OPENALL] = "OPEN_ALL_TEXT",
        [LangVal.CONTINUE] = "CONTINUE_TEXT",
        [LangVal.FREE] = "FREE_TEXT",
        [LangVal.ITLOOKSGREATONYOU] = "IT_LOOKS_GREAT_ON_YOU_TEXT",
        [LangVal.MUSIC] = "MUSIC_TEXT",
        [LangVal.RESTOREPURCH] = "RESTORE_PURCHASE_TEXT",
        [LangVal.ON] = "ON_TEXT",
        [LangVal.OFF] = "OFF_TEXT",
        [LangVal.LEVEL] = "LVL_TEXT",
        [LangVal.SUCCESSFULLYRESTORED] = "SUCCESSFULLY_RESTORE_TEXT",
        [LangVal.ALREADYRESTORED] = "ALREADY_RESTORED_TEXT",
        [LangVal.RESTOREFAILED] = "FAILED_RESTORE_TEXT",
        [LangVal.PURCHASESUCCESSFULL] = "NO_AD_PURCHASED_SUCCESSFULLY_TEXT",
        [LangVal.PURCHASEFAILED] = "NO_AD_PURCHASE_FAILED_TEXT",
        [LangVal.TAPFORFEVERMODE] = "TAP_FOR_TEXT",
    };

    /// <summary>
    /// An id that is absent from the table falls back to the enum member's own name: LEVEL gives
    /// LVL_TEXT from the table, while SETTINGS gives SETTINGS. Renaming a member that has no entry
    /// therefore also changes the key it is looked up by.
    /// </summary>
    public static string FieldOf(LangVal id) => FieldNames.GetValueOrDefault(id) ?? id.ToString();

    /// <summary>
    /// SETTINGS and NEXT read as empty whatever the dictionary holds. TAPFORFEVERMODE is joined
    /// from two fields, TAP_FOR_TEXT and FEVER_MODE, with one space between them.
    /// </summary>
    public string Get(LangVal id) =>
        id switch
        {
            LangVal.SETTINGS or LangVal.NEXT => "",
            LangVal.TAPFORFEVERMODE => $"{Field(id)} {Field(LangVal.FEVERMODE)}",
            _ => Field(id),
        };

    /// <summary>
    /// A field that the dictionary lacks reads as empty text instead of throwing.
    /// </summary>
    private string Field(LangVal id) => fields.GetValueOrDefault(FieldOf(id), "");
}
