using System.Text.RegularExpressions;

namespace OrvaneSDK;

/// <summary>The game's ids at the ad networks.</summary>
public sealed partial class NetworkIds
{
    public string? network_a_app_id,
        network_b_app_key,
        network_c_app_id,
        network_c_app_sig,
        network_d_app_id,
        network_e_sdk_key,
        network_f_app_id,
        network_g_site_id,
        network_h_app_id;
    public string[]? network_h_zone_ids;
    public string? network_i_app_id,
        network_j_app_id,
        network_j_app_key,
        network_k_account_id,
        network_l_sdk_key,
        network_m_app_id;

    /// <summary>Masks the keys and signatures in a text that holds these ids as JSON, however deeply quoted.</summary>
    public static string WithoutSecrets(string text) => SecretMember().Replace(text, "$1***");

    [GeneratedRegex("""(network_[a-z_]+_(?:key|sig)\\*"\s*:\s*\\*").*?(?=\\*")""")]
    private static partial Regex SecretMember();
}
