/*
 * Holds the SDK's switches in one shared instance, built from the defaults below until Init
 * replaces it with the one from an open response. A field that the response leaves out has its
 * default from here, not the value of the previous instance.
 */
namespace OrvaneSDK;

/// <summary>The SDK's own switches and consent texts, from the open answer.</summary>
public sealed class InternalConfig
{
    private static InternalConfig? instance;

    public bool monitoring_enabled = true;
    public bool crash_log_enabled;
    public bool low_memory_logging_enabled;
    public bool idfa_consent_enabled;
    public int idfa_consent_type = 3;
    public int idfa_consent_delay;
    public int idfa_consent_position;
    public string? consent_text_body =
        "To play \"{{name}}\" you must agree to the {{terms}} and {{privacy}} from the developer of this app.";
    public string? consent_text_action_body = "Press \"{{button}}\" to start playing!";
    public string? consent_text_action_button = "Agree to Terms";
    public string? terms_of_service_text = "Terms and Conditions";
    /// <summary>
    /// Read from Services.Settings whenever an instance is built, so the settings must be in place
    /// before the first GetInstance.
    /// </summary>
    public string? terms_of_service_url = Services.Settings.TermsAddress;
    public string? privacy_policy_text = "Privacy Policy";
    public string? privacy_policy_url = Services.Settings.PrivacyAddress;
    /// <summary>
    /// Empty means no minimum, since CompareVersions then gives 0.
    /// </summary>
    public string? min_app_version = "";
    public float focus_interval = 300;

    public static InternalConfig GetInstance() => instance ??= new InternalConfig();

    public static void Init(InternalConfig? config) => instance = config ?? instance;
}
