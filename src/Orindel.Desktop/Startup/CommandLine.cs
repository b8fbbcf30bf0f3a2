/*
 * Turns the command line's name=value arguments into an Options record and supplies the help text.
 * Parse folds the arguments one by one through Apply, which hands each value to a small parser of
 * its own. A value that can't be used ends the parse with a StartupException, so a caller gets
 * complete options or none.
 */
using System.Globalization;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Desktop.Startup;

public static class CommandLine
{
    public static string Help =>
        $"""
            Orindel: online card and board games. Arguments have the form name=value.

              game=urom          the game: {GameList}, or lorvix for the picker
              environment=prod   dev and stage add the developer launcher and tools
              data=DIR           device data, logs and the embedded backend's database
              backend=URL        use that server in place of the embedded one
              size=1280x720      the window's first size
              link=URL           a deep link to start with
              scenario=N         play a scenario and print its log; the exit code is 0 only if it passed
              headless=true      play the scenario without a window, on a stepped clock
              language=en        the language to speak, as if chosen in the settings: {LanguageList};
                                 a scenario speaks English unless it is named
              --help             this table
            """;

    /// <summary>
    /// Differs from the 1 that a failed scenario returns, so a script can tell a mistyped argument
    /// from a failed run.
    /// </summary>
    private const int UsageExitCode = 2;

    private static string GameList =>
        string.Join(", ", GameDescriptors.All.Select(game => $"{game.Code} ({FrontendGameInfo.Infos[game.Id].Name})"));

    /// <summary>Of two arguments with one name, the first counts.</summary>
    public static Options Parse(IEnumerable<string> arguments)
    {
        // Later values overwrite earlier ones, so going backwards lets the first win: size=800x600
        // size=1280x720 ends as 800x600. The overridden argument is still parsed, and a bad one
        // still throws.
        var options = arguments.Reverse().Aggregate(new Options(), Apply);
        // Checked only once all arguments are in, since headless and scenario may come in either
        // order.
        return options is { Headless: true, Scenario: null }
            ? throw Usage("headless=true needs a scenario=N.")
            : options;
    }

    /// <summary>
    /// Splitting into at most two parts keeps any further = in the value: link=a=b gives link and
    /// a=b. An argument without = gives a single part and ends at the last case.
    /// </summary>
    private static Options Apply(Options options, string argument) =>
        argument.Split('=', 2) switch
        {
            ["game", var code] => options with { Game = ParseGame(code) },
            ["environment", var name] => options with { Environment = ParseEnvironment(name) },
            ["data", var folder] => options with
            {
                DataFolder = folder != "" ? folder : throw Usage("data= needs a folder."),
            },
            ["backend", var url] => options with { Backend = ParseBackend(url) },
            ["size", var size] => options with { Size = ParseSize(size) },
            ["link", var link] => options with { Link = link },
            ["scenario", var number] => options with
            {
                Scenario = ParseNumber(number) ?? throw Usage($"'{number}' is not a scenario number."),
            },
            ["headless", var flag] => options with
            {
                Headless = bool.TryParse(flag, out var headless)
                    ? headless
                    : throw Usage("headless= is true or false."),
            },
            ["language", var code] => options with { Language = ParseLanguage(code) },
            [var name, _] when StandaloneAppArgs.Names.Contains(name) => options,
            _ => throw Usage($"Unknown argument '{argument}'."),
        };

    /// <summary>
    /// Lorvix, the picker, passes without a descriptor. Any other game needs one, so a known code
    /// can still be refused, with a message different from that for an unknown code.
    /// </summary>
    private static GameId ParseGame(string code) =>
        !GameIds.TryFromString(code, out var game) ? throw Usage($"There is no game '{code}'.")
        : game == GameId.Lorvix || GameDescriptors.Find(game) is not null ? game
        : throw Usage($"{FrontendGameInfo.Infos[game].Name} ('{code}') is not in this build yet.");

    private static EnvironmentIdReference ParseEnvironment(string name) =>
        EnvironmentId.All.FirstOrDefault(environment => environment.Value == name)
        ?? throw Usage($"There is no environment '{name}'.");

    private static Uri ParseBackend(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? uri
            : throw Usage($"'{url}' is not an http or https address.");

    private static string LanguageList => string.Join(", ", LocalizationCatalog.Locales.Values);

    /// <summary>
    /// A miss yields a default pair, whose Value is null, so testing Value tells it from a language
    /// that was found.
    /// </summary>
    private static LanguageId ParseLanguage(string code) =>
        LocalizationCatalog.Locales.FirstOrDefault(locale => locale.Value == code) is { Value: not null } found
            ? found.Key
            : throw Usage($"There is no language '{code}'.");

    /// <summary>
    /// The list pattern checks count, number and range at once. 1280x720 passes; 300x200 is too
    /// small, 1280 has one part, and in 1280xabc the second part is null, which no range matches.
    /// </summary>
    private static (int, int) ParseSize(string size) =>
        size.Split('x').Select(ParseNumber).ToArray()
            is [>= 320 and <= 16384 and int width, >= 240 and <= 16384 and int height]
            ? (width, height)
            : throw Usage($"'{size}' is not a window size such as 1280x720.");

    /// <summary>
    /// Digits only: a sign, a space or a separator gives null, as does a number too large for an
    /// int. Callers word the error themselves.
    /// </summary>
    private static int? ParseNumber(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static StartupException Usage(string problem) => new($"{problem} Try --help.", UsageExitCode);
}
