/*
 * Names the body models; PlayerController restarts the animator after a reset only for Mummy.
 */
namespace PlaitQuest;

// PENDING(girl)
public enum ModelType
{
    Female,
    Male,
    Mummy,
}
