namespace PlaitQuest.Content;

/// <summary>Builds the dressable characters of stages and of the story town.</summary>
public static class ShowroomCharacters
{
    /// <summary>A character that faces +z, in the default look.</summary>
    public static ShowroomCharacter Create(int layer = Layers.UI)
    {
        var changer = Characters.Create(Equip);
        changer.Owner.SetLayerRecursively(layer);
        return changer.Owner.Add(new ShowroomCharacter { CharacterChanger = changer, Layer = layer });
    }

    private static void Equip(CharacterRig rig)
    {
        rig.Model.hair = rig.Model.Head.AddChild(ShowroomHair.Build(HotHairStyleType.StraightHair));
        rig.Model.hair.Require<Wig>().PutOn();
        rig.Model.Animator.UsesRealTime = true;
        rig.KeepHairOut(Bone.Chest, new(-0.17f, 0.1f, 0), radius: 0.27f, height: 1.1f);
        rig.KeepHairOut(Bone.Chest, new(0.17f, 0.1f, 0), radius: 0.27f, height: 1.1f);
        rig.KeepHairOut(Bone.Hips, new(0, -0.55f, 0), radius: 0.52f, height: 1.7f);
    }
}
