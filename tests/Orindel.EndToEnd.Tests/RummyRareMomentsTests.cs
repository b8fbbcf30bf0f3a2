/*
 * Drives rummy tables into situations that normal play seldom reaches: a drawn-out deadlock, a
 * move refused by the server, and a rejoin after an earlier going out. AgainstIdleBots starts the
 * app and installs a Meddler around the server's referee before the test sits down. The Meddler
 * makes the bots draw and discard without melding, so the player alone shapes the round, and it
 * spoils one player move whenever its flag is set. The tests then act through clicks and drags and
 * compare fingerprints of the piles from before and after.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Server;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Games.Rummy.Table;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Input;
using static Orindel.Games.Rummy.Table.Model.RommeCoreGameBusMessages;
using Wait = Orindel.Server.Matches.Refereeing.Wait;

namespace Orindel.EndToEnd.Tests;

/// <summary>What ordinary bots and a fair referee hardly ever let happen.</summary>
public sealed class RummyRareMomentsTests
{
    [Theory]
    [InlineData(GameId.VivurOv, 3)]
    [InlineData(GameId.Romme, 2)]
    public void WhenNobodyLaysACardTheDiscardsAreReshuffledAndThenEverybodyLoses(GameId game, int seats)
    {
        using var app = AgainstIdleBots(game, out var player);
        player.SitDown(seats, "table_3");
        app.Resolve<IMessageBus>().Subscribe<BoardRevoked>(_ => Log.Error("The server had to rebuild the table."));
        var drawPile = player.Piles.GetPileView(RommePileType.Draw)!;
        // Starting at the largest int keeps the first turn from counting as a reshuffle.
        var (left, reshuffles) = (int.MaxValue, 0);

        while (player.AwaitTurn())
        {
            // Drawing only shrinks the pile, so growth between two turns means the discards went
            // back in: 3 cards left last turn and 40 now counts as one.
            if (drawPile.AmountCards > left)
            {
                reshuffles++;
                Assert.All(drawPile.CardViews, card => Assert.Same(BackOf(app), card.CardImage.Sprite));
                // The card on top of the refilled pile must also be the one the model lets the
                // player draw.
                Assert.Same(drawPile.GetTopCard(), player.Model.GetLegalInteractableCardFromPile(drawPile));
            }
            left = drawPile.AmountCards;
            app.Click(drawPile);
            app.Until(() => player.Model.IsBoardInteractable);
            app.Wait(0.3);
            player.Discard();
        }

        // The loop ends when no further turn comes; by then there must have been exactly one
        // reshuffle, and the round must be a deadlock.
        Assert.Equal((1, true), (reshuffles, player.Model.IsDeadlock));
        // Scored before the result is closed, since the next round replaces the hand. A hand worth
        // 85 must appear as "-85".
        var held = RommeViewUtils.CalculatePlayerHandScore(player.Hand.CardViews);
        app.Until(() => app.IsOpen(nameof(RommeUiCatalog.RoundResultPopup)) && app.Shows($"-{held}"));
        app.Click("Continue");
        // The deadlock ends just the round: another turn comes, with a fresh hand of 13.
        Assert.True(player.AwaitTurn());
        Assert.Equal(13, player.Hand.AmountCards);
    }

    [Fact]
    public void ARefusedMoveIsUndoneAndCanBeMadeAgain()
    {
        using var app = AgainstIdleBots(GameId.VivurOv, out var player, out var referee, new() { GamesFinished = 1 });
        player.SitDown(seats: 2);
        player.AwaitTurn();

        // The moves follow the order of a turn, as each needs the one before: a draw allows the
        // meld, the laid meld gives the undo something to take back, and the discard ends the
        // turn.
        MakeTwice(() => app.Click(player.Piles.GetPileView(RommePileType.Draw)!));
        MakeTwice(() => app.Click(player.Hand.CreateMeldButtons[0]));
        MakeTwice(() => app.Click("RevokeButton"));
        MakeTwice(() =>
            app.Drag(
                player.Hand.CardViews[0].Node,
                player.Piles.GetPileView(RommePileType.Discard)!.Node.ScreenRect.Center
            )
        );
        var goOut = CollectUntilOut(app, player);
        MakeTwice(() => app.Host.Click(goOut.Node));

        app.Until(() => player.Model.RommeClientState == RommeClientState.RoundResult);
        Assert.True(player.Model.IsLocalPlayerRoundWinner);

        void MakeTwice(Action move)
        {
            // Piles and client state are compared together, since a move may change either.
            var before = Table();
            referee.RefusesNextMove = true;
            move();
            app.Wait(1);
            // The referee clears the flag only when it judges a player's move, so this proves that
            // the move reached the server and wasn't stopped in the client.
            Assert.False(referee.RefusesNextMove);
            // The client has to be back exactly where it was, or the same move couldn't be made
            // again.
            Assert.Equal(before, Table());

            move();
            app.Wait(0.4);
            Assert.NotEqual(before, Table());
            // Makes it a full second, as after the refused try, so that the table can settle
            // before the next snapshot.
            app.Wait(0.6);
        }

        (string, RommeClientState) Table() => (player.Piles.GetCustomHashCode(), player.Model.RommeClientState);
    }

    [Fact]
    public void AGoingOutOfAnEarlierRoundLeavesARejoinedTableAlone()
    {
        using var app = AgainstIdleBots(GameId.VivurOv, out var player);
        player.SitDown(seats: 2, "table_3");
        app.Host.Click(CollectUntilOut(app, player).Node);
        app.Until(() => app.IsOpen(nameof(RommeUiCatalog.RoundResultPopup)));
        app.Click("Continue");
        player.AwaitTurn();
        // Taken in the second round, before the draw; the rejoined table has to match it.
        var table = player.Piles.GetCustomHashCode();

        app.Restart(kill: true);
        app.Click(app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton)).ConfirmButton);
        // Round indexes start at zero, so 1 is the round after the one that was won.
        app.Until(() => player.Model is { CurrentRoundIndex: 1, RommeClientState: RommeClientState.Draw });
        // Leaves time for the earlier going out to be applied wrongly; checking at once could miss
        // it.
        app.Wait(5);

        Assert.Equal((table, RommeClientState.Draw), (player.Piles.GetCustomHashCode(), player.Model.RommeClientState));
    }

    private static Sprite? BackOf(HeadlessApp app) => app.Resolve<ICardSpritesService>().GetDeckSprites().BackCard;

    // Keeps every meld in the hand, until all can be laid at once.
    private static GenericButton CollectUntilOut(HeadlessApp app, RummyPlayer player)
    {
        while (player.AwaitTurn())
        {
            player.Draw();
            app.Click("SortButton");
            app.Wait(0.5);
            // Returns in mid-turn with the button not yet clicked, so the caller decides how and
            // when to go out.
            if ((app.FindButton("GoingOutButton") ?? app.FindButton("RummyButton")) is GenericButton button)
                return button;
            player.Discard();
        }
        // Reached when AwaitTurn returns false, that is, when no further turn comes.
        throw new InvalidOperationException("The cards ran out first.");
    }

    private static HeadlessApp AgainstIdleBots(GameId game, out RummyPlayer player) =>
        AgainstIdleBots(game, out player, out _, new Veteran { Level = 6 });

    private static HeadlessApp AgainstIdleBots(GameId game, out RummyPlayer player, out Meddler referee, Veteran who)
    {
        var app = HeadlessApp.InLobby(new Options { Game = game, Seed = 1 }, who);
        (player, referee) = (new(app), new());
        // Callers sit down only after this returns, so the wrapper is in place before they join a
        // table.
        app.Client.WrapReferee = referee.Wrap;
        return app;
    }

    /// <summary>Its bots only draw and discard, and it refuses the player's move when told to.</summary>
    private sealed class Meddler : RefereeDecorator
    {
        private static readonly KeyedCodec Codec = new(RommeSerializationBinder.GetSerializationBinder());

        public bool RefusesNextMove { get; set; }

        /// <summary>
        /// Changes only the thinking time, to a tenth of a second, so that long rounds pass
        /// quickly; having nothing to wait for stays null.
        /// </summary>
        public override Wait? Waiting =>
            Inner.Waiting is { } wait ? wait with { Thinking = TimeSpan.FromSeconds(0.1) } : null;

        /// <summary>A draw from the stock, and that card thrown away again.</summary>
        public override IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover)
        {
            // Anything but a move in a running round is left to the real referee, such as a wait
            // of another kind.
            if (Inner.Waiting?.Kind != WaitKind.Move || ((RummyReferee)Inner).Round is not { } round)
                return Inner.ChooseAction(seat, mover);
            // Called twice in a bot's turn: first HasDrawn is false and it draws, then it is true
            // and the last card of the hand goes.
            RummyMove idle = round.HasDrawn
                ? new RummyMove.Discard(round.Position.Hand[^1])
                : new RummyMove.Draw(DrawCardType.DrawFromDrawPile);
            return [Codec.Encode(RummyMoveCodec.Write(idle, round.Position.Melds.Count))];
        }

        public override Ruling Judge(Move move)
        {
            // Marks the move stale and clears the flag in one step, so just one move is hit. Inner
            // still does the judging and the refusing; a bot's move passes unchanged and leaves
            // the flag set.
            if (move.Mover == Mover.Player && RefusesNextMove)
                (move, RefusesNextMove) = (move with { IsStale = true }, false);
            return Inner.Judge(move);
        }
    }
}
