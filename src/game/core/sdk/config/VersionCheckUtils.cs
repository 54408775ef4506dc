/*
 * Collects the version texts of the app, the SDK and its ad libraries for reporting, and compares
 * dotted versions for the forced update check. The comparison is static and needs none of the
 * collected texts.
 */
namespace OrvaneSDK;

/// <summary>The versions of the parts that the app is made of, and their comparison.</summary>
public sealed class VersionCheckUtils
{
    private static VersionCheckUtils? instance;

    public string AdSdkVersion => TavloGames.Advertisements.Version.SDK_VERSION;
    public string Mediation { get; } = Services.Ads.Name;
    public string MediationVersion { get; } = Services.Ads.Version;

    public static VersionCheckUtils GetInstance() => instance ??= new VersionCheckUtils();

    /// <summary>-1, 0 or 1; 0 when either is empty.</summary>
    public static int CompareVersions(string? a, string? b)
    {
        if (string.IsNullOrEmpty(a) || string.IsNullOrEmpty(b))
            return 0;
        var (left, right) = (Pieces(a), Pieces(b));
        // The shorter version is filled up with zeros, so "1.2" equals "1.2.0". The first
        // differing piece decides: "1.9" against "1.10" gives -1, because pieces are compared as
        // numbers.
        return Enumerable
            .Range(0, Math.Max(left.Length, right.Length))
            .Select(i => left.ElementAtOrDefault(i).CompareTo(right.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0);
    }

    public VersionData Describe() =>
        new(
            AppInfo.Version,
            OrvaneVersion.SDK_VERSION,
            Services.Device.OperatingSystem,
            AdSdkVersion,
            MediationVersion,
            AppInfo.EngineVersion,
            Mediation
        );

    /// <summary>
    /// A piece that is not a number counts as 0. "1.4.0_internal" becomes 1, 4, 0, but "v1.13.0"
    /// becomes 0, 13, 0.
    /// </summary>
    private static int[] Pieces(string version) =>
        [.. version.Replace("_internal", "").Split('.').Select(piece => int.TryParse(piece, out var n) ? n : 0)];
}

/// <summary>
/// The parameter names become the JSON keys of the versions event, so renaming one changes what is
/// sent.
/// </summary>
public sealed record VersionData(
    string appVersion,
    string sdkVersion,
    string osVersion,
    string adsSdkVersion,
    string mediationVersion,
    string engineVersion,
    string mediationName
);

public static class OrvaneVersion
{
    public const string SDK_VERSION = "v1.13.0";
}
