/*
 * Turns the UI manager's fly events into moving icons, with one flock of diamonds and one of hair.
 * OnCreate builds both flocks and the payout, then subscribes the handlers. The two kinds of
 * diamond fly share a flock and go through Replace, so a new one stops the one before it. Hair has
 * a routine of its own and can run beside them.
 */
namespace StudioTavlo.UI;

/// <summary>Pays every won level's reward and flies it to the counter. It is driven by the UI manager's events alone.</summary>
public sealed class MoneyParticleFlyView : Component
{
    internal const int HairCount = 5;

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
    public required SceneObject MoneyPanel { get; init; }

    /// <summary>Swallows taps while a fly is about to lead on, so that no screen opens over the change of level.</summary>
    public required SceneObject Shield { get; init; }
    public int ParticleCount { get; init; } = 20;

    protected override void OnCreate()
    {
        diamonds = new(Owner.AddChild("MoneyParent"), Money, ParticleCount);
        hairs = new(Owner.AddChild("HairParent"), Hair, HairCount);
        payout = new(diamonds, StartPos, TargetPos, MoneyText)
        {
            MainCounter = (0, 1),
            Leaving = () => Shield.Active = false,
        };

        var ui = UIManager.Instance;
        ui.OnMoneyParticleFlySetStartPosition += SetStartPosition;
        ui.OnMoneyParticleFlyMoneyFly += MoneyFly;
        ui.OnMoneyParticleFlyJustMoneyFly += JustMoneyFly;
        ui.OnMoneyParticleFlyHairFly += HairFly;
        // A method group binds to the object that the field holds at this moment, so the flocks
        // must be built before these subscriptions.
        ui.OnMoneyParticleFlyCloseDiamonds += diamonds.Hide;
        ui.OnMoneyParticleFlyCloseHairs += hairs.Hide;
        ui.OnMoneyParticleFlyMoneyPanelControl += visible => MoneyPanel.Active = visible;
    }

    private void SetStartPosition(Vector3 position) => StartPos.Position = position;

    private void MoneyFly(MoneyFlyRequest request) => Replace(payout.Steps(request), LevelPayout.LeadsOn(request));

    private void JustMoneyFly(Vector3 startPosition, int moneyValue) =>
        Replace(PayAndFly(startPosition, moneyValue), shielded: false);

    private void HairFly(SceneObject target)
    {
        runningHairFly?.Stop();
        runningHairFly = StartRoutine(hairs.FlyAsHair(HairStartPos, target));
    }

    /// <summary>
    /// Sets the shield both ways, because a routine stopped halfway may not reach the Leaving
    /// callback that lowers it.
    /// </summary>
    private void Replace(IEnumerable<Wait> steps, bool shielded)
    {
        runningFly?.Stop();
        Shield.Active = shielded;
        runningFly = StartRoutine(steps);
    }

    private IEnumerable<Wait> PayAndFly(Vector3 startPosition, int moneyValue)
    {
        const float Interval = 0.15f;

        // The money changes before the first wait, so a fly that is replaced midway has still
        // paid. With a count of 20 the second argument is 20 * 0.15 + 1 = 4.
        PrefManager.ChangeMoney(moneyValue, diamonds.Count * Interval + 1, 0);
        foreach (var wait in diamonds.Fly(IconFlock.DiamondPath(startPosition, TargetPos.Position), Interval))
            yield return wait;

        yield return Wait.Seconds(1);
        diamonds.Hide();
    }
}
