namespace PlaitQuest.Platform.StandIns;

/// <summary>There is no store to rate the game in, so a review ends at once, as it does when a store declines to ask.</summary>
public sealed class LocalReview : IReview
{
    /// <summary>The step that fails, if one does.</summary>
    public ReviewError Error { get; set; }

    public int Launches { get; private set; }

    public void Request(Action<ReviewError> onAnswer) => Answer(onAnswer, ReviewError.RequestFailed);

    public void Launch(Action<ReviewError> onEnded)
    {
        Launches++;
        Log.Info("The store's review flow was launched.");
        Answer(onEnded, ReviewError.LaunchFailed);
    }

    private void Answer(Action<ReviewError> callback, ReviewError step) =>
        World.Post(() => callback(Error == step ? step : ReviewError.None));
}
