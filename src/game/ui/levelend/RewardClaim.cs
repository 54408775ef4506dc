namespace StudioTavlo.UI;

/// <summary>Sees to it that a win's reward is taken once, whichever of the panel's and the dial's buttons takes it.</summary>
public sealed class RewardClaim
{
    public bool IsTaken { get; private set; }

    /// <summary>Pays the level's money with a fly from this object.</summary>
    public static void Pay(SceneObject from, MoneyFlyRequest request)
    {
        // A reward that leads on to the next level is saved with the level passed.
        if (request.IsWin && LevelPayout.LeadsOn(request))
            GameEndPanelController.AdvanceAtFirstPayment();

        // The fly credits a frame later.
        UnpaidWin.Owe(GameManager.instance.GameWinMoney, GameManager.instance.GameHairLength);
        UIManager.Instance.OnMoneyParticleFlySetStartPosition?.Invoke(from.Position);
        UIManager.Instance.OnMoneyParticleFlyMoneyFly?.Invoke(request);
    }

    /// <summary>True for the first caller of a showing only.</summary>
    public bool TryTake() => !IsTaken && (IsTaken = true);

    public void Reset() => IsTaken = false;
}
