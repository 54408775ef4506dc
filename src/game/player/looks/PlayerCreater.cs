namespace PlaitQuest;

/// <summary>Dresses the player again whenever the shop, an offer or a reward has changed what she wears.</summary>
public sealed class PlayerCreater : Singleton<PlayerCreater>
{
    public required CharacterChanger CharacterChanger { get; init; }

    public void SetActivePlayer() => CharacterChanger.SetDress(ShopPrefManager.GetActiveItem(ShopType.Player));

    public void SetActiveCapsuleColliders(bool active) => CharacterChanger.SetActiveCapsuleColliders(active);

    /// <param name="playerName">The outfit to wear in place of the equipped one when a debug hair is named.</param>
    public void UpdateCharacter(
        IEnumerable<ShopType>? updatableTypes,
        string playerName = "",
        string debugHairName = "",
        bool destroyImmediate = false
    )
    {
        // The outfit goes last: it may bring another body model, and with it another player.
        foreach (var type in (updatableTypes ?? []).OrderBy(type => type == ShopType.Player).ThenBy(type => type))
        {
            if (type == ShopType.Player)
            {
                ChangeOutfit(
                    debugHairName == "" ? ShopPrefManager.GetActiveItem(ShopType.Player) : playerName,
                    debugHairName
                );
                continue;
            }

            var visuals = PlayerController.instance.PlayerVisualController;
            visuals.SetCharacterData(debugHairName, destroyImmediate);
            if (type == ShopType.HairStyle)
                visuals.UpdateHairStyle(checkBone: true, destroyImmediate);
            if (type != ShopType.Accessory)
                LevelInitializer.instance.UpdateHairs(debugHairName);
        }
    }

    private void ChangeOutfit(string name, string debugHairName)
    {
        CharacterChanger.SetDress(name);
        Run.After(
            0.2f,
            () =>
            {
                LevelInitializer.instance.UpdateGameInfoSR();
                CameraMovement.instance.Init(waitOneFrame: true);
                GameManager.instance.Init();
                if (RemoteValues.CharacterAngAtStart)
                    PlayerController.instance.Owner.LocalEulerAngles = new Vector3(0, 180, 0);
                PlayerController.instance.Init();
                // That has put the equipped hair back.
                if (debugHairName != "")
                    PlayerController.instance.PlayerVisualController.SetCharacterData(debugHairName, true);
            }
        );
    }
}
