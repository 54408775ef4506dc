/*
 * Carries the hair colour type and group of a spray. GetData builds a new HairAddData at each
 * call, so changing the result does not affect the spray.
 */
namespace PlaitQuest;

// PENDING(player)
public sealed class HairColorSpray : Component
{
    public HairColorType colorType;

    public HairColorGroupType normalHairName;

    public HairAddData GetData() => new();

    public void SetData(HairAddData data) { }

    public void SetNormal(NormalHairColor color) { }

    public void UpdateHairInfo(string name, HairColorType kind) { }
}
