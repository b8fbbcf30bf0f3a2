/*
 * Drives the real table through a headless app, with a CanastaPlayer that sits down and waits for
 * its turn before any pile is touched. The first test uses pointer input and listens on the
 * message bus for toasts, pile highlights and meld indicators. The second sets card values and
 * moves cards through the piles directly, to control what lands on the discard pile. The third
 * turns the table's own state into snapshots as the server would number them and checks which
 * changes count as a difference.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Scenarios.Players;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Melds;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Tests;

/// <summary>The piles at the real table: what a drag lights up and says, where cards end up, how the table compares.</summary>
[Collection(nameof(RunsApart))]
public sealed class CanastaDragTests
{
    [Fact]
    public void ADraggedCardLightsOnlyThePileThatTakesItAndGoesBackToItsPlaceWhenDroppedOnTheTable()
    {
        // The subscriptions below are made before the player sits down, so the lists hold
        // everything sent from the start of the table.
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta }, new Veteran { Level = 6 });
        var player = new CanastaPlayer(app);
        var (bus, model, piles) = (app.Resolve<IMessageBus>(), player.Model, player.Piles);
        var texts = app.Resolve<L10N>();
        var toasts = new List<string>();
        var highlights = new List<CanastaPileView?>();
        var indicators = new List<bool>();
        bus.Subscribe<BlimpMessages.Show>(toast => toasts.Add(toast.Text));
        bus.Subscribe<ShowPileInteractionHighlight>(message => highlights.Add(message.PileView));
        bus.Subscribe<ShowMeldInteractableIndicators>(message => indicators.Add(message.Show));
        player.SitDown(2, "table_3");
        player.AwaitTurn();
        var hand = piles.LocalHand!;
        // Single throws unless exactly one meld area belongs to the local side, so a missing or
        // doubled area stops the test here.
        var ownArea = app
            .Stage.Scenes.FindAll<CanastaMeldAreaPresenter>()
            .Single(area => area.TeamMembership == CanastaTeamMembership.Us);

        // Before the draw a natural card does not lift, and the reminder comes once for the whole press.
        var natural = hand.CardViews.First(card => !card.IsWildCard);
        // The drag runs over several frames, yet the list must hold one toast: the reminder
        // belongs to the press and not to each move. No indicator message may follow, since the
        // card was never lifted.
        app.Host.Drag(app.Reach(natural.Node), ownArea.Node.ScreenRect.Center, frames: 6);
        Assert.Equal([texts.GetText("CoreGame.Notification.DrawCardFirst")], toasts);
        Assert.Empty(indicators);

        app.Click(piles.Draw);
        app.Until(() => model.CanastaClientState == CanastaClientState.Meld && model.IsBoardInteractable);
        // ToastsOf empties the list first, so the reminder from the earlier drag does not count
        // here.
        Assert.Equal([texts.GetText("CoreGame.Notification.AlreadyDrawn")], ToastsOf(() => app.Click(piles.Draw)));

        // Dropped on bare table, the card goes back where it was.
        var card = hand.CardViews.First(card => model.IsDiscardingCardAllowed(card.Id) && !card.IsWildCard);
        // Taken before the drag, because the index is what must be unchanged after the card has
        // been let go.
        var place = hand.GetCardViewIndexPosition(card);
        app.Host.Drag(app.Reach(card.Node), ownArea.Node.ScreenRect.Center, frames: 6);
        // True comes with the lift and false with the release. Exactly two entries mean that the
        // indicators are not sent again while the card moves.
        Assert.Equal([true, false], indicators);
        // Messages with a null pile would pass here, as they light nothing; the exact list checked
        // after the next drag is stricter.
        Assert.DoesNotContain(highlights, pile => pile is not null);
        Assert.Equal(place, hand.GetCardViewIndexPosition(card));
        Assert.Equal(CanastaClientState.Meld, model.CanastaClientState);

        // Over the discard pile it lights the pile once, and dropped there it is thrown away.
        indicators.Clear();
        app.Host.Drag(app.Reach(card.Node), app.Reach(piles.Discard.Node), frames: 6);
        // The highlights were not cleared before this drag, so the exact list also shows that the
        // earlier drags sent no highlight message, not even one with null.
        Assert.Equal([piles.Discard, null], highlights);
        Assert.Equal([true, false], indicators);
        // The throw takes effect over some frames. Waiting for both the top card and the change of
        // state keeps the checks below from reading a half-finished move.
        app.Until(() => piles.Discard.GetTopCard() == card && model.CanastaClientState != CanastaClientState.Meld);
        Assert.False(hand.HasCardView(card));
        Assert.False(card.HighlightPlayable.Active); // lit in the hand, dark on the pile

        // Returns only the toasts that the action raises. The result is a copy, so later toasts
        // cannot change it.
        List<string> ToastsOf(Action act)
        {
            toasts.Clear();
            act();
            return [.. toasts];
        }
    }

    [Fact]
    public void OnlyTheFirstWildCardOrRedThreeFreezesThePileAndItLiesAcrossIt()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta }, new Veteran { Level = 6 });
        var player = new CanastaPlayer(app);
        var (piles, cards) = (player.Piles, app.Resolve<CanastaCardViewFactory>());
        player.SitDown(2);
        player.AwaitTurn();
        var discard = Assert.IsType<CanastaDiscardPileView>(piles.Discard);
        // The pile must be empty, or a card dealt to it could already be the one that freezes it.
        // The spread copies the list, so the move does not walk a list that it is emptying.
        piles.MoveCardsToPile([.. discard.CardViews], piles.Draw);

        var stock = piles.Draw.CardViews;
        // All four cards are picked from the end of the stock before the first move, as each move
        // shortens the stock and would shift these indexes.
        var (seven, joker, redThree, two) = (stock[^1], stock[^2], stock[^3], stock[^4]);
        cards.SetCardValues(seven.Id, CanastaSuit.Clubs, CanastaRank.Seven);
        cards.SetCardValues(joker.Id, CanastaSuit.Undefined, CanastaRank.Joker);
        cards.SetCardValues(redThree.Id, CanastaSuit.Hearts, CanastaRank.Three);
        cards.SetCardValues(two.Id, CanastaSuit.Spades, CanastaRank.Two);
        // The order carries the test: the seven freezes nothing, the joker is the first card that
        // can, and the red three and the two arrive when the pile is already frozen.
        foreach (var card in new[] { seven, joker, redThree, two })
            piles.MoveCardToPile(card, discard, animationTimeMultiplier: 0);

        Assert.Equal([false, true, false, false], discard.CardViews.Select(card => card.IsFrozenCard));
        // The freezing card lies crosswise at 90 degrees, while a later one keeps a slight tilt of
        // at most 6 degrees; the extra 0.01 absorbs rounding.
        Assert.Equal(90, joker.Node.Rotation, 0.01f);
        Assert.True(Math.Abs(redThree.Node.Rotation) <= 6.01f);

        // The frozen mark belongs to the card's place in the pile, so it must be gone once the
        // cards are in a hand.
        piles.MoveCardsToPile([.. discard.CardViews], piles.LocalHand);
        Assert.DoesNotContain(piles.LocalHand!.CardViews, card => card.IsFrozenCard);
    }

    [Fact]
    public void TheTableDiffersFromSnapshotsOnlyInWhichCardsLieWhereNotInTheirOrder()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta }, new Veteran { Level = 6 });
        var player = new CanastaPlayer(app);
        var (piles, model) = (player.Piles, player.Model);
        player.SitDown(2);
        player.AwaitTurn();
        // Rebuilds the table's state as the server would send it. The table counts hands from the
        // local player's seat, so their indexes are converted back to the server's; other piles
        // pass through unchanged.
        List<PileSnapshot> FromServer() =>
            [
                .. piles
                    .GetPileSnapshots()
                    .Select(snapshot =>
                        snapshot.Pile.Type == CanastaPileType.PlayerHand
                            ? new PileSnapshot
                            {
                                Pile = new(
                                    CanastaPileType.PlayerHand,
                                    model.ConvertFromLocalPlayerBasedIndex(snapshot.Pile.Index)
                                ),
                                Cards = snapshot.Cards,
                            }
                            : snapshot
                    ),
            ];

        // The first table plays one round, which has no standings to open between rounds.
        Assert.Equal(1, model.NumberOfRounds);
        Assert.Null(app.FindButton("RoundResultButton"));

        var same = FromServer();
        Assert.False(piles.IsSnapshotDifferent(same));
        // Reversing each pile keeps the same cards in it, so only the order differs.
        same.ForEach(snapshot => snapshot.Cards.Reverse());
        Assert.False(piles.IsSnapshotDifferent(same));

        var moved = FromServer();
        var hand = moved.First(snapshot => snapshot.Pile.Type == CanastaPileType.PlayerHand);
        // One card of the hand trades places with one of the stock. Both piles keep their size, so
        // a comparison of counts alone would miss the change.
        var stock = moved.First(snapshot => snapshot.Pile.Type == CanastaPileType.Draw);
        (hand.Cards[0], stock.Cards[0]) = (stock.Cards[0], hand.Cards[0]);
        Assert.True(piles.IsSnapshotDifferent(moved));

        var oneMeldMore = FromServer();
        // The added meld lists no cards, so the extra pile itself has to count as a difference.
        oneMeldMore.Add(new PileSnapshot { Pile = new(CanastaPileType.Meld, 0) });
        Assert.True(piles.IsSnapshotDifferent(oneMeldMore));
    }
}
