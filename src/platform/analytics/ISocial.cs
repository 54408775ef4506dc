/*
 * Declares how the game starts the social network's service and reports named events to it.
 */
namespace PlaitQuest.Platform;

/// <summary>The social network's app events.</summary>
public interface ISocial
{
    bool IsStarted { get; }

    void Start(Action? onDone = null);
    void Activate();
    void Report(string name, IEnumerable<KeyValuePair<string, object>>? values);
}
