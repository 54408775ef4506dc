namespace StudioTavlo.IdleStory;

/// <summary>Someone to talk to. A step without a character, such as a sign, is told by the narrator.</summary>
public sealed class IdleAreaNPC : IdleAreaInteractable
{
    private const float LongestIdleDelay = 2;

    public override InteractableType InteractableType => InteractableType.Character;

    public required IdleAreaBillboard SpeechBubleBillboard { get; init; }

    /// <summary>Where she stands to talk.</summary>
    public required SceneObject PlayerPoint { get; init; }
    public (ShowroomCharacter Character, CharacterLook Look)? Actor { get; init; }

    public override void Initialize(IdleAreaController idleAreaController)
    {
        base.Initialize(idleAreaController);
        SpeechBubleBillboard.Initialize(idleAreaController);
        DialogPanelController.OnDialogStart += CloseCanvas;
        DialogPanelController.OnDialogPanelClosed += OpenCanvas;
        if (Actor is not var (character, look))
            return;

        look.PutOn(character);

        // Out of step with one another, or the whole cast would breathe together.
        Tweens
            .Delay(Rng.Range(0, LongestIdleDelay), () => character.Model.Animator.Play("Idle", Rng.Value))
            .Unscaled()
            .For(this);
    }

    public override void StartInteraction(Action? onComplete = null)
    {
        base.StartInteraction();
        Controller.StoryCharacter.GetGameObject().Position = PlayerPoint.Position;
        onComplete?.Invoke();
    }

    private void OpenCanvas() => Ring.Canvas.Active = InteractionCollider.Enabled;

    private void CloseCanvas() => Ring.Canvas.Active = false;
}
