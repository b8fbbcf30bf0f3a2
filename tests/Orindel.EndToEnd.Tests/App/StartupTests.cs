/*
 * Covers what is settled as the app starts: how arguments become options, which are refused, what
 * the help lists, the language of a scenario and the hold on a data folder. The parsing tests need
 * no app; the others work in temporary data folders, so they leave a player's own data alone.
 */
using Orindel.Desktop.Startup;
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests.App;

public sealed class StartupTests
{
    [Fact]
    public void Arguments_are_read_and_the_first_of_a_name_counts()
    {
        // The game is named twice and romm, the first, stands. The link has an equals sign of its
        // own, so its value must run on past the first one.
        var options = CommandLine.Parse([
            "game=romm",
            "game=urom",
            "size=1000x800",
            "link=app://open?goto=shop",
            "scenario=0",
            "headless=true",
            "language=fr",
        ]);

        Assert.Equal(
            new Options
            {
                Game = GameId.Romme,
                Size = (1000, 800),
                Link = "app://open?goto=shop",
                Scenario = 0,
                Headless = true,
                Language = LanguageId.French,
            },
            options
        );
    }

    /// <summary>
    /// Each argument is parsed alone and must give exit code 2. Several are near misses: scenario 0
    /// is valid but -1 is not, a language goes by its code, as in fr, and headless=true is accepted
    /// above only in the company of other arguments.
    /// </summary>
    [Theory]
    [InlineData("play")]
    [InlineData("colour=red")]
    [InlineData("game=tarot")]
    [InlineData("environment=Prod")]
    [InlineData("size=0x0")]
    [InlineData("backend=localhost")]
    [InlineData("scenario=-1")]
    [InlineData("headless=true")]
    [InlineData("language=French")]
    public void A_wrong_argument_is_a_usage_error(string argument) =>
        Assert.Equal(2, Assert.Throws<StartupException>(() => CommandLine.Parse([argument])).ExitCode);

    [Fact]
    public void The_help_names_the_games_of_the_build()
    {
        Assert.Contains("game=urom          the game: ", CommandLine.Help);
        Assert.All(
            [
                "romm (Orindel Rommé)",
                "urom (Orindel Rummy)",
                "skt (Orindel Skat)",
                "tarm (Orindel Tarot)",
                "canm (Canasta)",
                "maum (Orindel Mau Mau)",
                "spdm (Orindel Spades)",
                "bgmm (Backgammon)",
            ],
            game => Assert.Contains(game, CommandLine.Help)
        );
        Assert.Contains(", or lorvix for the picker", CommandLine.Help);
    }

    /// <summary>
    /// Null stands for no language argument, where English is expected.
    /// </summary>
    [Theory]
    [InlineData(null, LanguageId.English)]
    [InlineData(LanguageId.German, LanguageId.German)]
    [InlineData(LanguageId.French, LanguageId.French)]
    public void A_scenario_speaks_English_unless_a_language_is_named(LanguageId? named, LanguageId spoken)
    {
        using var data = DataFolder.Temporary();
        using var client = new Client(
            new Options
            {
                DataFolder = data["app"],
                Scenario = 0,
                Headless = true,
                Language = named,
            }
        );

        // The client stores the language as a number; -1 is the fallback if it has stored none.
        Assert.Equal(
            (int)spoken,
            client.Preferences.GetInt(LocalizationService.SelectedSystemLanguagePlayerPrefsKey, -1)
        );
    }

    [Fact]
    public void A_data_folder_serves_one_app_at_a_time()
    {
        using var first = DataFolder.Temporary();

        // The first folder is held until the test ends, so opening the same root again must fail.
        var problem = Assert.Throws<StartupException>(() => DataFolder.Open(new Options { DataFolder = first.Root }));

        Assert.Contains("already running", problem.Message);
        // The exception's own message is the English one; other languages are asked for by id.
        Assert.Equal(problem.Message, problem.In(LanguageId.English));
        Assert.Equal(
            $"Orindel läuft schon mit {first.Root}. Nenne mit data=DIR einen anderen Ordner.",
            problem.In(LanguageId.German)
        );
    }
}
