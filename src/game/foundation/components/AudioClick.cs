namespace PlaitQuest;

/// <summary>Gives a plain button a sound as it is pressed. A locked item of the older shop stays silent.</summary>
public sealed class AudioClick : Component
{
    public AudioType AudioType { get; init; } = AudioType.GeneralButton;

    protected override void OnCreate() => Owner.Require<Button>().Pressed += Play;

    private void Play()
    {
        if (Owner.Get<ShopButton>() is not { IsBuy: false, BuyType: not BuyType.Ad })
            GameManager.instance.AudioManager.PlayAudio(AudioType, 0, 1);
    }
}
