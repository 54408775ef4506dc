/*
 * Shows the rules as a popup whose containers start their fade each time it is enabled, in
 * unscaled time.
 */
namespace StudioTavlo.BattlePass;

/// <summary>The rules of the pass, which fade in one after the other.</summary>
public sealed class BattlePassInfoPanel : Component
{
    public const string EventName = "battle_pass_info_panel";

    private const float FadeSeconds = 0.7f;

    public required Button ExitButton { get; init; }
    public required IReadOnlyList<WidgetGroup> Containers { get; init; }

    public void Initialize() => ExitButton.Clicked += HidePopup;

    public void ShowPopup() => Owner.Active = true;

    public void HidePopup()
    {
        PassReport.Hidden(EventName);
        Owner.Active = false;
    }

    protected override void OnEnable()
    {
        foreach (var (i, container) in Containers.Index())
        {
            // A fade left from an earlier opening would fight the new one. Delays grow by 0.7 s,
            // so the third container starts at 1.4 s and ends at 2.1 s.
            Tweens.Kill(container);
            container.Alpha = 0;
            container.FadeTo(1, FadeSeconds).After(i * FadeSeconds).Unscaled();
        }
    }
}
