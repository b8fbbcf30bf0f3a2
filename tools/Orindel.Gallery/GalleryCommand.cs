/*
 * Turns the command line into a gallery run: it parses the options, discovers the samples and
 * keeps those that the options include. The studio then either shoots each sample and reports its
 * flaws, or presents each in a window. Exit code 2 stands for unusable arguments or an unmatched
 * view, and 1 for flaws found.
 */
using Orindel.Art.Scenery;
using Orindel.Desktop.Startup;
using Orindel.Frontend.App.Composition;

namespace Orindel.Gallery;

public static class GalleryCommand
{
    private const int UsageExitCode = 2;

    /// <summary>Renders the views that the arguments ask for. The exit code is 0 only if none has a flaw.</summary>
    public static int Run(IEnumerable<string> arguments, TextWriter output)
    {
        GalleryOptions options;
        try
        {
            options = GalleryOptions.Parse(arguments);
        }
        catch (FormatException error)
        {
            output.WriteLine($"{error.Message} Usage: {GalleryOptions.Usage}");
            return UsageExitCode;
        }

        // Listed at once, because the samples are counted here and again in the closing line.
        var samples = SampleSets.Discover().Where(options.Includes).ToList();
        if (samples.Count == 0)
        {
            output.WriteLine($"There is no view '{options.View}'.");
            return UsageExitCode;
        }

        // The template samples paper their rooms as the game's app does.
        Backdrops.Wallpaper = GameClients.Find(options.Game)?.Wallpaper ?? Wallpaper.Suits;
        using var studio = new Studio(options);
        if (options.InWindow)
            return Present(studio, samples, output);

        var flawed = 0;
        foreach (var sample in samples)
        {
            var flaws = studio.Shoot(sample);
            // Counts views, not flaws: a view with three flaws adds 1.
            flawed += flaws.Count > 0 ? 1 : 0;
            foreach (var flaw in flaws)
                output.WriteLine($"{sample.View}: {flaw}");
        }

        output.WriteLine($"{samples.Count} views in {options.Folder}, {flawed} with flaws.");
        return flawed == 0 ? 0 : 1;
    }

    private static int Present(Studio studio, List<Sample> samples, TextWriter output)
    {
        try
        {
            // The first startup problem ends the whole presentation, and its own exit code is
            // returned.
            samples.ForEach(studio.Present);
            return 0;
        }
        catch (StartupException problem)
        {
            output.WriteLine(problem.Message);
            return problem.ExitCode;
        }
    }
}
