/*
 * Remembers the positions that the two start-screen buttons last reported and uses them as flight
 * targets. A request raises the button's count before the icon is launched, so the reward doesn't
 * depend on the animation finishing. Each flight makes its own icon and destroys it on landing.
 */
namespace StudioTavlo.UI;

/// <summary>Flies a reward's icon to the start-screen button that will use it, having handed the reward over first.</summary>
public sealed class IconFlyView : Component
{
    private Vector3 feverModePosition;
    private Vector3 startLongerPosition;

    public required Sprite FeverModeSprite { get; init; }
    public required Sprite StartLongerSprite { get; init; }

    public void IconFly(
        Sprite iconSprite,
        Vector3 start,
        Vector3 end,
        float size,
        float time,
        Action? completeAction = null
    )
    {
        var icon = Owner.AddChild(Widget.Create(iconSprite.Name, size, size).Owner);
        var picture = icon.Add(new Picture { Sprite = iconSprite, KeepsAspect = true });
        icon.Position = start;
        // The icon stays opaque for the first half of the flight: with a time of 1 it fades from
        // 0.5 to 1.
        picture.FadeTo(0, time / 2).Linear().After(time / 2);
        // The caller's action runs before the icon is destroyed; when it is null, only the
        // destroying is left.
        icon.MoveTo(end, time).Then(completeAction + (() => icon.Destroy()));
    }

    protected override void OnCreate()
    {
        var ui = UIManager.Instance;
        ui.OnFeverButtonSetPosition += position => feverModePosition = position;
        ui.OnStartLongerButtonSetPosition += position => startLongerPosition = position;
        ui.OnFeverModeIconFly += FeverModeIconFly;
        ui.OnStartLongerIconFly += StartLongerIconFly;
    }

    private void FeverModeIconFly(Vector3 start, float size, float time, int count)
    {
        UIManager.Instance.OnFeverButtonIncreaseFeverCount?.Invoke(count);
        IconFly(FeverModeSprite, start, feverModePosition, size, time);
    }

    private void StartLongerIconFly(Vector3 start, float size, float time, int count)
    {
        UIManager.Instance.OnStartLongerButtonIncreaseStartLongerCount?.Invoke(count);
        IconFly(StartLongerSprite, start, startLongerPosition, size, time);
    }
}
