using System.Diagnostics;
using System.Reflection;
using System.Runtime.Loader;
using System.Text.Json.Nodes;

namespace PlaitQuest.Playtest;

/// <summary>
/// Runs code in a process of its own, so that the engine's and the game's statics start fresh and need no reset.
/// The variables that a lambda captures travel there and back. A logged error fails the run.
/// </summary>
public static class Isolated
{
    /// <summary>The first argument by which the new process knows what it is for.</summary>
    public const string Switch = "--isolated";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    public static void Run(Action body)
    {
        var parcelPath = Path.GetTempFileName();
        try
        {
            File.WriteAllText(parcelPath, Parcel.Pack(body)!.ToJsonString());
            if (Launch(parcelPath) is { } failure)
                throw new PlaytestFailure(failure);
            Parcel.Unpack(JsonNode.Parse(File.ReadAllText(parcelPath)), into: body);
        }
        finally
        {
            File.Delete(parcelPath);
        }
    }

    /// <summary>The other side of <see cref="Run"/>.</summary>
    public static int Serve(string parcelPath)
    {
        AssemblyLoadContext.Default.Resolving += LoadFromBeside;
        LoggedErrors.Watch();
        Pictures.Prepare();
        try
        {
            var body = (Action)Parcel.Unpack(JsonNode.Parse(File.ReadAllText(parcelPath)))!;
            body();
            LoggedErrors.Finish();
            File.WriteAllText(parcelPath, Parcel.Pack(body)!.ToJsonString());
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
        finally
        {
            Pictures.Finish();
        }
    }

    /// <summary>What went wrong, or null.</summary>
    private static string? Launch(string parcelPath)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Isolated).Assembly.Location, Switch, parcelPath])
        {
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var complaint = process.StandardError.ReadToEndAsync();
        if (process.WaitForExit(Patience))
            return process.ExitCode == 0 ? null : $"{complaint.Result}(exit code {process.ExitCode})";
        process.Kill(entireProcessTree: true);
        return $"Still running after {Patience.TotalMinutes} minutes.";
    }

    // The tests' own assemblies lie beside this one but aren't among its dependencies.
    private static Assembly? LoadFromBeside(AssemblyLoadContext context, AssemblyName name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, name.Name + ".dll");
        return File.Exists(path) ? context.LoadFromAssemblyPath(path) : null;
    }
}
