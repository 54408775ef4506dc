/*
 * Calls Services.Social.Start when the component is created; the log line after it shows that the
 * call returned, not that the SDK has finished starting.
 */
namespace StudioTavlo;

/// <summary>Starts the social network's SDK.</summary>
public sealed class SocialManager : Component
{
    protected override void OnCreate()
    {
        Services.Social.Start();
        TavloLogger.Log("The social SDK's initialisation was called", LogEnvironment.Production, LogType.Log);
    }
}
