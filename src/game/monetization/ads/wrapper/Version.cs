namespace TavloGames.Advertisements;

/// <summary>The version of the publisher's ad wrapper.</summary>
public static class Version
{
    public const string SDK_VERSION = "v2.1.2";
}
