namespace OrvaneSDK;

/// <summary>The heart of the publisher's SDK: who the user is, the session, and the way to the service.</summary>
public sealed class OrvaneCore : Component
{
    private const string TryAgain = "Something went wrong. Please try again.";

    public static bool debug = true;

    public string idfa = "";
    public string idfv = "";
    public string attributionId = "";
    public string userId = "";
    public string accountPlayerId = "";
    public string consentStatus = "NotDetermined";
    public List<MirrorData> mirrorData = [];
    public long realSessionId;
    public int eventOrder;
    public bool isIapBanned;
    internal OpenResponse openResponse = new();

    private readonly SendQueue queue;
    private SessionData currentSession = new();
    private DateTime? focusLostTime;

    public OrvaneCore() => queue = new SendQueue(this);

    public static event Action? onInitialized;

    /// <summary>Tells whether consent must be asked for.</summary>
    public static event Action<bool>? onOpen;
    public static event Action? onRemoteConfigLoaded;

    public static OrvaneCore? Instance { get; private set; }

    public bool sdkIsReady { get; private set; }

    // Last, so that what the others report in a frame, or on quitting, still goes out with it.
    public override int Order => int.MaxValue;

    public static void Log(string text)
    {
        if (debug)
            PlaitQuest.Engine.Log.Info(NetworkIds.WithoutSecrets(text));
    }

    public void Init(bool isOldUser, bool gdprSupported)
    {
        if (
            string.IsNullOrWhiteSpace(Services.Settings.GameId)
            || string.IsNullOrWhiteSpace(Services.Settings.GameSecret)
        )
            PlaitQuest.Engine.Log.Error("The game id and secret are not present in settings.json.");
        if (Services.Social.IsStarted)
            ActivateSocial();
        else
            Services.Social.Start(ActivateSocial);
        StartRoutine(new StartSequence(this, isOldUser, gdprSupported).Run());
    }

    public OpenResponse GetOpenResponse() => openResponse;

    public SessionData GetCurrentSession() => currentSession;

    public bool UserGDPRConsent() => openResponse.consent_status;

    public void AcceptGDPR() => (openResponse.consent_required, openResponse.consent_status) = (false, true);

    public void AddToQueue(string path, BaseData record)
    {
        record.Fill(this, currentSession.GetSessionID());
        Enqueue(path, record);
    }

    public void IsIapBanned(Action<bool, string> callback) =>
        Ask("/v2/user/iap/status", new IapStatusRequest(), call => AnswerIapStatus(call, callback));

    public void setConsentStatus(string status)
    {
        triggerConsentResult(status);
        ReportConsent("idfa_consent_change", status);
        consentStatus = status;
    }

    public void sendUiConsentStatus(string status)
    {
        if (status == "denied")
            triggerConsentResult(status);
        ReportConsent("idfa_ui_consent_change", status);
        consentStatus = status;
    }

    public void triggerConsentResult(string status)
    {
        ReportConsent("set_idfa_consent_result", status);
        IdfaConsentResult.GetInstance().SetIdfaResultValue(status);
        IdfaConsentResult.GetInstance().SetStatus(IdfaConsentResult.Status.Resolved);
    }

    /// <summary>Sends a record at once, past the queue, for its answer.</summary>
    internal WebCall Ask(string path, BaseData record, Action<WebCall>? onDone = null)
    {
        record.Fill(this, currentSession.GetSessionID());
        return PostSigned(Services.Settings.PublisherUrl + path, SdkJson.Write(record), onDone);
    }

    internal WebCall PostSigned(string url, string recordJson, Action<WebCall>? onDone)
    {
        var body = SdkJson.Write(new OrvaneData(recordJson, currentSession.GetSessionID()));
        var request = new WebRequest(url)
        {
            Body = body,
            Timeout = 10,
            Headers =
            [
                ("Content-Type", "application/json"),
                ("Authorization", Utils.SignString(body, Services.Settings.GameSecret)),
                ("GameID", Services.Settings.GameId),
            ],
        };
        return Services.Web.Send(request, onDone);
    }

    internal void BeginFirstSession()
    {
        onInitialized?.Invoke();
        BeginSession(isNewVisit: true);
    }

    internal void BecomeReady()
    {
        HealthReports.ReportLastCrash();
        if (onOpen == null)
            PlaitQuest.Engine.Log.Warning("OrvaneSDK onOpen event is not handled");
        onOpen?.Invoke(openResponse.consent_required);
        sdkIsReady = true;
        onRemoteConfigLoaded?.Invoke();
    }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossScenes();
        queue.Load();
        Services.Device.LowMemory += HealthReports.ReportLowMemory;
    }

    protected override void OnLateFrame()
    {
        if (InternalConfig.GetInstance().monitoring_enabled)
            MonitoringUtils.GetInstance().Sample();
        if (sdkIsReady && focusLostTime == null)
            queue.Process();
        queue.Save();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && focusLostTime is { } lost)
        {
            focusLostTime = null;
            BeginSession((Clock.UtcNow - lost).TotalSeconds > InternalConfig.GetInstance().focus_interval);
            Log("Focus Gained");
            queue.ResetTryCounts();
        }
        else if (!hasFocus && focusLostTime == null)
        {
            focusLostTime = Clock.UtcNow;
            Log("Focus Lost");
            EndSession();
            queue.Process();
            queue.Save();
        }
    }

    protected override void OnQuit()
    {
        queue.Process();
        Services.Web.Finish();
        queue.Save();
    }

    private void BeginSession(bool isNewVisit)
    {
        currentSession = new SessionData();
        if (isNewVisit)
            (realSessionId, eventOrder) = (currentSession.start_time, 0);
        currentSession.Fill(this, currentSession.GetSessionID());
    }

    private void EndSession()
    {
        currentSession.RefreshBaseData(this);
        currentSession.end_time = Utils.Timestamp();
        Enqueue("/v2/session", currentSession);
        AddToQueue("/v2/monitoring", new MonitoringData());
        MonitoringUtils.GetInstance().Flush();
    }

    private void Enqueue(string path, BaseData record) =>
        queue.Add(new OrvaneRequest { url = Services.Settings.PublisherUrl + path, data = SdkJson.Write(record) });

    private void AnswerIapStatus(WebCall call, Action<bool, string> callback)
    {
        var status = call.IsSuccess ? SdkJson.Read<IapStatusResponse>(call.Body) : null;
        if (status?.is_banned == null)
        {
            Log("Iap Status Check failed");
            callback(true, TryAgain);
            Orvane.ShowAlertDialog("Error", TryAgain);
            return;
        }
        isIapBanned = status.is_banned.Value;
        callback(isIapBanned, status.message ?? "");
        if (isIapBanned)
            Orvane.ShowAlertDialog(status.link ?? "", status.message ?? "");
    }

    private static void ActivateSocial()
    {
        if (Services.Social.IsStarted)
            Services.Social.Activate();
        else
            Log("Failed to Initialize the Social SDK");
    }

    private static void ReportConsent(string name, string status) =>
        Orvane.Event(name, Orvane.NoLevel, Params.New().Set("status", status));
}
