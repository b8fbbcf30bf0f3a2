/*
 * Plays a seeded team match until the blind-nil question comes up, then checks that the local hand
 * stays face down until the player declines. The seed and the team mode together bring about the
 * trailing score that the question needs, so changing either may mean that it never appears.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Spades.App;
using Orindel.Games.Spades.Scenarios.Players;
using Orindel.Games.Spades.Table.Bidding;
using Orindel.Games.Spades.Table.Piles;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Spades.Tests;

/// <summary>Blind nil, asked of a seat whose side trails from the second round on.</summary>
public sealed class SpadesBlindNilTests
{
    [Fact]
    public void Blind_nil_is_asked_over_a_hand_face_down_and_the_hand_turns_once_the_player_looks()
    {
        // With this seed the local side trails after the first round.
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades, Seed = 5 });
        // Set before sitting down, so that the table is made with teams.
        app.Resolve<IRuleSetService>().SetTeamCount(TableGroupCategoryIds.FixedEntry, SpadesRuleSetService.TeamMode);
        var player = new SpadesPlayer(app);
        player.SitDown(4);
        // While the question is closed, each check plays one step and the "&& false" keeps the
        // wait going. Once it is open the left side ends the wait first, so the player never
        // answers it.
        app.Until(
            () => app.IsOpen<SpadesBlindNilChoicePopupPresenter>() || player.PlayStep() && false,
            seconds: 900,
            what: "the blind-nil question"
        );
        var hand = app.Resolve<ISpadesPilesManager>().GetLocalHandPileView()!;
        // Without the full 13 cards the next check could pass on an empty or half-dealt hand.
        app.Until(() => hand.CardViews.Count == 13, seconds: 10);
        Assert.All(hand.CardViews, card => Assert.True(card.IsObfuscated, $"{card} shows its face"));

        app.Click(app.Find<SpadesBlindNilChoicePopupPresenter>().DenyButton);

        // The cards need not turn at once, so this waits for all of them.
        app.Until(() => hand.CardViews.All(card => !card.IsObfuscated), seconds: 10, what: "the hand to turn");
        Assert.False(app.IsOpen<SpadesBlindNilChoicePopupPresenter>());
        Assert.Empty(app.Errors);
    }
}
