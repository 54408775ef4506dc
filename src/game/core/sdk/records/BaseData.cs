/*
 * Supplies the common part of each record. Values that come from the app, device and SDK are set
 * by the initializers at construction, while those that depend on the core are copied in by Fill.
 * The field names are the JSON keys, and SdkJson places them ahead of the derived fields.
 */
namespace OrvaneSDK;

/// <summary>The fields that begin every record sent to the publisher.</summary>
public abstract class BaseData
{
    public string platform = "android";
    public string idfa = "";
    public string idfv = "";
    public string bundle = AppInfo.Identifier;
    public string lang = "";
    public string app_version = AppInfo.Version;
    public string build_number = AppInfo.BuildNumber;
    public string device_cpu_arch = Utils.GetDeviceCpuArch();
    public string os_version = Services.Device.OperatingSystem;
    public string sdk_version = OrvaneVersion.SDK_VERSION;
    public string ad_sdk_version = VersionCheckUtils.GetInstance().AdSdkVersion;
    public string device_model = Services.Device.Model;
    public string user_tag = "";
    public long create_date;
    public long session_id;
    public long real_session_id;
    public float real_time_since_start_up;
    public string timezone_offset = "";
    public string user_id = "";
    public string consent_status = "";
    public int order;
    public List<MirrorData> mirror_data = [];
    public string attributionId = "";

    public void Fill(OrvaneCore core, long sessionId)
    {
        RefreshBaseData(core);
        create_date = Utils.Timestamp();
        session_id = sessionId;
        real_session_id = core.realSessionId;
        // Includes daylight saving for the current moment, written like "02:00:00" or "-05:00:00".
        timezone_offset = Clock.Calendar.LocalTimeZone.GetUtcOffset(Clock.UtcNow).ToString();
        user_id = core.userId;
        // Each call uses up a number: with the counter at 7 this record gets 7 and the next gets
        // 8, so filling a record twice leaves a gap.
        order = core.eventOrder++;
        // The list is shared with the core, not copied.
        mirror_data = core.mirrorData;
        attributionId = core.attributionId;
    }

    /// <summary>
    /// Can be called alone to update these values without touching the ids, the creation date or
    /// the order number.
    /// </summary>
    public void RefreshBaseData(OrvaneCore core)
    {
        idfa = core.idfa;
        idfv = core.idfv;
        lang = Utils.GetISOCODE(Services.Device.Language);
        user_tag = RemoteConfig.GetInstance().GetTag();
        real_time_since_start_up = (float)Clock.RealTime;
        consent_status = core.consentStatus;
    }
}
