namespace PlaitQuest;

/// <summary>The strip of keys that slides in when one is gained. It also holds the key of the running level.</summary>
public sealed class ChestKeyUI : Singleton<ChestKeyUI>
{
    private const float SlideDistance = 150;
    private const float ShownSeconds = 2;

    private float restingX;

    public required Widget BackGround { get; init; }
    public required WidgetGroup Group { get; init; }

    /// <summary>The filled look of each key of a set.</summary>
    public required IReadOnlyList<Picture> AllKeys { get; init; }

    /// <summary>A key was picked up, and is not among the saved ones yet.</summary>
    public bool IsTakeKey { get; private set; }

    /// <summary>Saves the key that was picked up, and answers whether it completed a set.</summary>
    public bool IncrementKey()
    {
        if (!IsTakeKey)
            return false;
        IsTakeKey = false;
        PrefManager.IncrementKeyCount();
        return PrefManager.IsFullKey();
    }

    protected override void OnCreate()
    {
        restingX = BackGround.AnchoredPosition.X;
        Hide();
        PlayerController.OnPlayerCollectedChestKey += StartKey;
        UIManager.Instance.OnChestKeyUIIncrementKeyCount += IncrementKeyUI;
        UIManager.Instance.OnResetUI += Hide;
    }

    protected override void OnDestroy() => PlayerController.OnPlayerCollectedChestKey -= StartKey;

    private void StartKey(Collider _)
    {
        IsTakeKey = true;
        ShowChestKeyUI(PrefManager.GetKeyCount() + 1);
    }

    private void IncrementKeyUI(int count)
    {
        for (var i = 0; i < count; i++)
            PrefManager.IncrementKeyCount();
        if (count < AllKeys.Count)
            ShowChestKeyUI(PrefManager.GetKeyCount());
        if (PrefManager.IsFullKey())
            UIManager.Instance.ShowChestPanel();
    }

    /// <summary>Shows so many keys, the last of them arriving.</summary>
    private void ShowChestKeyUI(int keys)
    {
        var newest = Math.Clamp(keys - 1, 0, AllKeys.Count - 1);
        foreach (var (i, key) in AllKeys.Index())
            key.Alpha = i < newest ? 1 : 0;

        Tweens.Kill(this);
        BackGround.Owner.Active = true;
        BackGround.AnchoredPosition = BackGround.AnchoredPosition with { X = restingX - SlideDistance };
        Group.Alpha = 1;
        BackGround.SlideXTo(restingX, 0.35f).Linear().WithId(this);
        AllKeys[newest].FadeTo(1, 0.45f).Linear().After(0.25f).Started(() => Celebrate(AllKeys[newest])).WithId(this);
        Group.FadeTo(0, 1).Linear().After(ShownSeconds).Then(Hide).WithId(this);
    }

    private void Hide() => BackGround.Owner.Active = false;

    private static void Celebrate(Picture key)
    {
        var game = GameManager.instance;
        game.ParticleManager.GetParticle(
            ParticleType.KeyCollectParticle,
            key.Owner.Position,
            new(0.5f),
            layer: Layers.UI
        );
        game.AudioManager.PlayAudio(AudioType.ChestDiamondEarn);
    }
}
