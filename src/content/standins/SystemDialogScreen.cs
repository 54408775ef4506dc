using PlaitQuest.Platform.StandIns;
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>An alert, or the update dialog that never closes.</summary>
public static class SystemDialogScreen
{
    public static Component Build(LocalDialogs dialogs, SystemDialog dialog)
    {
        var isUpdate = dialog.IsForcedUpdate;
        var popup = Popup(
            Text(dialog.Title),
            isUpdate ? Tone.Info : Tone.Danger,
            Icon(isUpdate ? Icons.Restart : Icons.Warning, 220),
            Paragraph(dialog.Message),
            GlossButton(isUpdate ? "UPDATE" : "OK", Tone.Go).As(out var dialogButton)
        );
        // The update dialog comes while the title page is up, so it stands below the logo rather than over it.
        if (isUpdate)
            popup.At(0, -440);
        dialogButton.Clicked += isUpdate
            ? () => Services.Links.Open(Services.Settings.StorePageAddress)
            : dialogs.Dismiss;
        return Dimmer(popup).Named(isUpdate ? "UpdateDialog" : "AlertDialog");
    }
}
