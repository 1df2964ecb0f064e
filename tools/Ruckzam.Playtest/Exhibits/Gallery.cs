/*
 * Runs the chosen exhibits as child processes and reports how many pictures and sounds they left.
 * Run starts one child per exhibit with EXHIBIT_VERB, and RunExhibit does the work of such a
 * child: it finds the exhibit by name, gives it the folder and plays it. The two sides share only
 * the command line and the child's printed output.
 */
using System.Text.Json;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

internal static class Gallery
{
    public const string EXHIBIT_VERB = "gallery-exhibit";

    /// <summary>
    /// ExampleExhibit is left out of the search because its constructor needs an argument, which
    /// CreateInstance(type) does not supply; Each adds its instances instead.
    /// </summary>
    private static IEnumerable<Exhibit> Exhibits => typeof(Exhibit).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Exhibit)) && !type.IsAbstract && type != typeof(ExampleExhibit))
        .Select(type => (Exhibit)Activator.CreateInstance(type)!)
        .Concat(ExampleExhibit.Each)
        .OrderBy(exhibit => exhibit.Name, StringComparer.Ordinal);

    public static int Run(Arguments arguments, LaunchOptions options)
    {
        var (folder, filter) = (arguments.Next("a folder"), arguments.NextOr(""));
        arguments.End();
        if (!options.Window) throw new UsageException("gallery needs --window");
        // An empty filter is contained in every name, so leaving it out chooses all exhibits.
        var chosen = Exhibits.Where(exhibit => exhibit.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0) throw new UsageException($"the filter fits none of: {string.Join(", ", Exhibits.Select(e => e.Name))}");

        Directory.CreateDirectory(folder);
        var runs = chosen.AsParallel().WithDegreeOfParallelism(3).Select(exhibit =>
        {
            using var profile = new Profile();
            // Each child gets the data folder of its own profile, as up to three run at once.
            var own = options with { DataFolder = profile.Options.DataFolder };
            var run = ChildProcess.RunPlaytest([EXHIBIT_VERB, exhibit.Name, folder, .. own.ToWords()]);
            run.Print();
            return run;
        }).ToList();

        // Exhibits print each path they are about to write, so the output lines that name existing
        // files are the results.
        var files = runs.SelectMany(run => run.Output.Split(Environment.NewLine)).Where(File.Exists).ToList();
        int Count(string extension) => files.Count(file => Path.GetExtension(file) == extension);
        Console.WriteLine(JsonSerializer.Serialize(new { pictures = Count(".png"), sounds = Count(".wav") }));
        return runs.TrueForAll(run => run.Succeeded) ? 0 : 1;
    }

    public static int RunExhibit(Arguments arguments, LaunchOptions options)
    {
        var name = arguments.Next("an exhibit");
        // Single throws if no exhibit or more than one has this name, so names must be unique.
        var exhibit = Exhibits.Single(exhibit => exhibit.Name == name);
        exhibit.Folder = arguments.Next("a folder");
        return new Driver(options).Play(exhibit.Show);
    }
}
