/*
 * Shows the surface when the object starts and, at a press or a waiting bypass flag, goes through
 * PointerDown, which sets the status to InGame and hides the surface again.
 */
namespace PlaitQuest;

/// <summary>The start screen's full-screen surface: the first touch on it starts the run.</summary>
public sealed class FirstClickController : PointerArea
{
    public required InfiniteHandAnim InfiniteHand { get; init; }

    public void Initialize(bool checkCrossPromo)
    {
        Owner.Active = true;
        if (PrefManager.IsByPass())
        {
            // Cleared before it is acted on, so that one bypass skips the wait for a touch once
            // and the next start waits again.
            PrefManager.SetByPass(false);
            PointerDown();
        }
        else if (GameManager.instance.ActiveStatus == GameStatus.MainPanel)
        {
            UIManager.Instance.OnSwipeToPlayControl?.Invoke(true);
        }

        AdvertisementManager.Instance.Init(checkCrossPromo);
        InfiniteHand.PlayAnimation(true, HandAnims.Infinty);
    }

    public void PointerDown()
    {
        GameManager.instance.ActiveStatus = GameStatus.InGame;
        Owner.Active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Pressed += _ => PointerDown();
    }

    protected override void OnStart() => Initialize(checkCrossPromo: true);
}
