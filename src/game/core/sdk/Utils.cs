/*
 * Gathers the stateless helpers that the rest of the SDK uses for signing, time, device texts and
 * files. Clock and device values come through Clock and Services, and a failed save is logged
 * without stopping the caller.
 */
using System.Security.Cryptography;
using System.Text;

namespace OrvaneSDK;

/// <summary>The request signature, time stamps, device texts and the SDK's files.</summary>
public static class Utils
{
    // The service knows some languages by their older codes.
    private static readonly string[] LanguageCodes = (
        "AF AR EU BY BG CA ZH CS DA NL EN ET FO FI FR DE EL IW HU IS IN IT JA KO LV LT NO PL PT RO RU "
        + "SH SK SL ES SV TH TR UK VI"
    ).Split(' ');

    /// <summary>
    /// Gives the HMAC-SHA256 of the UTF-8 bytes as 64 lowercase hex digits.
    /// </summary>
    public static string SignString(string data, string secretKey) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secretKey), Encoding.UTF8.GetBytes(data)));

    /// <summary>
    /// The enum's number is the index into LanguageCodes, so the order of that list must match
    /// SystemLanguage. A number outside its 40 entries gives "EN".
    /// </summary>
    public static string GetISOCODE(SystemLanguage language) => LanguageCodes.ElementAtOrDefault((int)language) ?? "EN";

    /// <summary>
    /// Whole milliseconds since the Unix epoch, with the remaining ticks cut off.
    /// </summary>
    public static long Timestamp() => (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// The bitness is that of the running process, so a 32-bit process on a 64-bit ARM processor
    /// gives "ARM".
    /// </summary>
    public static string GetDeviceCpuArch() =>
        Services.Device.ProcessorType switch
        {
            "n/a" => "unsupported_identifier",
            var type when type.Contains("ARM", StringComparison.OrdinalIgnoreCase) => Environment.Is64BitProcess
                ? "ARM64"
                : "ARM",
            _ => Environment.Is64BitProcess ? "x86_64" : "x86",
        };

    public static string? ReadFromFile(string name) => Services.Files.Read(name);

    public static void SaveToFile(string name, string text)
    {
        try
        {
            // Most launches change nothing, and a write waits for the disk.
            if (Services.Files.Read(name) != text)
                Services.Files.Write(name, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} could not be saved: {error.Message}");
        }
    }

    public static bool IsFileExists(string name) => Services.Files.Exists(name);

    /// <summary>
    /// UrlEncode turns a space into "+" and a real plus into "%2B", so the replacement touches only
    /// spaces: "a b+c" becomes "a%20b%2Bc".
    /// </summary>
    public static string ReplaceEscapeCharsForUrl(string text) =>
        System.Net.WebUtility.UrlEncode(text).Replace("+", "%20");
}
