namespace StudioTavlo.DialogSystem;

/// <summary>A conversation with one character. Its id tells it from that character's others, and no further.</summary>
public sealed record DialogData(int Id, int CharacterId, IReadOnlyList<SpeechData> SpeechDatas);
