using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Skat.Tests;

/// <summary>
/// At the pub's rules, with the developer's contra deal: the player declares clubs from the hand, a bot says contra,
/// the player answers re by tapping, and the next round asks the player about a grand hand before its Ramsch.
/// </summary>
public sealed class SkatContraReTests
{
    [Fact]
    public void A_re_by_tap_makes_the_next_round_a_Ramsch_that_first_asks_the_player_for_a_grand_hand()
    {
        using var app = InLobby();
        app.Resolve<SkatRuleSetService>().SetRuleSet(TableGroupCategoryIds.FixedEntry, SkatRuleSet.KneipenSkat);
        var player = Assert.IsType<SkatPlayer>(GameDescriptors.Find(GameId.Skat)!.Player(app));
        // The fourth table of the ladder has bots that play to win, and such bots say contra.
        player.AskForTable(3, "table_4");
        var developer = app.Find<DEBUG_PlayerCountPopupPresenter>();
        developer.FakeCardSets.Choose(developer.FakeCardSets.Options.ToList().IndexOf(SkatFakeCardSetKey.ContraRe));
        app.Click(developer.Buttons[0]);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        app.Until(() => model.NumberOfPlayers == 3 && model.Phase >= SimSkatPhase.Bidding, 60, "the deal");

        // Bid up to the clubs' 24, then play them from the hand.
        Tap(() => model.Phase == SimSkatPhase.Bidding, "ConfirmButton");
        Tap(() => model.Phase == SimSkatPhase.AnnouncingHandGame, "CancelButton");
        var clubs = $"GameType_{SimSkatAnnounceGameTypeAction.ClubsTrump}";
        app.Until(() => app.FindButton(clubs) is { } tab && app.CanClick(tab), 60, "the announce panel");
        app.Click(app.FindButton(clubs)!);
        Tap(() => model.Phase == SimSkatPhase.AnnouncingGameType, "AnnounceButton");
        app.Until(() => model is { Phase: SimSkatPhase.AnnouncingRe, IsLocalPlayersTurn: true }, 60, "the contra");
        Assert.Equal(SimSkatAnnounceContraReAction.Contra, model.AnnouncedContraReAction);
        Tap(() => model.Phase == SimSkatPhase.AnnouncingRe, "ConfirmButton");
        app.Until(() => model.AnnouncedContraReAction == SimSkatAnnounceContraReAction.Re, 30, "the re");

        player.PlayUntil(() => model is { Phase: SimSkatPhase.AnnouncingGrandHand, IsLocalPlayersTurn: true });
        Assert.Equal(1, model.CurrentRoundIndex);
        Tap(() => model.Phase == SimSkatPhase.AnnouncingGrandHand, "CancelButton");
        player.PlayUntil(() => model.IsRamsch);
        Assert.Empty(app.Errors);

        // Taps the named button whenever the turn is the player's, until the table has left that moment.
        void Tap(Func<bool> moment, string button) =>
            app.Until(
                () =>
                {
                    if (!moment() || !model.IsLocalPlayersTurn)
                        return !moment();
                    if (app.FindButton(button) is { } found && app.CanClick(found))
                        app.Host.Click(found.Node);
                    return false;
                },
                60,
                button
            );
    }

    /// <summary>Prepared deals are served only outside production; the player is past the first, gentler games.</summary>
    private static HeadlessApp InLobby() =>
        HeadlessApp.InLobbyAsDeveloper(new Options { Game = GameId.Skat }, SkatPlayers.At(level: 10));
}
