/*
 * Runs the launch as a frame-by-frame sequence that hands its results to the core. It loads what
 * earlier launches saved, sends the open request and waits a limited time, then settles on one
 * response: a fresh one, the cached one, or the stand-by that ReadCache built. That response is
 * applied to the configurations and the session before it is saved. The version check comes after,
 * since it reads the configuration just applied, and only a launch that passes it reaches
 * BecomeReady.
 */
namespace OrvaneSDK;

/// <summary>The SDK's launch: cached configuration first, then the open request, with five seconds of patience.</summary>
internal sealed class StartSequence(OrvaneCore core, bool isOldUser, bool gdprSupported)
{
    private const string OLD_ORVANE_FILE = "orvane.json";
    private const string REMOTE_CONFIG_FILE = "ORVANE_REMOTE_CONFIG_DATA";
    private const string USER_DB_ID = "USER_DB_ID";
    private const string CACHED_OPEN_RESPONSE = "CACHED_OPEN_RESPONSE";
    private const string PlayerIdFile = "ACCOUNT_PLAYER_ID";
    private const float Patience = 5;

    private readonly RemoteConfig config = RemoteConfig.GetInstance();

    public IEnumerable<Wait> Run()
    {
        ReadCache();
        // Taken before the request, so that the event below can report the wait by three clocks:
        // game time, real time and wall clock.
        var (gameTime, realTime, wallClock) = (Clock.Time, Clock.RealTime, Utils.Timestamp());
        core.idfv = Services.Device.Id;
        core.idfa = Services.Device.AdvertisingId;
        OrvaneCore.Log("Native IDFA -> " + core.idfa);

        // The hash of the cached response goes out with the request, and a 204 then means that
        // this response is used again. Without a readable cache the hash is empty.
        var cached = SdkJson.Read<OpenResponse>(Utils.ReadFromFile(CACHED_OPEN_RESPONSE));
        var call = SendOpenRequest(cached?.hash ?? "");
        // The wait ends when the call is done, whether it succeeded or not, or when five seconds
        // of game time have passed. An answer that comes later is not applied in this launch.
        while (!call.IsDone && Clock.Time - gameTime < Patience)
            yield return Wait.NextFrame;

        // A null keeps the response from ReadCache, which carries the saved user id and
        // configuration text, so Apply has something to work with offline.
        var answer = call.IsDone ? Understand(call, cached) : null;
        core.openResponse = answer ?? core.openResponse;
        Orvane.Event(
            "open_request",
            Orvane.NoLevel,
            Params
                .New()
                .Set("real_duration", (double)(Utils.Timestamp() - wallClock))
                .Set("game_duration", (Clock.Time - gameTime) * 1000.0)
                .Set("real_time_since_startup", (Clock.RealTime - realTime) * 1000.0)
                .Set("is_using_remote_config", answer != null ? 1 : -1)
                .CustomString(SdkJson.Write(core.openResponse))
        );

        // Must come before the version check, because it installs the InternalConfig that holds
        // min_app_version.
        Apply(core.openResponse);
        // Also after a silent open, so that the next launch knows this install and is no longer a first open.
        WriteCache(core.openResponse);

        // An empty minimum compares as 0 and forces nothing. App version 1.2.0 against a minimum
        // of 1.10.0 gives -1, as 2 is less than 10, and the launch ends here without BecomeReady.
        if (VersionCheckUtils.CompareVersions(AppInfo.Version, InternalConfig.GetInstance().min_app_version) < 0)
        {
            Orvane.Event("force_update_seen", Orvane.NoLevel, Params.New().Set("version_seen", AppInfo.Version));
            Services.Dialogs.ShowForcedUpdate("Update needed", "Please update your application");
            yield break;
        }
        RequestPlayerId();
        core.BecomeReady();
    }

