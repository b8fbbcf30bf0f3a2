/*
 * Seats a player at fixed-entry Skat tables and checks the background under the cards. One test
 * plays to the bidding under each of two rule sets and looks for that set's frame, decoration and
 * a table name. The other sets up the same table twice in different languages and reads the name
 * label after each, so a name kept from the first language would be noticed.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Themes;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Screens.Table.Background;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Skat.Tests;

/// <summary>The table under the cards follows the rules played: the pub's frame and things, or the tournament's.</summary>
public sealed class SkatTableBackgroundTests
{
    [Theory]
    [InlineData(SkatRuleSet.KneipenSkat, "Frame_Pub", "Deco_Pub_")]
    [InlineData(SkatRuleSet.TurnierSkat, "Frame_Tournament", "Deco_Tournament_")]
    public void A_fixed_entry_table_takes_the_frame_and_a_decoration_of_its_rules(
        string ruleSet,
        string frame,
        string decoration
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At());
        app.Resolve<SkatRuleSetService>().SetRuleSet(TableGroupCategoryIds.FixedEntry, ruleSet);
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        // The phases compare in their enum order, so this also stops if the match is already past
        // the bidding when the check runs.
        player.PlayUntil(() => model.Phase >= SimSkatPhase.Bidding);

        var background = app.Find<SkatCoreGameScreenBackgroundPresenter>();
        var pieces = background.Container.Children.Select(piece => piece.Name).ToList();
        Assert.Contains(frame, pieces);
        // A season's decoration takes the place of the rules' own.
        var themed = app.Resolve<IAppThemeService>().GetTableDecoReference(SkatLocalModel.Players) is not null;
        // With a seasonal theme only the frame is checked by name; otherwise one piece must start
        // with the decoration prefix. The joined names show in the failure message.
        Assert.True(
            themed || pieces.Any(name => name.StartsWith(decoration, StringComparison.Ordinal)),
            string.Join(", ", pieces)
        );
        var name = background
            .Node.GetAllInChildren<SkatTableNameText>()
            .Single()
            .Node.Require<Orindel.Engine.Text.Label>();
        Assert.NotEmpty(name.PlainText);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_same_table_played_again_after_a_change_of_language_is_named_in_the_new_one()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At());
        var localization = app.Resolve<ILocalizationService>();
        app.Host.Run(localization.SwitchLanguage(LanguageId.English, saveToPlayerPrefs: false));
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        player.PlayUntil(() => model.Phase >= SimSkatPhase.Bidding);
        var background = app.Find<SkatCoreGameScreenBackgroundPresenter>();
        var key = LocaKeyHelper.GetTableNameKey(SkatTableGroupIds.FixedEntryKneipenSkat, "table_1");
        // Sets the table up anew with the same ids each time, so the language is the only thing
        // that differs between two calls.
        string Woven(LanguageId language)
        {
            app.Host.Run(localization.SwitchLanguage(language, saveToPlayerPrefs: false));
            app.Host.Run(
                background.InitRegularTable(
                    SkatTableGroupIds.FixedEntryKneipenSkat,
                    "table_1",
                    SkatRuleSet.KneipenSkat,
                    "fixed-entry"
                )
            );
            return background
                .Node.GetAllInChildren<SkatTableNameText>()
                .Single()
                .Node.Require<Orindel.Engine.Text.Label>()
                .PlainText;
        }

        var english = Woven(LanguageId.English);
        // German has to come last, since GetText below answers in the language that is then
        // current.
        var german = Woven(LanguageId.German);

        Assert.Equal(app.Resolve<L10N>().GetText(key), german);
        // Guards against a name that is the same in both languages, for which the first check
        // could not tell a stale label from a new one.
        Assert.NotEqual(english, german);
        Assert.Empty(app.Errors);
    }
}
