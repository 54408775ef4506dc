namespace OrvaneSDK;

/// <summary>The answer to the open request: who the user is, the configuration, and what consent is needed.</summary>
public sealed class OpenResponse
{
    public string? user_id = "";
    public string? player_id = "";
    public bool consent_required;
    public string? gdpr_body_text = "";
    public bool consent_status;
    public string? gdpr_option_1 = "";
    public string? gdpr_option_2 = "";
    public string? gdpr_option_3 = "";
    public GDPROptionDetailModel? gdpr_option_1_data = new();
    public GDPROptionDetailModel? gdpr_option_2_data = new();
    public GDPROptionDetailModel? gdpr_option_3_data = new();
    public string remote_config_json = """{"tag":"NO_TAG","data":{"keys":[],"values":[]}}""";
    public AdConfig? ad_config = AdConfig.GetInstance();
    public InternalConfig? internal_config = InternalConfig.GetInstance();
    public List<MirrorData>? mirror_data = [];
    public string? hash = "";
}

/// <summary>What a consent option's arrow leads to: a page of text, or an address.</summary>
public sealed record GDPROptionDetailModel(string? action = "OPEN_PAGE", string? data = "");

/// <summary>A pair that the service wants back with every record.</summary>
public sealed record MirrorData(string? key, string? value);

/// <summary>Whether purchases are barred. An answer that does not say is no answer.</summary>
public sealed record IapStatusResponse(bool? is_banned, string? message, string? link);

public sealed record AccountPlayerIdResponse(string? player_id);
