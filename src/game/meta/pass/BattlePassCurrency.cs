namespace StudioTavlo.BattlePass;

/// <summary>A bloom on the track. It vanishes once there is no tier left to unlock.</summary>
public sealed class BattlePassCurrency : Component
{
    protected override void OnEnable() => BattlePassPanelController.OnAllTiersUnlocked += Hide;

    protected override void OnDisable() => BattlePassPanelController.OnAllTiersUnlocked -= Hide;

    private void Hide() => Owner.Active = false;
}
