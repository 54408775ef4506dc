namespace StudioTavlo.DialogSystem;

/// <summary>One line of a dialog. With a single choice a tap goes on; with more the player picks.</summary>
public sealed record SpeechData(
    int Id,
    SpeechOwner SpeechOwner,
    string SpeechText,
    IReadOnlyList<ChoiceData> ChoiceDatas
)
{
    public bool OffersChoice => ChoiceDatas.Count > 1;
}
