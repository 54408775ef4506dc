namespace PlaitQuest.Playtest;

/// <summary>Keeps her hair as long as it can grow, which is when a frame has most to do.</summary>
internal static class FullHair
{
    /// <summary>Gives her a pick-up's worth if a strand has room for it.</summary>
    public static void TopUpHair(this Game game)
    {
        var hasRoom = game.Player.HairBaseController.Strands.Any(strand => strand.CanAddHair());
        if (hasRoom && !game.Player.gameFinish && Clock.Frame % 4 == 0)
            PlayerController.OnAddPlayerCuttedHair?.Invoke(1);
    }

    /// <summary>Starts the run, and stands at the start until her hair has grown.</summary>
    public static void StartWithFullHair(this Game game)
    {
        game.StartRun();
        game.Release();
        game.WaitUntil(() =>
        {
            game.TopUpHair();
            return !game.Player.HairBaseController.Strands.Any(strand => strand.CanAddHair());
        });
    }
}
