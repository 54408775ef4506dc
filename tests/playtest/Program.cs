/*
 * Reads the command line of the playtest and hands it to LevelRuns, Tour, Monkey or Bench. Each
 * local function declares one command's arguments together with the action that reads them, and
 * the root command gathers these, parses and runs the one asked for. An action turns its run's
 * true or false into exit code 0 or 1.
 */
using System.CommandLine;
using PlaitQuest.Playtest;

// Comes before the parser, which is told of no such switch: exactly two arguments with the switch
// first are served here and never reach a command.
if (args is [Isolated.Switch, var parcelPath])
    return Isolated.Serve(parcelPath);

return new RootCommand("Plays Plait Quest without a player.")
{
    LevelsCommand(),
    TourCommand(),
    MonkeyCommand(),
    BenchCommand(),
}
    .Parse(args)
    .Invoke();

static Command LevelsCommand()
{
    var ids = new Argument<int[]>("ID") { Description = "Only these levels." };
    var still = new Option<bool>("--still") { Description = "Also plays each with a finger that never moves." };
    var command = new Command("levels", "Wins each level with the finger alone.") { ids, still };
    command.SetAction(given => LevelRuns.Run(given.GetValue(ids) ?? [], given.GetValue(still)) ? 0 : 1);
    return command;
}

static Command TourCommand()
{
    var folder = new Argument<DirectoryInfo>("DIR");
    var names = new Argument<string[]>("NAME") { Description = "Only the stops whose name contains one of these." };
    var command = new Command("tour", "Saves a picture of each screen, popup and kind of obstacle.") { folder, names };
    command.SetAction(given => Tour.Run(given.GetRequiredValue(folder), given.GetValue(names) ?? []) ? 0 : 1);
    return command;
}

static Command MonkeyCommand()
{
    var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
    var seeds = new Option<int>("--seeds")
    {
        Description = "How many seeds to play, counting up.",
        DefaultValueFactory = _ => 1,
    };
    var minutes = new Option<float>("--minutes")
    {
        Description = "Game minutes for each seed.",
        DefaultValueFactory = _ => 10,
    };
    var command = new Command("monkey", "Taps and drags at random through ad failures, outages and clock jumps.")
    {
        seed,
        seeds,
        minutes,
    };
    // With --seed 5 --seeds 3 this is meant to play seeds 5, 6 and 7, for 10 game minutes each
    // unless told otherwise.
    command.SetAction(given =>
        Monkey.Run(given.GetValue(seed), given.GetValue(seeds), given.GetValue(minutes)) ? 0 : 1
    );
    return command;
}

static Command BenchCommand()
{
    // Nullable, so that leaving the option out (null) stays distinct from level 0.
    var level = new Option<int?>("--level") { Description = "Measures this level, and does not look for the busiest." };
    var parts = new Argument<BenchPart[]>("PART") { Description = "Only these measurements." };
    var command = new Command("bench", "Measures frames, memory and start-up under software OpenGL.") { parts, level };
    command.SetAction(given => Bench.Run(given.GetValue(parts) ?? [], given.GetValue(level)) ? 0 : 1);
    return command;
}
