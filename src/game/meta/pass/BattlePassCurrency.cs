namespace StudioTavlo.BattlePass;

/// <summary>A bloom on the track. It vanishes once there is no tier left to unlock.</summary>
public sealed class BattlePassCurrency : Component
{
    // For its whole life: leaving the list while it is being called would make it skip the other bloom.
    protected override void OnCreate() => BattlePassPanelController.OnAllTiersUnlocked += Hide;

    protected override void OnDestroy() => BattlePassPanelController.OnAllTiersUnlocked -= Hide;

    private void Hide() => Owner.Active = false;
}
