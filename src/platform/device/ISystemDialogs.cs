namespace PlaitQuest.Platform;

/// <summary>Dialogs that the system shows above the game.</summary>
public interface ISystemDialogs
{
    void ShowAlert(string title, string message);

    /// <summary>A dialog that cannot be closed, and leads to the store.</summary>
    void ShowForcedUpdate(string title, string message);
}
