/*
 * Plays the game by random input to find failures, logged errors and screens with no way out. Run
 * gives each seed a temporary install and two launches, the second on the save and date that the
 * first left. In a launch, Play loops until its time is up: Act either runs about in a level or
 * draws a habit by weight, and a short wait lets the game react. Many moves are noted in a diary,
 * which goes into the failure message along with the game's state.
 */
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Playtest;

/// <summary>A player who taps and drags at random, in a world whose ads, network and clock misbehave.</summary>
public sealed class Monkey
{
    /// <summary>Game seconds within which random play must get from any screen back to a start screen.</summary>
    private const float Patience = 300;

    private const int DiaryLength = 25;

    private readonly Game game;
    private readonly Random random;
    private readonly Queue<string> diary = [];
    /// <summary>
    /// Counted by the owner's name, so controls that share a name share their wear.
    /// </summary>
    private readonly Dictionary<string, int> taps = [];
    /// <summary>
    /// The weights add up to 83, so a tap on a control is drawn about 60 times in 100.
    /// </summary>
    private readonly (int Weight, Action Act)[] habits;
    /// <summary>
    /// In Clock.ExactRealTime, which the calendar's jumps don't move.
    /// </summary>
    private double lastAtStart;

    private Monkey(Game game, int seed)
    {
        this.game = game;
        random = new Random(seed);
        habits =
        [
            (50, TapSomething),
            (6, () => game.TapAt(AnyPixel())),
            (8, () => game.Drag(AnyPixel(), AnyPixel(), Between(0.02f, 1))),
            (10, () => game.Wait(Between(0, 2))),
            (2, TypeAName),
            (3, UpsetAds),
            (2, UpsetNetwork),
            (1, JumpClock),
            (1, GoAway),
        ];
    }

    /// <summary>Plays each seed in two launches on one install, so that whatever it saved must load again.</summary>
    public static bool Run(int firstSeed, int seeds, float minutes)
    {
        var passed = Batch.Run(
            Enumerable.Range(firstSeed, seeds),
            seed => $"./playtest monkey --seed {seed} --minutes {minutes}",
            seed =>
            {
                using var install = new Install();
                var setup = SetupFor(seed);
                var later = setup.Date;
                // Of each minute, 40 s go to this launch and 20 s to the next. The date comes back
                // from the game's process because later is captured. The next launch's empty Save
                // keeps the starting level and money from being written over what was saved here.
                install.Play(setup, game => later = new Monkey(game, seed).Play(minutes * 40));
                install.Play(
                    setup with
                    {
                        Save = [],
                        Date = later,
                    },
                    game => new Monkey(game, -seed).Play(minutes * 20)
                );
            }
        );
        Console.WriteLine($"{passed} of {seeds} seeds passed");
        return passed == seeds;
    }

    /// <summary>Seeds take turns at the shipped configuration, the defaults, and the shipped one switched at random.</summary>
    private static Setup SetupFor(int seed)
    {
        var random = new Random(seed);
        // Seed 6 takes the shipped configuration with about a third of the flags set by a coin
        // toss, seed 7 takes it as it is, and seed 8 takes the defaults.
        return new Setup
        {
            Seed = seed,
            Shipped = seed % 3 != 2,
            Remote = RemoteKeys
                .Flags.Where(_ => seed % 3 == 0 && random.Next(3) == 0)
                .ToDictionary(key => key, _ => $"{random.Next(2) == 0}"),
            Save = { ["Level"] = random.Next(1, 40), ["Money"] = random.Next(3) * 5000 },
            BeforeBoot = _ => Outages.TolerateTheirErrors(),
        };
    }

    /// <summary>Returns the date at which it stopped.</summary>
    private DateTime Play(float seconds)
    {
        var end = Clock.ExactRealTime + seconds;
        try
        {
            while (Clock.ExactRealTime < end)
            {
                if (game.IsAtStartScreen)
                    lastAtStart = Clock.ExactRealTime;
                if (Clock.ExactRealTime - lastAtStart > Patience)
                    throw new PlaytestFailure("No way on.");
                Act();
                game.Wait(Between(0, 0.4f));
            }
            return Clock.UtcNow;
        }
        catch (PlaytestFailure failure)
        {
            // Only a PlaytestFailure gets the picture and the diary; other exceptions pass through
            // as they are.
            Pictures.Take($"monkey-{Clock.Frame}");
            throw new PlaytestFailure(
                $"{failure.Message}\n{game.Describe()}\nLast moves:\n{string.Join('\n', diary)}\n"
            );
        }
    }

