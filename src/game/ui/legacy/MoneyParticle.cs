/*
 * Pays the level-end money while diamonds fly to the counter, and flies hair icons separately.
 * OnCreate builds both flocks under one parent and hands the diamonds to a LevelPayout, so it has
 * to run before any public method. MoneyFly and HairFly each run as a routine of their own, so a
 * hair flight doesn't interrupt a payout.
 */
namespace StudioTavlo.UI;

/// <summary>The older level-end money fly: it hears no event, its icons grow as they go, and it hides when it leads on.</summary>
public sealed class MoneyParticle : PlaitQuest.Singleton<MoneyParticle>
{
    private IconFlock diamonds = null!;
    private IconFlock hairs = null!;
    private LevelPayout payout = null!;
    private Routine? runningFly;
    private Routine? runningHairFly;

    public required SceneObject StartPos { get; init; }
    public required SceneObject HairStartPos { get; init; }
    public required SceneObject TargetPos { get; init; }
    public required Template Money { get; init; }
    public required Template Hair { get; init; }
    public required Label MoneyText { get; init; }
    public required Vector3 StartSize { get; init; }
    public float DoScalePhone { get; init; } = 0.55f;
    public float DoScaleIpad { get; init; } = 0.85f;
    public int ParticleCount { get; init; } = 20;

    public void MoneyFly(MoneyFlyRequest request)
    {
        // A new request replaces the running one, because both would move the same diamonds and
        // write to the same label.
        runningFly?.Stop();
        runningFly = StartRoutine(payout.Steps(request));
    }

    public void HairFly(SceneObject targetPos)
    {
        runningHairFly?.Stop();
        runningHairFly = StartRoutine(hairs.FlyAsHair(HairStartPos, targetPos));
    }

    public void CloseDiamonds() => diamonds.Hide();

    public void CloseHairs() => hairs.Hide();

    protected override void OnCreate()
    {
        var parent = Owner.AddChild("MoneyParent");
        diamonds = new(parent, Money, ParticleCount) { Launched = Grow };
        hairs = new(parent, Hair, MoneyParticleFlyView.HairCount);
        payout = new(diamonds, StartPos, TargetPos, MoneyText)
        {
            MainCounter = (1, 0),
            Leaving = () => Owner.Active = false,
        };
    }

    /// <summary>
    /// Called for diamonds only, since the hair flock gets no Launched handler. Setting StartSize
    /// first makes each launch grow from the same scale, whatever the icon's last one was.
    /// </summary>
    private void Grow(SceneObject icon)
    {
        icon.LocalScale = StartSize;
        icon.ScaleTo(GameManager.instance.SystemControlManager.IsIpad ? DoScaleIpad : DoScalePhone, 0.75f);
    }
}
