namespace StudioTavlo.UI;

/// <summary>One burst of diamonds that scatter and then gather at a counter. It shows money that is already paid.</summary>
public sealed class CoinAnimation : Component
{
    private ChestPanel? chestPanel;
    private int coinsInFlight;

    public required Template Coin { get; init; }
    public required SceneObject Target { get; init; }

    /// <summary>Each active object beneath it is a point that one coin scatters to.</summary>
    public required SceneObject CoinPoints { get; init; }

    /// <summary>Has this panel's own counter follow when the last coin lands.</summary>
    public void SetChestPanel(ChestPanel panel) => chestPanel = panel;

    public void AnimateCoin(SceneObject startPoint)
    {
        var targetPosition = Target.Position;
        GameManager.instance.AudioManager.PlayAudio(AudioType.ChestDiamondEarn, 0, 1);
        Owner.Position = startPoint.Position;

        var points = CoinPoints.SelfAndDescendants()[1..];
        coinsInFlight = points.Count;
        foreach (var point in points)
            Launch(point.Position, targetPosition);
    }

    private void Launch(Vector3 scatterPoint, Vector3 targetPosition)
    {
        var coin = Coin.Spawn(CoinPoints);
        coin.LocalScale = Vector3.Zero;
        coin.ScaleTo(1, 0.1f).Linear().Unscaled();
        coin.MoveTo(scatterPoint, Rng.Range(0.15f, 0.4f))
            .Linear()
            .Unscaled()
            .Then(() =>
                coin.MoveTo(targetPosition, Rng.Range(0.5f, 1f))
                    .Eased(Ease.OutSine)
                    .After(0.3f)
                    .Unscaled()
                    .Then(() => Land(coin))
            );
    }

    private void Land(SceneObject coin)
    {
        coin.Destroy();
        if (--coinsInFlight > 0)
            return;

        chestPanel?.UpdateMoneyUI(0.75f, 0);
        UIManager.Instance.OnUpdateShopMoneyUI?.Invoke(0.35f, 0);
        Tweens.Delay(0.25f, () => Owner.Destroy()).For(Owner).Unscaled();
    }
}
