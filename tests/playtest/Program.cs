using System.CommandLine;
using PlaitQuest.Playtest;

if (args is [Isolated.Switch, var parcelPath])
    return Isolated.Serve(parcelPath);

return new RootCommand("Plays Plait Quest without a player.") { TourCommand() }
    .Parse(args)
    .Invoke();

static Command TourCommand()
{
    var folder = new Argument<DirectoryInfo>("DIR");
    var names = new Argument<string[]>("NAME") { Description = "Only the stops whose name contains one of these." };
    var command = new Command("tour", "Saves a picture of each screen, popup and kind of obstacle.") { folder, names };
    command.SetAction(given => Tour.Run(given.GetRequiredValue(folder), given.GetValue(names) ?? []) ? 0 : 1);
    return command;
}
