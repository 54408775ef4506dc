/*
 * Shows a level's item filling up from the level's start value to its end value. On start the
 * images are hidden and the fill is set; StartProgressBar later tweens the fill and reveals them.
 * Setting and tweening both do nothing when the active level has no item.
 */
namespace StudioTavlo.UI;

/// <summary>Fills the picture of an item that a level works towards. It stays hidden until it is started.</summary>
public sealed class ProgressBarController : Component
{
    public required SceneObject Progress { get; init; }
    public required Picture ShadowImage { get; init; }
    public required Picture FillImage { get; init; }

    private static LevelScriptable? LevelWithItem =>
        GameManager.instance.LevelManager.activeLevel is { ProgressItem: not ProgressItem.None } level ? level : null;

    public void SetProgressBar()
    {
        if (LevelWithItem is not { } level)
            return;

        (_, FillImage.Sprite, ShadowImage.Sprite) = GameManager.instance.SpriteManager.GetProgressSprites(
            level.ProgressItem
        );
        FillImage.Fill = level.progressStartValue / 100;
    }

    public void StartProgressBar(float animationTime, float startDelay)
    {
        if (LevelWithItem is not { } level)
            return;

        // The tween begins from the fill that is already there, so SetProgressBar must have run
        // for this level first.
        Tweens
            .To(() => FillImage.Fill, fill => FillImage.Fill = fill, level.progressEndValue / 100, animationTime)
            .Linear()
            .After(startDelay)
            .For(this)
            .Started(() => ActivateImages(true));
    }

    public void ActivateImages(bool active) => Progress.Active = ShadowImage.Enabled = FillImage.Enabled = active;

    protected override void OnStart()
    {
        ActivateImages(false);
        SetProgressBar();
    }
}
