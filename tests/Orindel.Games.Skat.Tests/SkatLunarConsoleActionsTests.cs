/*
 * Drives Skat's developer console actions on a headless app and reads the results back from the
 * services they change: the card sprites for deck and suit colours, the rule set service and the
 * table group provider for the fixed entry rules. The first test signs in by way of the
 * Development button and runs one action after another, so later steps start from the state that
 * earlier ones left. The second looks in the scope of the last loaded scene to show that the
 * default options register no such actions.
 */
using Autofac;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Rules;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Skat.Tests;

/// <summary>Skat's actions in the developer console, and that a player's build has none.</summary>
public sealed class SkatLunarConsoleActionsTests
{
    [Fact]
    public void The_console_steps_through_the_decks_and_switches_the_fixed_entry_rules()
    {
        using var app = new HeadlessApp(
            new Options { Game = GameId.Skat, Environment = EnvironmentId.Development.Reference },
            SkatPlayers.At()
        );
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();
        var actions = app.Resolve<SkatLunarConsoleActions>();
        var sprites = app.Resolve<ICardSpritesService>();
        // The expected sequence counts from this deck, so it is set here and not left to whatever
        // a new guest starts with.
        Run(sprites.LoadCardDeck(SkatDeckNames.Classic, sprites.CurrentBackId, DeckColorType.FourColors));

        List<(string?, DeckColorType)> seen = [];
        // Four steps go once round the four fronts and back to Classic, which also shows that the
        // step wraps.
        for (var i = 0; i < 4; i++)
        {
            Run(actions.NextCardFront());
            seen.Add((sprites.CurrentFrontId, sprites.CurrentDeckColorType));
        }
        // The German decks take two colours; back at the French ones the colours stay two.
        Assert.Equal(
            [
                (SkatDeckNames.Modern, DeckColorType.FourColors),
                (SkatDeckNames.Bavarian, DeckColorType.TwoColors),
                (SkatDeckNames.BavarianVintage, DeckColorType.TwoColors),
                (SkatDeckNames.Classic, DeckColorType.TwoColors),
            ],
            seen
        );
        Run(actions.ToggleSuitColors());
        Assert.Equal(DeckColorType.FourColors, sprites.CurrentDeckColorType);

        var rules = app.Resolve<SkatRuleSetService>();
        // Two switches cover both directions; after the first, the table group for the category
        // must have followed the stored rules.
        actions.ToggleFixedEntryRuleSet();
        Assert.Equal(SkatRuleSet.KneipenSkat, rules.StoredRuleSet(TableGroupCategoryIds.FixedEntry));
        Assert.Equal(
            SkatTableGroupIds.FixedEntryKneipenSkat,
            app.Resolve<ITableGroupProvider>().GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry)
        );
        actions.ToggleFixedEntryRuleSet();
        Assert.Equal(SkatRuleSet.TurnierSkat, rules.StoredRuleSet(TableGroupCategoryIds.FixedEntry));
        Assert.Empty(app.Errors);

        // The deck loads on the app's own frames.
        void Run(Task load) => app.Until(() => load.IsCompleted);
    }

    [Fact]
    public void A_players_build_has_no_console_actions()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At());
        Assert.False(app.Stage.Scenes.Loaded[^1].Scope.IsRegistered<SkatLunarConsoleActions>());
    }
}
