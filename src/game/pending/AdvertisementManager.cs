/*
 * Offers a static Instance that stays null until other code assigns it.
 */
namespace PlaitQuest;

// PENDING(services)
public sealed class AdvertisementManager : Component
{
    public static AdvertisementManager Instance = null!;

    public void Init(bool checkCrossPromo) { }
}
