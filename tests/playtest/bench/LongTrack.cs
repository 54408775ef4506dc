using static PlaitQuest.Content.Sections;

namespace PlaitQuest.Playtest;

/// <summary>Compares the same stretch of running on a track of usual length and on one that is ten of it.</summary>
internal static class LongTrack
{
    private const int Rounds = 5;
    private const float Seconds = 4;

    private static Section[] Usual => [FirstSteps, Slalom, Shuttle, Harvest, Mills, Bridges, Chop, Axes, Parade];

    public static double FrameTimeRatio()
    {
        var ratio = 0.0;
        Game.Play(
            Bench.Veteran,
            game =>
            {
                using var meter = new FrameMeter(game);
                List<double> usual = [];
                List<double> tenfold = [];

                // They take turns, so that whatever else the machine does falls on both.
                for (var round = 0; round < Rounds; round++)
                {
                    usual.Add(FrameTime(game, meter, laps: 1));
                    tenfold.Add(FrameTime(game, meter, laps: 10));
                }
                ratio = tenfold.Percentile(50) / usual.Percentile(50);
            }
        );
        return ratio;
    }

    private static double FrameTime(Game game, FrameMeter meter, int laps)
    {
        game.OpenLevel(LevelCatalogue.Level(9000, "Laps", [.. Enumerable.Repeat(Usual, laps).SelectMany(lap => lap)]));
        game.StartRun();
        var end = Clock.RealTime + Seconds;
        return meter.Play(until: () => Clock.RealTime >= end).FrameMs;
    }
}
