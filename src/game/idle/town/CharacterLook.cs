/*
 * Applies outfit, hair type, hair scale and hair colour to a showroom character in one call,
 * switching off the hair's spring bones if it has them.
 */
namespace StudioTavlo.IdleStory;

/// <summary>What a character of the story wears, by item ids.</summary>
public sealed record CharacterLook(string Outfit, HotHairStyleType HairType, string HairColor)
{
    public Vector3 HairScale { get; init; } = Vector3.One;

    public void PutOn(ShowroomCharacter character)
    {
        character.SetDress(Outfit);
        character.SetHairType(HairType.ToString());
        character.Hair.LocalScale = HairScale;
        character.Hair.Get<SpringBones>()?.Enabled = false;
        character.SetHair(HairColor);
    }
}
