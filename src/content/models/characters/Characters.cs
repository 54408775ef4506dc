namespace PlaitQuest.Content;

/// <summary>Builds characters that can wear every outfit.</summary>
public static class Characters
{
    private static readonly DressSkinInfo[] DressSkins =
    [
        .. Outfits.All.Select(outfit => new DressSkinInfo(outfit.Number, outfit.Id, outfit.Body, outfit.BaseHair)),
    ];

    /// <summary>A character in the default outfit. <paramref name="equip"/> gives each of its bodies hair and behaviour.</summary>
    public static CharacterChanger Create(Action<CharacterRig> equip, float rootScale = 1)
    {
        var root = new SceneObject("Character");
        var rigs = Enum.GetValues<ModelType>().Select(type => CharacterModel.Create(type, rootScale)).ToArray();
        var changer = root.Add(
            new CharacterChanger { ModelInfos = [.. rigs.Select(rig => rig.Model)], DressSkins = DressSkins }
        );
        foreach (var rig in rigs)
        {
            root.AddChild(rig.Root);
            rig.Model.myCharacterChanger = changer;
            equip(rig);
        }
        changer.SetDress(ShopPrefManager.DEF_PLAYER);
        return changer;
    }
}
