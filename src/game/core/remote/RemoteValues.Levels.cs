namespace StudioTavlo;

// The order of the levels and what is placed in them.
public static partial class RemoteValues
{
    public const string DefaultLevelOrder =
        "43-45-48-140-136-185-141-82-134-184-226-175-150-135-220-205-221-153-151-210-138-186-225-116-158-94-"
        + "154-171-81-145-172-83-142-143-144-211-165-206-159-177-86-162-160-87-180-163-227-89-169-156-90-167-"
        + "212-147-107-146-123-149-108-152-215-157-228-161-112-164-213-166-114-168-222-170-207-173-216-174-229-"
        + "176-95-178-96-179-97-256-270-194-198-244-235-234-251-197-265-258-252-195-249-241-193-252-261-240-"
        + "189-247-250-236-245-268-231-237-254-272-239-267-192-266-262-230-259-188-246-187-232-191-260-248-257-"
        + "233-199-238-271-196-190-242-263-264-253-243-255";

    /// <summary>Obstacles use their new models and scales.</summary>
    public static bool IsNewModelsOn => Flag("is_new_models_on", true);

    /// <summary>Size each object-template pool by the largest count of its template in the next levels.</summary>
    public static bool memory_management => Flag("memory_management", false);

    /// <summary>How many levels ahead the pool sizing looks.</summary>
    public static int memory_next_level => Whole("memory_next_level", 10);

    /// <summary>
    /// How many of the last levels of the order repeat once the order is used up; the interstitial table of the
    /// level-based ad logic wraps with it too.
    /// </summary>
    public static int RepeatLastLevel => Whole("repeat_last_level", 50);

    /// <summary>Show the environment buildings around the track; they stay hidden on a low-quality device.</summary>
    public static bool LevelEnviromentActive => Flag("level_enviroment_active", false);

    /// <summary>Use the rotatable-road level order instead of the main one.</summary>
    public static bool RotatableRoadFunnelActive => Flag("curvy_levels", false);

    /// <summary>The main level order: level ids joined by '-'.</summary>
    public static string LevelOrder => Text("level_funnel_v3", RemoteText.DashedNumbers, DefaultLevelOrder);

    /// <summary>The level order used instead when RotatableRoadFunnelActive is on.</summary>
    public static string LevelFunnelRotatableRoad =>
        Text("level_funnel_v2_1", RemoteText.DashedNumbers, NuskUtil.ROTATABLE_ROAD_LEVEL_ORDER);

    /// <summary>Number of hair colour groups per level in single-hair play.</summary>
    public static int SingleHairGroupCount => Whole("single_hair_group_count", 3);

    /// <summary>An item is placed on the lane every this many levels.</summary>
    public static int ItemOnLaneFrequency => Whole("item_on_lane_level", 4);

    /// <summary>A level is a key level every this many levels, tested on the level number minus 1.</summary>
    public static int KeyLevelMod => Whole("key_levels_interval", 2);

    /// <summary>A level is played with one hair colour group (together with a gradient hair being worn).</summary>
    public static bool SingleHairPlay => Flag("single_hair_play", true);

    /// <summary>Place a shop item on the lane of some levels.</summary>
    public static bool IsItemOnLaneOn => Flag("item_on_lane_v2", true);

    /// <summary>Shop kinds of the items placed on the lane, in turn.</summary>
    public static string[] item_on_lane_type => Text("item_on_lane_type", "Accessory,HairStyle").Split(',');

    /// <summary>Shop sub-collections of the items placed on the lane, in turn.</summary>
    public static string[] item_on_lane_subtype => Text("item_on_lane_subtype", "Star,Hot,Trendy").Split(',');

    /// <summary>Lower-case item ids never placed on the lane.</summary>
    public static string[] item_on_lane_excludeds =>
        Text(
                "item_on_lane_excludeds",
                "wavyhair,braidhair,rabbithair,player18,player6,player4,bag1,trendyaccessory0,trendyaccessory2"
            )
            .Split(',');

    /// <summary>The level ids in playing order, from whichever order is switched on.</summary>
    public static int[] GetLevelOrder() =>
        SplitRemoteStringToInt(RotatableRoadFunnelActive ? LevelFunnelRotatableRoad : LevelOrder, '-');
}
