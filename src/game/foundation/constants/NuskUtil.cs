/*
 * Holds constant strings for storage keys, tags, animator parameters, object names and scenes, so
 * that code on both sides of a lookup uses one spelling. The compiler copies constants into the
 * code that uses them, so a changed value reaches another assembly only when that is rebuilt. Some
 * identifiers differ from their text, so search for both when tracing a use.
 */
namespace PlaitQuest;

/// <summary>Names that several parts of the game must agree on.</summary>
public static partial class NuskUtil
{
    // Storage keys. Saves depend on the spellings.
    public const string PKEY_BYPASS = "Bypass";
    public const string PKEY_LEVEL = "Level";
    public const string PKEY_MONEY = "Money";
    public const string PKEY_VIBRATION = "Vibration";
    public const string PKEY_SOUND = "Sound";
    public const string PKEY_MUSIC = "Music";
    public const string PKEY_HIGH_SCORE = "HighScore";
    /// <summary>
    /// The name says played but the stored text says failed. Saves hold the text, so changing it to
    /// suit the name would orphan the saved value.
    /// </summary>
    public const string LAST_LOOP_PLAYED = "LastLoopFailed";
    public const string FORCE_QUIT = "ForceQuit";
    public const string INTER_ACTIVATED = "InterActivated";
    public const string KEY = "Key";
    public const string LANGUAGE = "Language";
    public const string GIFT_PROGRESS = "GiftProgress";
    public const string GIFT_INDEX = "GiftIndex";
    public const string ITEM_ON_LANE_TYPE_LOOP = "ItemOnLaneTypeLoop";
    public const string ITEM_ON_LANE_SUBTYPE_LOOP = "ItemOnLaneSubTypeLoop";
    public const string PKEY_NO_AD_PURCHASE = "NoADPURCHASED";

    // Tags.
    public const string PLAYER = "Player";
    public const string UNTAGGED = "Untagged";
    public const string FAIL = "Fail";
    public const string FINISH = "Finish";
    public const string HAIR_BONE = "HairBone";
    public const string HAIR_ADDER = "HairAdder";
    public const string BOOSTER = "Booster";
    public const string CHEST_KEY = "ChestKey";
    public const string ITEM_ON_LANE = "ItemOnLane";
    public const string GROUND = "Ground";
    public const string HAIR_CONTACT = "HairContact";
    public const string ACTIVATER_BUTTON = "ActivaterButton";

    // Animator parameters.
    public const string DANCE = "Dance";
    public const string SWING = "Swing";
    public const string RUN = "Run";
    public const string FALLBACK = "FallBack";

    // Name fragments that mark a kind of object.
    public const string GUILLOTINE = "Guillotine";
    public const string RAINBOW_HAIR = "Rainbow";

    // Scenes, levels and the rest.
    public const string MAIN_SCENE = "Main";
    public const string LEVELS = "Levels";
    /// <summary>
    /// Forty numbers joined by dashes. Even positions 2 to 30 hold 41 to 55, that is 40 plus half
    /// the position, so position 4 holds 42. The other positions hold their own number.
    /// </summary>
    public const string ROTATABLE_ROAD_LEVEL_ORDER =
        "1-41-3-42-5-43-7-44-9-45-11-46-13-47-15-48-17-49-19-50-21-51-23-52-25-53-27-54-29-55-31-32-33-34-35-36-37-38-39-40";
    public const string EXCMARK = "!";
}
