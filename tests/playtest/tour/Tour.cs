/*
 * Finds the marked stops by reflection, runs those asked for, and gathers their pictures into
 * numbered contact sheets. Run names the folder in the environment, then has Batch visit the
 * stops, whose calls to Pictures write the files. It learns what was drawn from the folder alone,
 * by write time, and judges success by the count of visits.
 */
using System.Reflection;
using SkiaSharp;

namespace PlaitQuest.Playtest;

/// <summary>Plays to each screen, popup and kind of obstacle, and saves its picture.</summary>
public static class Tour
{
    private const int PicturesOnASheet = 12;

    /// <summary>The stops by name, such as "TrackTour.Rides".</summary>
    public static Dictionary<string, Action> Stops =>
        typeof(Tour)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.IsDefined(typeof(TourStopAttribute)))
            .ToDictionary(
                method => $"{method.DeclaringType!.Name}.{method.Name}",
                method => method.CreateDelegate<Action>()
            );

    /// <summary>Visits the stops whose name contains one of the names, or all of them.</summary>
    public static bool Run(DirectoryInfo folder, string[] names)
    {
        folder.Create();
        // Must come before the first use of Pictures, which reads the variable once, into a static
        // field. FolderVariable is a constant, so naming it here doesn't set that off.
        Environment.SetEnvironmentVariable(Pictures.FolderVariable, folder.FullName);
        // The second of slack keeps in a picture whose file time falls just before the clock's.
        var began = DateTime.UtcNow.AddSeconds(-1);
        var stops = Stops
            .Where(stop =>
                names.Length == 0 || names.Any(name => stop.Key.Contains(name, StringComparison.OrdinalIgnoreCase))
            )
            .ToList();

        var visited = Batch.Run(stops, stop => stop.Key, stop => stop.Value());

        // Listed before any sheet is written, so the sheets made below aren't drawn into one
        // another.
        var pictures = folder
            .GetFiles("*.png")
            .Where(file => file.LastWriteTimeUtc >= began)
            .OrderBy(file => file.Name)
            .ToList();
        foreach (var (i, files) in pictures.Chunk(PicturesOnASheet).Index())
        {
            var sheet = ContactSheet.Draw(
                [
                    .. files.Select(file =>
                        (Path.GetFileNameWithoutExtension(file.Name), SKBitmap.Decode(file.FullName))
                    ),
                ],
                columns: 6
            );
            ContactSheet.Save(sheet, Path.Combine(folder.FullName, $"_sheet-{i + 1:00}.png"));
        }
        Console.WriteLine($"{visited} of {stops.Count} stops visited, {pictures.Count} pictures");
        // Names that match no stop give 0 of 0, which counts as failure.
        return visited == stops.Count && visited > 0;
    }
}
