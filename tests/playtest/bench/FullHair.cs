namespace PlaitQuest.Playtest;

/// <summary>Keeps her hair as long as it can grow, which is when a frame has most to do.</summary>
internal static class FullHair
{
    /// <summary>Call it in every frame. She has full hair in a second or so, and again as soon after a cut.</summary>
    public static void TopUpHair(this Game game)
    {
        var hasRoom = game.Player.HairBaseController.Strands.Any(strand => strand.CanAddHair());
        if (hasRoom && !game.Player.gameFinish && Clock.Frame % 4 == 0)
            PlayerController.OnAddPlayerCuttedHair?.Invoke(1);
    }
}
