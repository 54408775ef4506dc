/*
 * Makes two root objects: the player, created by Characters.Create with Runner.Equip as the step
 * that fits her out, and the fever object with its controller.
 */
namespace PlaitQuest.Content;

/// <summary>The runner and her fever, as roots of the main scene.</summary>
public static class PlayerScene
{
    public static SceneObject Player()
    {
        var changer = Characters.Create(Runner.Equip);
        changer.Owner.Name = "Player";
        // Added last, as it needs the changer that Create returns.
        changer.Owner.Add(new PlayerCreater { CharacterChanger = changer });
        return changer.Owner;
    }

    public static SceneObject Fever()
    {
        var fever = new SceneObject("Fever");
        // NormalSprings is the very instance that RunHair.Build gives to her hair, so an edit to
        // HairSprings.Normal reaches both.
        fever.Add(
            new FeverController
            {
                SpeedLineParticles = Effects.SpeedLines,
                Hair = new()
                {
                    // Straight, braid, wavy, curly, pony tail, rabbit.
                    Fans = [new(-74, 4), new(-74, 6), new(-74, 4), new(-72, 4.5f), new(-80, 3.5f), new(-74, 7)],
                    FeverSprings = HairSprings.Fever,
                    NormalSprings = HairSprings.Normal,
                    StarParticle = Effects.FeverStar,
                },
            }
        );
        return fever;
    }
}