    private void Act()
    {
        // The pattern takes both statuses together, so a control over the thumb's rest rules out a
        // run in either.
        var canRun = game.Status is GameStatus.InGame or GameStatus.Finish && HitTest.At(Game.ThumbRest) is null;
        if (canRun && random.Next(8) > 0)
        {
            RunAbout();
            return;
        }
        var draw = random.Next(habits.Sum(habit => habit.Weight));
        // Takes weights off the draw until it falls below zero. A draw of 57 goes to 7, 1 and then
        // -7, which picks the third habit, the drag.
        habits.First(habit => (draw -= habit.Weight) < 0).Act();
    }

    private void RunAbout()
    {
        Note("run");
        if (random.Next(3) > 0)
        {
            game.Drive(Between(2, 15));
            return;
        }
        // Leaves the finger down, so the press can carry over into the next move; TapSomething
        // lets go before it taps.
        game.Press();
        game.SlideTo(Game.ThumbRest with { X = Between(200, 880) }, Between(0.1f, 2));
    }

    // Of two random controls the less worn one, so that rare ways out and rare features are found.
    private void TapSomething()
    {
        game.Release();
        if (game.Tappable() is not { Count: > 0 } controls)
            return;
        var target = random
            .GetItems<Widget>([.. controls], 2)
            .MinBy(widget => taps.GetValueOrDefault(widget.Owner.Name))!;
        taps[target.Owner.Name] = taps.GetValueOrDefault(target.Owner.Name) + 1;
        Note($"tap {target.Owner}");
        // The aim is kept for the repeats, so the later of three taps may land on whatever the
        // first one opened.
        var aim = Game.AimAt(target)!.Value;
        for (var times = random.Next(5) == 0 ? 3 : 1; times > 0; times--)
            game.TapAt(aim);
    }

    private void TypeAName() => game.Type(OneOf("Rosie", " ", "<b>{0}</b>", "名前", new string('x', 80)));

    private void UpsetAds()
    {
        var script = OneOf(game.StandIns.Ads.Rewarded, game.StandIns.Ads.Interstitial);
        script.HasFill = random.Next(4) > 0;
        script.LoadSeconds = OneOf(0, 0, 3f);
        script.Outcome = OneOf(Enum.GetValues<AdOutcome>());
        game.StandIns.Store.DeclinesPayments = random.Next(3) == 0;
        Note($"ads: {script.Outcome}, fill {script.HasFill}");
    }

    private void UpsetNetwork()
    {
        // None comes up in more than half of the draws, as the second list holds it too.
        game.StandIns.Server.Outage = random.Next(2) == 0 ? Outage.None : OneOf(Enum.GetValues<Outage>());
        Note($"network: {game.StandIns.Server.Outage}");
    }

    private void JumpClock()
    {
        var hours = OneOf(1, 13, 25, 24 * 7, 24 * 40, -2, -30);
        Note($"clock jumps {hours} h");
        game.Calendar.Jump(TimeSpan.FromHours(hours));
    }

    private void GoAway()
    {
        Note("minimise");
        World.SetFocus(false);
        World.SetPaused(true);
        World.SetPaused(false);
        World.SetFocus(true);
        var absence = Between(1, 20);
        World.Step(absence);
        // Time away must not count against Patience, since no move was possible in it.
        lastAtStart += absence;
    }

    private void Note(string move)
    {
        diary.Enqueue($"  {Clock.RealTime, 7:0.00} level {PrefManager.GetLevel()} {game.Status}: {move}");
        if (diary.Count > DiaryLength)
            diary.Dequeue();
    }

    private Vector2 AnyPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private float Between(float min, float max) => Maths.Lerp(min, max, random.NextSingle());

    private T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];
}
