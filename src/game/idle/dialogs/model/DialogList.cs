namespace StudioTavlo.DialogSystem;

/// <summary>A story: its dialogs in any order, and the one whose first speech is said at a gate.</summary>
public sealed record DialogList(DialogData CutPointDialogData, IReadOnlyList<DialogData> DialogDatas);
