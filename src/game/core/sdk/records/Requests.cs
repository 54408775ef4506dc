using System.Globalization;

namespace OrvaneSDK;

/// <summary>A change of a currency balance.</summary>
public sealed class TransactionData(string type, long amount, long finalAmount, string source, int level) : BaseData
{
    public string type = type;
    public long amount = amount;
    public long final_amount = finalAmount;
    public string source = source;
    public int level = level;
}

/// <summary>The revenue of one ad, as the mediation service or a network reported it.</summary>
public sealed class AdRevenueRequest : BaseData
{
    public string mediationRevenueData = "";
    public string networkRevenueData = "";
}

/// <summary>A stretch of play with the focus. Its start time is its id.</summary>
public sealed class SessionData : BaseData
{
    public long start_time = Utils.Timestamp();
    public long end_time;

    public long GetSessionID() => start_time;
}

/// <summary>The first request of a launch. The hash names the answer that is cached.</summary>
public sealed class OpenData : BaseData
{
    public bool is_old_user;
    public bool gdpr_supported;
    public string hash = "";
}

/// <summary>The samples taken since the last such record.</summary>
public sealed class MonitoringData : BaseData
{
    public double[] fpsLogs = [.. MonitoringUtils.GetInstance().GetFpsSessionLog()];
    public int[] currentLevelLog = [.. MonitoringUtils.GetInstance().GetCurrentLevelLog()];
    public int systemMemory = Services.Device.MemoryMegabytes;
}

/// <summary>Asks for a player id when the open answer had none.</summary>
public sealed class AccountPlayerIdRequest : BaseData
{
    public string locale = CultureInfo.CurrentCulture.Name;
}

/// <summary>The player's consent, which is given whole or not at all.</summary>
public sealed class GDPRRequest : BaseData
{
    public bool gdpr_ad_consent = true;
    public bool gdpr_analytics_consent = true;
    public bool gdpr_privacy_consent = true;
}

/// <summary>Asks whether this user may buy.</summary>
public sealed class IapStatusRequest : BaseData;
