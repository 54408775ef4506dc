/*
 * Maps the tag of a touched collider to one of PlayerController's static events and raises it. The
 * same class subscribes to most of those events, so a contact goes out through ContactBegan and
 * comes back to a small handler that hides the pick-up, counts it or changes the game state. Other
 * parts, such as PlayerGameEndController, listen to the same events, so the handlers here cover
 * just part of the reaction. Counts gather in Totals until the game result arrives.
 */
namespace PlaitQuest;

/// <summary>Turns what the girl touches into player events, and deals with the simple consequences.</summary>
public sealed class PlayerTriggerController : PlayerPart, IContactListener
{
    /// <summary>Ignores every contact while set.</summary>
    public bool DontTrigger { get; set; }

    /// <summary>
    /// Other code can read this object but not replace it. ResetProgress swaps in a new one, so a
    /// reference kept from before goes on showing the old level's numbers.
    /// </summary>
    public RunTotals Totals { get; private set; } = new();

    /// <summary>
    /// Once CrossFinish has set the status to Finish this is false, so a fail collider touched
    /// after the finish line raises nothing.
    /// </summary>
    private static bool CanFail => GameManager.instance.ActiveStatus == GameStatus.InGame && !LevelEditor.IsOpen;

    public void ResetProgress() => Totals = new();

    public void ContactBegan(Collider other)
    {
        if (DontTrigger)
            return;
        // A tag whose condition does not hold drops through to the last arm and gives null, as an
        // unknown tag does. An event without subscribers is null too, hence the conditional call
        // below.
        var contact = other.Owner.Tag switch
        {
            NuskUtil.HAIR_ADDER => PlayerController.OnPlayerCollectedHair,
            NuskUtil.ITEM_ON_LANE when RemoteValues.IsItemOnLaneOn => PlayerController.OnPlayerCollectedItemOnLane,
            NuskUtil.CHEST_KEY => PlayerController.OnPlayerCollectedChestKey,
            NuskUtil.FINISH => PlayerController.OnPlayerTouchedFinish,
            NuskUtil.FAIL when CanFail => PlayerController.OnPlayerTouchedFailCollider,
            NuskUtil.BOOSTER => PlayerController.OnPlayerCollectedBooster,
            NuskUtil.ACTIVATER_BUTTON => PlayerController.OnPlayerTouchedActivaterButton,
            TavloConstants.TAG_REVERSE_AREA => PlayerController.OnPlayerTouchedReverseArea,
            TavloConstants.BATTLE_PASS_CURRENCY => PlayerController.OnPlayerTouchedBattlePassCurrency,
            _ => null,
        };
        contact?.Invoke(other);
    }

    protected override void OnEnable()
    {
        // The events are static and outlive this component, so each subscription here needs its
        // match in OnDisable; a missing one would leave a disabled part reacting, and handle
        // contacts twice after it is enabled again.
        PlayerController.OnPlayerCollectedHair += TakeHair;
        PlayerController.OnPlayerCollectedChestKey += TakeKey;
        PlayerController.OnPlayerCollectedBooster += TakeBooster;
        PlayerController.OnPlayerTouchedFinish += CrossFinish;
        PlayerController.OnPlayerTouchedActivaterButton += PressButton;
        PlayerController.OnPlayerTouchedFailCollider += StopDead;
        GameManager.OnGameResultDetermined += OnGameResultDetermined;
        PlayerController.OnPlayerTouchedSwing += CountSwing;
        PlayerController.OnPlayerLostHair += CountLoss;
        PlayerController.OnPlayerTouchedBattlePassCurrency += TakeBattlePassCurrency;
    }

    protected override void OnDisable()
    {
        PlayerController.OnPlayerCollectedHair -= TakeHair;
        PlayerController.OnPlayerCollectedChestKey -= TakeKey;
        PlayerController.OnPlayerCollectedBooster -= TakeBooster;
        PlayerController.OnPlayerTouchedFinish -= CrossFinish;
        PlayerController.OnPlayerTouchedActivaterButton -= PressButton;
        PlayerController.OnPlayerTouchedFailCollider -= StopDead;
        GameManager.OnGameResultDetermined -= OnGameResultDetermined;
        PlayerController.OnPlayerTouchedSwing -= CountSwing;
        PlayerController.OnPlayerLostHair -= CountLoss;
        PlayerController.OnPlayerTouchedBattlePassCurrency -= TakeBattlePassCurrency;
    }

    private void TakeHair(Collider pickUp)
    {
        // Hides the strand without counting it; the hair totals come in through
        // RunTotals.CountHair.
        pickUp.Enabled = false;
        pickUp.Owner.Active = false;
    }

    private void TakeKey(Collider key)
    {
        key.Enabled = false;
        Totals.Keys++;
        Services.Haptics.Play(Haptic.MediumImpact);
        key.Owner.Active = false;
    }

    private void TakeBooster(Collider pickUp)
    {
        Totals.Boosters++;
        Services.Haptics.Play(Haptic.Warning);
        pickUp.Owner.Active = false;
        // The booster type is read from the pick-up itself, so a collider with the booster tag
        // must have a BoosterGO on the same object.
        BoosterManager.instance!.ActivateBooster(pickUp.Owner.Require<BoosterGO>().BoosterType, Player);
    }

    private void CrossFinish(Collider finish)
    {
        GameManager.instance.GameWinMoney = 0;
        Player.LeaveRide();
        // With the collider off and the tag cleared, the finish line cannot raise its event a
        // second time.
        finish.Enabled = false;
        finish.Owner.Tag = NuskUtil.UNTAGGED;
        GameManager.instance.ActiveStatus = GameStatus.Finish;
        Player.ModelInfo.faceBase?.Active = true;
    }

    /// <summary>
    /// The collider may sit on a child of the button, so the component is looked for up through the
    /// parents; a tagged object without one does nothing.
    /// </summary>
    private void PressButton(Collider button) => button.Owner.GetInParent<ActivaterButton>()?.ButtonPushed();

    private void StopDead(Collider _)
    {
        // She loses her player tag as well as her speed. PlayerSecondChanceController gives the
        // tag back when she respawns.
        Owner.Tag = NuskUtil.UNTAGGED;
        Player.Body.Velocity = Vector3.Zero;
    }

    private void TakeBattlePassCurrency(Collider pickUp)
    {
        PrefManager.BattlePassCurrencyCollected = true;
        Services.Haptics.Play(Haptic.MediumImpact);
        pickUp.Owner.Active = false;
        GameManager.instance.GameBattlePassPoint++;
        AnalyticsManager.Instance.SendBattlePassEvent(
            PrefManager.GetLevel(),
            "currency_collected",
            new() { ["event_theme"] = "spring_break" }
        );
    }

    private void CountSwing(Collider _) => Totals.Swings++;

    private void CountLoss(int bones) => Totals.HairLoss += bones;

    private void OnGameResultDetermined(bool won)
    {
        // After a loss nothing is reported. The totals are not cleared here in either case; that
        // is left to ResetProgress.
        if (won)
            Totals.Report();
    }
}
