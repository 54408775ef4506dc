/*
 * Wins ten levels in a row within one session, once online and once offline, and checks after each
 * that the saved level rose by one and the money grew.
 */
namespace PlaitQuest.Tests;

public class LongJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ten_levels_are_played_on_the_compiled_defaults_online_and_off(bool offline) =>
        Game.Play(
            new()
            {
                Shipped = offline,
                Offline = offline,
                BeforeBoot = offline ? _ => Outages.TolerateTheirErrors() : null,
            },
            game =>
            {
                for (var level = 1; level <= 10; level++)
                {
                    // Read before the win, because money left from earlier levels would hide one
                    // that paid nothing.
                    var money = game.Saved("Money");
                    game.WinLevel();
                    game.GoOnToStartScreen();
                    Assert.Equal(level + 1, game.Saved("Level"));
                    Assert.True(game.Saved("Money") > money, $"Level {level} paid nothing.");
                }
            }
        );
}
