/*
 * Describes the phone as settable values with defaults, which the game reads through
 * Services.Device.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace PlaitQuest.Platform;

/// <summary>The phone that the game is told it runs on.</summary>
public sealed class Device
{
    public event Action? LowMemory;

    public DevicePlatform Platform { get; set; } = DevicePlatform.Android;
    public string Model { get; set; } = "Desktop phone";
    public string OperatingSystem { get; set; } = "Android 14";
    public string ProcessorType { get; set; } = "ARM64";
    public int ProcessorMegahertz { get; set; } = 2800;
    public int MemoryMegabytes { get; set; } = 8192;
    public float Dpi { get; set; } = 420;
    /// <summary>
    /// A new instance draws a random id, 32 hex digits without hyphens, which lasts only if the
    /// instance is stored and loaded again.
    /// </summary>
    public string Id { get; set; } = Guid.NewGuid().ToString("N");
    public string AdvertisingId { get; set; } = Guid.NewGuid().ToString();

    [JsonIgnore]
    public string CultureName { get; set; } = CultureInfo.CurrentUICulture.Name;

    /// <summary>
    /// Worked out on each read, so it follows CultureName; RequestedLanguage is not considered
    /// here.
    /// </summary>
    [JsonIgnore]
    public SystemLanguage Language => SystemLanguages.Of(CultureName);

    /// <summary>The language named on the command line, which holds over the system's.</summary>
    [JsonIgnore]
    public string? RequestedLanguage { get; set; }

    public void WarnOfLowMemory() => LowMemory?.Invoke();
}

/// <summary>
/// Stored as the member's name, so renaming a member breaks saved values but reordering does not.
/// </summary>
[JsonConverter(typeof(JsonStringEnumConverter<DevicePlatform>))]
public enum DevicePlatform
{
    Android,
    IPhone,
    Mac,
    Other,
}
