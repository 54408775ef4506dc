namespace PlaitQuest;

// Keys, gifts, boosters and the items found on the road.
public static partial class PrefManager
{
    private const int KeysPerChest = 3;
    private const string StartLongerIndexKey = "StartLongerPurchaseArrayIndex";

    public static int MagnetBoosterLevel
    {
        get => Prefs.GetInt(nameof(MagnetBoosterLevel));
        set => Prefs.SetInt(nameof(MagnetBoosterLevel), value);
    }

    public static int X2BoosterLevel
    {
        get => Prefs.GetInt(nameof(X2BoosterLevel));
        set => Prefs.SetInt(nameof(X2BoosterLevel), value);
    }

    /// <summary>Fevers that the player holds.</summary>
    public static int FeverCount
    {
        get => Prefs.GetInt(nameof(FeverCount));
        set => Prefs.SetInt(nameof(FeverCount), value);
    }

    /// <summary>Longer starts that the player holds.</summary>
    public static int StartLongerCount
    {
        get => Prefs.GetInt(nameof(StartLongerCount));
        set => Prefs.SetInt(nameof(StartLongerCount), value);
    }

    public static int FailCount
    {
        get => Prefs.GetInt(nameof(FailCount));
        set => Prefs.SetInt(nameof(FailCount), value);
    }

    /// <summary>The position in the remote list of kinds. It wraps at both ends.</summary>
    public static int ItemOnLaneTypeLoop
    {
        get => Prefs.GetInt(NuskUtil.ITEM_ON_LANE_TYPE_LOOP);
        set => Prefs.SetInt(NuskUtil.ITEM_ON_LANE_TYPE_LOOP, Wrap(value, RemoteValues.item_on_lane_type.Length));
    }

    /// <summary>The position in the remote list of collections. Passing its end moves on to the next kind.</summary>
    public static int ItemOnLaneSubTypeLoop
    {
        get => Prefs.GetInt(NuskUtil.ITEM_ON_LANE_SUBTYPE_LOOP);
        set
        {
            var count = RemoteValues.item_on_lane_subtype.Length;
            if (value >= count)
                ItemOnLaneTypeLoop++;
            Prefs.SetInt(NuskUtil.ITEM_ON_LANE_SUBTYPE_LOOP, Wrap(value, count));
        }
    }

    /// <summary>Brings both positions into their lists without moving either on.</summary>
    public static void WrapItemOnLaneLoops()
    {
        ItemOnLaneTypeLoop = Wrap(ItemOnLaneTypeLoop, RemoteValues.item_on_lane_type.Length);
        ItemOnLaneSubTypeLoop = Wrap(ItemOnLaneSubTypeLoop, RemoteValues.item_on_lane_subtype.Length);
    }

    public static int GetStartLongerPurchaseArrayIndex() => Prefs.GetInt(StartLongerIndexKey);

    public static void SetStartLongerPurchaseArrayIndex(int value) => Prefs.SetInt(StartLongerIndexKey, value);

    public static void IncrementStartLongerPurchaseArrayIndex() => Add(StartLongerIndexKey, 1);

    public static int GetKeyCount() => Prefs.GetInt(NuskUtil.KEY);

    public static void IncrementKeyCount() => Add(NuskUtil.KEY, 1);

    public static void DecrementKeyCount() => Prefs.SetInt(NuskUtil.KEY, Math.Max(GetKeyCount() - 1, 0));

    public static bool IsFullKey() => GetKeyCount() >= KeysPerChest;

    /// <summary>Whether the key that is being collected completes the set.</summary>
    public static bool IsCurrentFullKey() => GetKeyCount() + 1 >= KeysPerChest;

    /// <summary>Levels won since the last gift box.</summary>
    public static int GetGiftProgress() => Prefs.GetInt(NuskUtil.GIFT_PROGRESS);

    public static void SetGiftProgress(int value) => Prefs.SetInt(NuskUtil.GIFT_PROGRESS, value);

    public static void ResetGiftProgress() => SetGiftProgress(0);

    public static void IncrementGiftProgress() => Add(NuskUtil.GIFT_PROGRESS, 1);

    public static void DecrementGiftProgress() => Add(NuskUtil.GIFT_PROGRESS, -1);

    public static bool IsGiftProgressCompleted() => GetGiftProgress() >= RemoteValues.GiftOpenLevel;

    /// <summary>The level whose win opens the next gift box.</summary>
    public static int GetGiftLevel() => GetLevel() + RemoteValues.GiftOpenLevel - GetGiftProgress() - 1;

    /// <summary>The position in the sequence of gifts.</summary>
    public static int GetGiftIndex() => Prefs.GetInt(NuskUtil.GIFT_INDEX);

    public static void SetGiftIndex(int value) => Prefs.SetInt(NuskUtil.GIFT_INDEX, value);

    public static void IncrementGiftIndex() => Add(NuskUtil.GIFT_INDEX, 1);

    public static void DecrementGiftIndex() => Add(NuskUtil.GIFT_INDEX, -1);

    private static int Wrap(int position, int count) =>
        position >= count ? 0
        : position < 0 ? count - 1
        : position;
}
