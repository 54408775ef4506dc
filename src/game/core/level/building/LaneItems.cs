namespace PlaitQuest;

/// <summary>Chooses the shop item that lies on the road of some levels, and puts it there.</summary>
public static class LaneItems
{
    private const float OutfitScale = 3;
    private const float OutfitSetBack = 2.5f;

    /// <summary>The level whose win opens the gift box has reward enough.</summary>
    private static bool IsDue =>
        RemoteValues.IsItemOnLaneOn
        && RemoteValues.ItemOnLaneFrequency is var frequency and not 0
        && PrefManager.GetLevel() % frequency == 0
        && PrefManager.GetGiftProgress() + 1 != RemoteValues.GiftOpenLevel;

    /// <summary>Puts this level's item on the point and returns it, or hides the point when there is none.</summary>
    public static SceneObject? Furnish(SceneObject itemPoint)
    {
        if (IsDue)
            return CreateItem(itemPoint);
        if (!LevelEditor.IsOpen)
            itemPoint.Active = false;
        return null;
    }

    private static SceneObject? CreateItem(SceneObject createPoint)
    {
        if (ChooseItem() is not { } info)
        {
            Orvane.Event("ItemOnLane_no_item", PrefManager.GetLevel());
            createPoint.Active = false;
            return null;
        }
        if (GameManager.instance.PrefabManager.GetShowroomItem(info.name) is not { } template)
        {
            Log.Info($"Not found {info.name}");
            return null;
        }

        var item = template.Spawn(createPoint);
        Display(item, info, createPoint);
        AnalyticsManager.Instance.SendItemOnLaneShown(PrefManager.GetLevel(), info.name);
        return item;
    }

    /// <summary>Goes on through the kinds and their collections from where the last level left off.</summary>
    private static OpenInfo? ChooseItem()
    {
        var kinds = RemoteValues.item_on_lane_type;
        var collections = RemoteValues.item_on_lane_subtype;
        for (var round = 0; round < kinds.Length; round++)
        {
            // The lists may have become shorter since the cursors were saved.
            PrefManager.WrapItemOnLaneLoops();
            var kindName = kinds[PrefManager.ItemOnLaneTypeLoop];
            foreach (var collectionName in collections[PrefManager.ItemOnLaneSubTypeLoop..])
            {
                PrefManager.ItemOnLaneSubTypeLoop++;
                if (
                    Enum.TryParse(kindName, out ShopType kind)
                    && Enum.TryParse(collectionName, out SubShopType collection)
                    && ShopPrefManager.GetRandomItemByTypeAndSubType(
                        out var info,
                        kind,
                        collection,
                        RemoteValues.item_on_lane_excludeds
                    )
                )
                    return info;
            }
        }
        return null;
    }

    private static void Display(SceneObject item, OpenInfo info, SceneObject createPoint)
    {
        item.SelfAndDescendants(includeInactive: true).ForEach(part => part.Layer = Layers.Default);
        item.SiblingIndex = 0;
        item.LocalPosition = Vector3.Zero;
        item.Add(new ItemOnLane { openInfo = info });
        if (item.Get<Accessory>() is { } accessory)
        {
            accessory.InLevelTransform.ApplyTo(item);
            item.Add(new ShopObject { Axis = accessory.InLevelLocalRotationAxis });
        }

        createPoint.FindDeepChild("Particle")?.Position = item.GetCenter() + Vector3.Forward;
        if (info.shopType == ShopType.Player)
        {
            item.LocalScale *= OutfitScale;
            item.LocalPosition -= Vector3.Forward * OutfitSetBack;
        }
        item.Active = true;
    }
}
