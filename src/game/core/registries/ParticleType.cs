namespace PlaitQuest;

/// <summary>The pooled effects. Each value is the template id of its effect.</summary>
public enum ParticleType
{
    BulletCrash = 0,
    ColorSprayParticle = 38,
    FinishParticle = 39,
    Hair_Cut = 40,
    HairCollectParticle = 41,
    KeyCollectParticle = 42,
    UnlockParticle = 43,
}