    /// <summary>
    /// Prepares the response that serves when the service gives none. A missing configuration file
    /// marks a first open, and WriteCache later saves under that same name.
    /// </summary>
    private void ReadCache()
    {
        var text = Utils.ReadFromFile(REMOTE_CONFIG_FILE);
        core.userId = Utils.ReadFromFile(USER_DB_ID) ?? "";
        core.accountPlayerId = Utils.ReadFromFile(PlayerIdFile) ?? "";
        OrvaneCore.Log("Remote Config From File --> " + text);
        core.openResponse = new OpenResponse { user_id = core.userId };
        config.SetFirstOpen(text == null);
        if (text == null)
            return;
        config.Init(text);
        core.openResponse.remote_config_json = text;
    }

    private WebCall SendOpenRequest(string cachedHash)
    {
        core.BeginFirstSession();
        var versions = SdkJson.Write(VersionCheckUtils.GetInstance().Describe());
        Orvane.Event("orvane_sdk_versions_info", Orvane.NoLevel, Params.New().CustomString(versions));
        var open = new OpenData
        {
            is_old_user = isOldUser || Utils.IsFileExists(OLD_ORVANE_FILE),
            gdpr_supported = gdprSupported,
            hash = cachedHash,
        };
        return core.Ask("/v2/open", open);
    }

    /// <summary>
    /// Status 200 gives the parsed body, or null if it cannot be read. Status 204 gives the cached
    /// response if there is one. Any other outcome gives null.
    /// </summary>
    private static OpenResponse? Understand(WebCall call, OpenResponse? cached)
    {
        OrvaneCore.Log(call.IsNetworkError ? "Request Error" : $"Status Code: {call.Status}\nBody: {call.Body}");
        if (call.Status == 200)
            return SdkJson.Read<OpenResponse>(call.Body);
        if (call.Status != 204 || cached == null)
            return null;
        Orvane.Event("hashed_open_response", Orvane.NoLevel);
        return cached;
    }

    /// <summary>
    /// Empty ids in the response leave those from the cache in place. The tag is copied to the
    /// session after config.Init, which is what sets it.
    /// </summary>
    private void Apply(OpenResponse response)
    {
        config.Init(response.remote_config_json);
        AdConfig.Init(response.ad_config);
        InternalConfig.Init(response.internal_config);
        if (!string.IsNullOrEmpty(response.user_id))
            core.userId = response.user_id;
        if (!string.IsNullOrEmpty(response.player_id))
            core.accountPlayerId = response.player_id;
        core.mirrorData = response.mirror_data ?? [];
        core.GetCurrentSession().user_tag = config.GetTag();
        core.GetCurrentSession().user_id = core.userId;
    }

    /// <summary>
    /// Saves the user id from the core and not from the response, so an id that the response left
    /// out is kept. An empty player id is not written.
    /// </summary>
    private void WriteCache(OpenResponse response)
    {
        Utils.SaveToFile(REMOTE_CONFIG_FILE, response.remote_config_json);
        Utils.SaveToFile(USER_DB_ID, core.userId);
        Utils.SaveToFile(CACHED_OPEN_RESPONSE, SdkJson.Write(response));
        if (core.accountPlayerId != "")
            Utils.SaveToFile(PlayerIdFile, core.accountPlayerId);
    }

    /// <summary>
    /// Asks only if neither the cache nor the open response gave an id. The sequence does not wait
    /// for the answer, so the id may still be empty when the core becomes ready.
    /// </summary>
    private void RequestPlayerId()
    {
        if (core.accountPlayerId == "")
            core.Ask("/v2/user/player_id", new AccountPlayerIdRequest(), StorePlayerId);
    }

    private void StorePlayerId(WebCall call)
    {
        // The id is set on the core and written to the file in one step. An unreadable body or a
        // null id changes neither.
        if (call.IsNetworkError)
            OrvaneCore.Log("AccountRequest Error");
        else if (call.Status == 200 && SdkJson.Read<AccountPlayerIdResponse>(call.Body)?.player_id is { } id)
            Utils.SaveToFile(PlayerIdFile, core.accountPlayerId = id);
    }
}
