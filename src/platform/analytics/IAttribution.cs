namespace PlaitQuest.Platform;

/// <summary>The service that ties installs and revenue to campaigns.</summary>
public interface IAttribution
{
    string? DeviceId { get; }

    void Track(string token, params (string Key, string Value)[] callbackValues);
    void TrackRevenue(string token, double amount, string currency);
    void TrackAdRevenue(string source, AdInfo ad, string currency, params (string Key, string Value)[] callbackValues);
}
