/*
 * Keeps one shared status and result text, each set and read on its own, so a caller that changes
 * both must make two calls.
 */
namespace OrvaneSDK;

/// <summary>The platform's answer on the use of the advertising id.</summary>
public sealed class IdfaConsentResult
{
    private static IdfaConsentResult? instance;

    private Status status;
    private string idfaResultValue = "";

    public enum Status
    {
        /// <summary>
        /// Stays first, because the status field starts at the enum's zero value.
        /// </summary>
        Waiting,
        Resolved,
    }

    public static IdfaConsentResult GetInstance() => instance ??= new IdfaConsentResult();

    public Status GetStatus() => status;

    public void SetStatus(Status value) => status = value;

    public string GetIdfaResultValue() => idfaResultValue;

    public void SetIdfaResultValue(string value) => idfaResultValue = value;
}
