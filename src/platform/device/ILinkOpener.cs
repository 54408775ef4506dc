namespace PlaitQuest.Platform;

/// <summary>Hands addresses to the browser or the mail app.</summary>
public interface ILinkOpener
{
    /// <summary>Opens an http or https address; anything else is refused.</summary>
    void Open(string address);

    /// <summary>Opens a "mailto:" address that the game built itself.</summary>
    void OpenMail(string address);
}
