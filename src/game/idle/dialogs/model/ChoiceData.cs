namespace StudioTavlo.DialogSystem;

/// <summary>A way on from a speech. Only one that ends the dialog says where the story goes next.</summary>
public sealed record ChoiceData(string ChoiceText, int NextSpeechId)
{
    /// <summary>The next speech of a choice that ends its dialog.</summary>
    public const int EndOfDialog = -1;

    /// <summary>A flag: anything but 0 makes the choice cost its dialog's remote price.</summary>
    public int Price { get; init; }

    public int NextInteractionId { get; init; }

    /// <summary>The next step is a building, and <see cref="AfterBuildingNextInteractionId"/> the one after it.</summary>
    public bool SetNextInteractionAfterBuilding { get; init; }
    public int AfterBuildingNextInteractionId { get; init; } = -1;

    /// <summary>The dialog that <see cref="NextCharacterId"/> holds.</summary>
    public int NextInteractionsNextDialogId { get; init; }

    public int NextCharacterId => SetNextInteractionAfterBuilding ? AfterBuildingNextInteractionId : NextInteractionId;
}
