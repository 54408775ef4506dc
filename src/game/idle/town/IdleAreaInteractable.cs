/*
 * Carries a step from entering its ring to handing it to the story character. A priced step
 * charges the ring and calls Pay as it fills, while a free one just waits for it to be full. Both
 * end in OnFillComplete, which takes the step at once or shows a cut point dialog, whose skip
 * leads to TakeStep. Payment is counted in currentUnlockAmount and saved through SavedFill.
 * Initialize must run first, since it sets Controller.
 */
namespace StudioTavlo.IdleStory;

/// <summary>A step of the story that she takes by standing in its ring, paying for it if it has a cost.</summary>
public abstract class IdleAreaInteractable : Component, IContactListener
{
    private const float SecondsForWholeCost = 2.5f;

    private int currentUnlockAmount;

    public abstract InteractableType InteractableType { get; }

    /// <summary>The id of the step; for a character also its id in the dialogs.</summary>
    public required int ID { get; init; }

    /// <summary>On only while this is the story's next step.</summary>
    public required Collider InteractionCollider { get; init; }
    public required InteractionRing Ring { get; init; }

    /// <summary>In hair score. Nothing, or less, is free.</summary>
    public int UnlockCost { get; set; } = 20;

    /// <summary>
    /// Payment stops at the cost and TakeStep then saves one more: with a cost of 20, a saved 20 is
    /// paid but not taken, and 21 is taken.
    /// </summary>
    public virtual bool WasUnlocked => SavedFill > Math.Max(UnlockCost, 0);

    protected IdleAreaController Controller { get; private set; } = null!;

    protected int SavedFill
    {
        get => IdleAreaPrefManager.GetInteractableUnlockFill(ID);
        set => IdleAreaPrefManager.SetInteractableUnlockFill(ID, value);
    }

    public virtual void Initialize(IdleAreaController idleAreaController)
    {
        Controller = idleAreaController;
        IdleAreaController.OnIdleLevelEndStart += IdleAreaStart;
        DialogPanelController.OnCutPointSkipped += OnCutPointSkipped;
        DisableInteract();
        // Part payment carries over, held to the present cost: a building that is still the next
        // step, with 15 saved and a cost of 10, starts at 10.
        currentUnlockAmount = WasUnlocked ? 0 : Math.Min(SavedFill, Math.Max(UnlockCost, 0));
    }

    public void EnableInteract()
    {
        SetLive(true);
        ShowPaid();
    }

    public void DisableInteract() => SetLive(false);

    public virtual void StartInteraction(Action? onComplete = null)
    {
        if (IdleAreaValues.IdleLevelEndInterstitialInteractionPointActive)
            Controller.ShowInterstitial();
    }

    public virtual void ResetInteractable()
    {
        currentUnlockAmount = 0;
        ShowPaid();
    }

    public void ContactBegan(Collider other)
    {
        if (IsStoryCharacter(other))
            OnEntered();
    }

    public void ContactEnded(Collider other)
    {
        if (IsStoryCharacter(other))
            OnLeft(other.Owner.Position);
    }

    protected virtual void IdleAreaStart(IStoryCharacter storyCharacter) { }

    protected virtual void OnEntered()
    {
        if (UnlockCost > 0)
            StartUnlockFill();
        else
            Ring.StartInteractionFill(OnFillComplete);
    }

    protected virtual void OnLeft(Vector3 position)
    {
        if (UnlockCost > 0)
            StopUnlockFill();
        else
            Ring.StopInteractionFill();
    }

    // A fill that outlived the visit would open its dialog over the start screen.
    protected override void OnDisable() => Ring.Stop();

    private bool IsStoryCharacter(Collider other) => other.Owner.Tag == Controller.StoryCharacter.GetGameObject().Tag;

    private void SetLive(bool live)
    {
        InteractionCollider.Enabled = Ring.Canvas.Active = live;
        if (live)
            Controller.OnArrowIndicatorFollow?.Invoke(this);
    }

    private void ShowPaid()
    {
        Ring.Stop();
        Ring.Set(UnlockCost > 0 ? (float)currentUnlockAmount / UnlockCost : 0);
        if (UnlockCost > 0)
            Ring.ShowCost(currentUnlockAmount, UnlockCost);
    }

    private void StartUnlockFill()
    {
        // The time shrinks with what is already paid, which keeps the pace even: with 5 of 20
        // paid, the rest takes 0.75 * 2.5 = 1.875 seconds.
        if (DialogPanelController.Balance > 0)
            Ring.Charge((1 - (float)currentUnlockAmount / UnlockCost) * SecondsForWholeCost, Pay);
    }

    private void StopUnlockFill() => Ring.Stop();

    private void Pay()
    {
        // The fill is cut to whole units and only the unpaid part is taken: at a cost of 20, a
        // fill of 0.37 gives 7, so with 5 paid the payment is 2, or less if the balance is lower.
        var payment = Math.Min((int)(Ring.Fill * UnlockCost) - currentUnlockAmount, DialogPanelController.Balance);
        if (payment > 0)
        {
            SavedFill = currentUnlockAmount += payment;
            UIManager.Instance.ChangeDialogCurrency(-payment);
            Ring.ShowCost(currentUnlockAmount, UnlockCost);
        }

        var isPaid = currentUnlockAmount >= UnlockCost;
        // ShowPaid stops the charge, so Pay is not called again, and sets the ring back to the
        // amount really paid when the balance runs out early.
        if (isPaid || DialogPanelController.Balance <= 0)
            ShowPaid();
        if (isPaid)
            OnFillComplete();
    }

    private void OnFillComplete()
    {
        if (StoryGate.ControlCutPoint(this))
            UIManager.Instance.OnShowStoryCutPointDialog?.Invoke(ID);
        else
            TakeStep();
    }

    private void OnCutPointSkipped()
    {
        // Every initialized step hears the skip, so each one checks whether the stored cut point
        // is its own.
        if (DialogPrefManager.GetLastBuildingCutPoint() == ID)
            TakeStep();
    }

    private void TakeStep()
    {
        Controller.StoryCharacter.Interact(this);
        if (UnlockCost <= 0)
            return;
        SavedFill = UnlockCost + 1;
        currentUnlockAmount = 0;
        StoryReport.HairScore(-UnlockCost, DialogPanelController.Balance, "building_unlock");
    }
}
