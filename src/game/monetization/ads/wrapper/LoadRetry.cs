namespace TavloGames.Advertisements;

/// <summary>Loads one ad format again after a failure, on a cycle of growing periods.</summary>
sealed class LoadRetry(Component host, Action load)
{
    static readonly string[] DefaultPeriods = ["2", "4", "8", "16"];

    readonly int[] periods =
    [
        .. AdConfig
            .GetInstance()
            .GetList("retry_periods", DefaultPeriods)
            .Select(text => int.TryParse(text, out var n) ? n : 0),
    ];

    int index;

    public void Reset() => index = 0;

    public void Schedule() => host.StartRoutine(LoadLater());

    IEnumerable<Wait> LoadLater()
    {
        yield return Wait.RealSeconds(periods[index]);
        index = (index + 1) % periods.Length;
        load();
    }
}
