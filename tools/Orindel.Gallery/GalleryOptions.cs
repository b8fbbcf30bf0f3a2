using System.IO.Enumeration;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Shared.Games;

namespace Orindel.Gallery;

public sealed record GalleryOptions(string Folder)
{
    public const string Usage = "out=DIR [game=urom] [language=en] [view=NAME,Shop*] [size=1600x900] [window=true]";

    public GameId Game { get; init; } = DefineConstants.Game;
    public LanguageId Language { get; init; } = LanguageId.English;

    /// <summary>Names with commas between them; a star stands for any text.</summary>
    public string View { get; init; } = "*";

    public (int Width, int Height) Size { get; init; } = (1600, 900);

    /// <summary>Shows each view in a window, one after the other, for the mouse to try; no pictures are saved.</summary>
    public bool InWindow { get; init; }

    public static GalleryOptions Parse(IEnumerable<string> arguments)
    {
        var options = arguments.Aggregate(new GalleryOptions(""), Apply);
        return options.Folder != "" || options.InWindow
            ? options
            : throw new FormatException("Name a folder for the pictures.");
    }

    /// <summary>The game's languages, and the gallery's even where the game does not offer it yet.</summary>
    public IReadOnlyList<LanguageId> Languages =>
        LocalizationCatalog.DefaultLanguages.Contains(Language)
            ? LocalizationCatalog.DefaultLanguages
            : [.. LocalizationCatalog.DefaultLanguages, Language];

    /// <summary>Where the game has no text of its own in the language, it shows what it has in English.</summary>
    public LanguageId DefaultLanguage =>
        LocalizationCatalog.DefaultLanguages.Contains(Language) ? Language : LanguageId.English;

    public bool Includes(Sample sample) =>
        (sample.Games.Count == 0 || sample.Games.Contains(Game))
        && View.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, sample.View));

    private static GalleryOptions Apply(GalleryOptions options, string argument) =>
        argument.Split('=', 2) switch
        {
            ["out", var folder] => options with { Folder = folder },
            ["game", var code] when GameIds.TryFromString(code, out var game) => options with { Game = game },
            ["language", "en"] => options with { Language = LanguageId.English },
            ["language", "de"] => options with { Language = LanguageId.German },
            ["language", "fr"] => options with { Language = LanguageId.French },
            ["view", var view] => options with { View = view },
            ["window", var shown] when bool.TryParse(shown, out var inWindow) => options with { InWindow = inWindow },
            ["size", var size] when ParseSize(size) is [> 0 and var width, > 0 and var height] => options with
            {
                Size = (width, height),
            },
            _ => throw new FormatException($"Unknown argument '{argument}'."),
        };

    private static int[] ParseSize(string size) =>
        [.. size.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0)];
}
