/*
 * Subscribes to the button on its own object and, on a click, accepts the consent and starts the
 * game, switches pages or opens an address, as Action says. The button must be there when the
 * component is created.
 */
namespace OrvaneSDK;

/// <summary>What the button on its object does on the consent pages.</summary>
public sealed class GDPRNavigationButton : Component
{
    public required GDPRButtonAction Action { get; init; }
    public SceneObject? CurrentPage { get; init; }
    public SceneObject? Page { get; init; }
    public string Url { get; init; } = "";

    /// <summary>
    /// Any text but "OPEN_PAGE", null included, means opening an address.
    /// </summary>
    public static GDPRButtonAction ActionOf(GDPROptionDetailModel option) =>
        option.action == "OPEN_PAGE" ? GDPRButtonAction.OPEN_PAGE : GDPRButtonAction.OPEN_URL;

    protected override void OnCreate() => Owner.Require<Button>().Clicked += OnClick;

    private void OnClick()
    {
        switch (Action)
        {
            case GDPRButtonAction.PLAY:
                // Consent is recorded and queued before the next scene is loaded.
                OrvaneUI.Instance.AcceptGDPR();
                OrvaneUI.PlayGame();
                break;
            case GDPRButtonAction.OPEN_PAGE:
                // A page that was not given is skipped.
                CurrentPage?.Active = false;
                Page?.Active = true;
                break;
            case GDPRButtonAction.OPEN_URL:
                Services.Links.Open(Url);
                break;
        }
    }
}

public enum GDPRButtonAction
{
    PLAY,
    OPEN_PAGE,
    OPEN_URL,
}
