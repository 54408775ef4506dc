namespace PlaitQuest.Platform;

/// <summary>Checks addresses before the host hands them to the system, since some come from a web service.</summary>
public sealed class LinkOpener(ISystemDialogs dialogs) : ILinkOpener
{
    /// <summary>Raised with a checked, escaped address. The host opens it without a shell.</summary>
    public event Action<string>? Opened;

    public void Open(string address)
    {
        // As shipped the settings name no pages, and a button must still answer.
        if (string.IsNullOrWhiteSpace(address))
            dialogs.ShowAlert("Not online yet", "This copy of the game has no web page to open.");
        else
            OpenIf(address, "http", "https");
    }

    public void OpenMail(string address) => OpenIf(address, "mailto");

    private void OpenIf(string address, params string[] schemes)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && schemes.Contains(link.Scheme))
            Opened?.Invoke(link.AbsoluteUri);
        else
            Log.Warning($"The link \"{address}\" was not opened: it is no {schemes[0]} address.");
    }
}
