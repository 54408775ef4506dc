namespace PlaitQuest.Platform;

/// <summary>The store's in-app review: ask for the flow, then launch it. Both answer in a later frame.</summary>
public interface IReview
{
    void Request(Action<ReviewError> onAnswer);
    void Launch(Action<ReviewError> onEnded);
}

public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}
