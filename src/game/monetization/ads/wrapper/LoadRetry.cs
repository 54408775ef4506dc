/*
 * Waits out the current period after a failed load, moves to the next one and loads again; the
 * owner calls Reset once a load succeeds.
 */
namespace TavloGames.Advertisements;

/// <summary>Loads one ad format again after a failure, on a cycle of growing periods.</summary>
internal sealed class LoadRetry(Component host, Action load)
{
    private static readonly string[] DefaultPeriods = ["2", "4", "8", "16"];

    private readonly int[] periods =
    [
        .. AdConfig
            .GetInstance()
            .GetList("retry_periods", DefaultPeriods)
            .Select(text => int.TryParse(text, out var n) ? n : 0),
    ];

    private int index;

    public void Reset() => index = 0;

    public void Schedule() => host.StartRoutine(LoadLater());

    private IEnumerable<Wait> LoadLater()
    {
        yield return Wait.RealSeconds(periods[index]);
        // With the defaults the waits run 2, 4, 8, 16 and then 2 again.
        index = (index + 1) % periods.Length;
        load();
    }
}
