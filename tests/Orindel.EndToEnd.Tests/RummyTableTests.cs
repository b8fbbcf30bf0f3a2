/*
 * Plays rummy through the pointer in a headless app and checks the table that the player sees
 * against the rules and the server's state. Each test starts its own app in the lobby, wraps it in
 * a RummyPlayer, sits down and then acts through clicks, drags or raw pointer input. Message bus
 * subscriptions record what can't be read from the screen afterwards, such as rebuilds, toasts and
 * time-outs, so they must be in place before the moment they watch. Two checks recur: the piles
 * together hold the full number of cards, and a hand between turns holds 13.
 */
using Orindel.Art.Audio;
using Orindel.Art.Kit.Buttons;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Scenarios;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Games.Rummy.Table;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.RoundEnd.Results;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Input;
using static Orindel.Games.Rummy.Table.Model.RommeCoreGameBusMessages;

namespace Orindel.EndToEnd.Tests;

public sealed class RummyTableTests(ITestOutputHelper output)
{
    // The guided deal: the player starts, holds a meld, and meets gentle bots.
    private static readonly Veteran SecondGame = new() { GamesFinished = 1 };

    [Theory]
    [InlineData(GameId.VivurOv)]
    [InlineData(GameId.Romme)]
    public void MatchesWithThreeAndThenTwoSeatsArePlayedByPointer(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game }, new Veteran { Level = 6 });
        var player = new RummyPlayer(app);
        var rebuilds = 0;
        // Counts rebuilds that concern the local player only; the total runs on over both matches
        // and is compared at the end.
        app.Resolve<IMessageBus>().Subscribe<BoardRevoked>(message => rebuilds += message.IsLocalPlayer ? 1 : 0);

        // Both matches run in one app with one player, so anything the first leaves behind would
        // show in the second.
        foreach (var (seats, table) in new[] { (3, "table_3"), (2, "table_1") })
        {
            player.SitDown(seats, table);
            Assert.Equal(seats, player.Piles.GetPileViewsByType(RommePileType.PlayerHand).Count);
            for (var isOver = false; !isOver; )
            {
                player.PlayRound();
                // Cards only move between piles, so a lost or doubled card changes this sum even
                // if each pile looks plausible.
                Assert.Equal(
                    RommeCoreGameSettings.NumberOfCards,
                    player.Piles.GetPileViews().Sum(pile => pile.AmountCards)
                );
                // Read before Continue is clicked, so the last round's result is still clicked
                // away before the loop ends.
                isOver = player.Model.IsGameOver;
                app.Until(() => app.IsOpen(nameof(RommeUiCatalog.RoundResultPopup)));
                app.Wait(1.5); // The final result takes a second to appear.
                app.Click("ContinueButton");
            }
            player.LeaveResult();
        }

        output.WriteLine(string.Join(", ", player.Gestures));
        // The server rebuilds the table for a take-back, and otherwise only if a move was refused or the piles differed.
        Assert.Equal(player.Gestures.GetValueOrDefault("take back"), rebuilds);
    }

    [Fact]
    public void EveryCardsViewIsMadeWhileTheTableLoadsAndNoneAtTheDeal()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.VivurOv });
        var player = new RummyPlayer(app);
        int? madeBeforeTheDeal = null;
        // Keeps the count at the first round start. If that message never came, the value stays
        // null and the comparison below fails.
        app.Resolve<IMessageBus>()
            .Subscribe<CoreGameBusMessages.RoundStarted>(_ => madeBeforeTheDeal ??= CardViews().Count);

        player.SitDown(seats: 3);

        Assert.Equal(RommeCoreGameSettings.NumberOfCards, madeBeforeTheDeal);
        // Counted again once seated: a view made at the deal would push this above the first
        // count.
        var views = CardViews();
        Assert.Equal(RommeCoreGameSettings.NumberOfCards, views.Count);
        // The right total isn't enough: two views of one card and none of another would add up to
        // the same number.
        Assert.Equal(views.Count, views.Select(view => view.Id).Distinct().Count());
        Assert.Equal(RommeCoreGameSettings.NumberOfCards, player.Piles.GetPileViews().Sum(pile => pile.AmountCards));

        // Looks up the views afresh on each call, inactive ones included, so cards that aren't
        // shown yet count too.
        List<RommeCardView> CardViews() => app.Stage.Scenes.FindAll<RommeCardView>(includeInactive: true);
    }

    [Fact]
    public void AMatchInGermanIsPlayedThroughItsResultsToTheLobby()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Romme, Language = LanguageId.German });
        var player = new RummyPlayer(app);

        player.SitDown(2);
        player.PlayToLobby();

        Assert.True(app.IsOpen(nameof(UiCatalog.HomeScreen)));
    }

    [Fact]
    public void TheStandingsLookedUpDuringARoundCloseWithTheirWordAndAskTheServerNothing()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Romme }, new Veteran { Level = 6 });
        var player = new RummyPlayer(app);
        player.SitDown(3, "table_3");
        var confirmed = new List<ConfirmRoundResultMessage>();
        app.Resolve<IMessageBus>().Subscribe<ConfirmRoundResultMessage>(confirmed.Add);
        var button = app.Find<RommeRoundResultButtonPresenter>().Node.Require<GenericButton>();
        // The button can be found before it can be clicked, so wait for that first.
        app.Until(() => app.CanClick(button));

        app.Click(button);
        var popup = app.Find<RommeRoundResultPopupPresenter>(popup => popup.ContinueButton.IsButtonActive);
        Assert.Equal($"Round 1/{player.Model.NumberOfRounds}", popup.Parts.Title.PlainText);
        Assert.Equal("Close", popup.ContinueButton.GetLabel()!.PlainText);
        app.Click(popup.ContinueButton);

        // Checked again right after the click, while the popup may still be closing: the label
        // mustn't change on its way out.
        Assert.Equal("Close", popup.ContinueButton.GetLabel()!.PlainText);
        app.Until(() => !app.IsOpen<RommeRoundResultPopupPresenter>());
        // Compares the whole list, so a second confirmation or one with other flags fails too.
        Assert.Equal([new ConfirmRoundResultMessage(false, true)], confirmed);
    }

    [Fact]
    public void ADrawnCardGoesStraightToTheDiscardPileWithoutUpsettingTheTable()
    {
        using var app = HeadlessApp.InLobby(player: SecondGame);
        var player = new RummyPlayer(app);
        player.SitDown(seats: 2);
        player.AwaitTurn();
        app.Resolve<IMessageBus>().Subscribe<BoardRevoked>(_ => Log.Error("The server had to rebuild the table."));
        var discards = player.Piles.GetPileView(RommePileType.Discard)!;
        var before = discards.AmountCards;

        // One gesture does both the draw and the discard: the card is pulled from the draw pile
        // and let go over the discards, without a stop in the hand.
        app.Host.Drag(
            app.Reach(player.Piles.GetPileView(RommePileType.Draw)!.Node),
            discards.Node.ScreenRect.Center,
            frames: 30
        );
        app.Wait(0.3);

        // The hand gains one card and loses one, so it stays at 13, while the discard pile grows
        // by one.
        Assert.Equal((before + 1, 13), (discards.AmountCards, player.Hand.AmountCards));
    }

    [Fact]
    public void TheHandCanBeRearrangedButNotPlayedOutOfTurn()
    {
        using var app = HeadlessApp.InLobby(player: SecondGame);
        var player = new RummyPlayer(app);
        player.SitDown(seats: 2);
        // Made with the table, so that an opponent's first words don't stall their frame to make it.
        Assert.Contains(app.Stage.Assets.Loads, load => load.Address == Sounds.ChatReceived.Address && load.IsDone);
        // So are the game's own, every take of them: the first meld doesn't make its sound in its frame either.
        Assert.All(
            Sounds.Meld,
            take => Assert.Contains(app.Stage.Assets.Loads, load => load.Address == take.Address && load.IsDone)
        );
        player.AwaitTurn();
        // This list is read again after the drags, so it must follow the hand and not be a
        // snapshot of it.
        var cards = player.Hand.CardViews;
        var first = cards[0];

        // Aims 30 to the right of the last card's centre, so that the card lands behind it and not
        // before it.
        app.Drag(first.Node, cards[^1].Node.ScreenRect.Center + new Vector2(30, 0));
        Assert.Same(first, cards[^1]);

        app.Drag(first.Node, player.Piles.GetPileView(RommePileType.Discard)!.Node.ScreenRect.Center);
        app.Until(() => app.Shows("Draw a card first."), seconds: 2);
        // The refused card is back: nothing was drawn and nothing discarded.
        Assert.Equal(13, cards.Count);
    }

    [Fact]
    public void TheHandKeepsStillWhileACardIsDraggedOutOfIt()
    {
        using var app = HeadlessApp.InLobby(player: SecondGame);
        var player = new RummyPlayer(app);
        player.SitDown(seats: 2);
        player.AwaitTurn();
        player.Draw();
        // The fourth card has neighbours on both sides, so a hand that closed the gap would
        // visibly shift.
        var dragged = player.Hand.CardViews[3];
        var others = player.Hand.CardViews.Where(card => card != dragged).ToList();
        // ToList fixes the positions now. A lazy query would be read only after the drag and would
        // compare the new positions with themselves.
        var before = others.Select(card => card.Node.ScreenRect.Center).ToList();

        var from = app.Reach(dragged.Node);
        var above = from + new Vector2(0, -300);
        app.Stage.Input.PressPointer(from);
        // Ten moves of 30 each, with a frame stepped after every one, so that the app sees a drag
        // and not a single jump.
        for (var step = 1; step <= 10; step++)
        {
            app.Stage.Input.MovePointer(Vector2.Lerp(from, above, step / 10f));
            app.Host.Step();
        }
        // Gives a closing-up of the hand time to happen; checked at once, the cards might just not
        // have started moving.
        app.Wait(0.5);

        // The dragged card has already left the hand's list, yet the others must stand exactly
        // where they were.
        Assert.DoesNotContain(dragged, player.Hand.CardViews);
        Assert.Equal(before, others.Select(card => card.Node.ScreenRect.Center));
        app.Stage.Input.ReleasePointer(above);
        app.Wait(0.5);
        // Let go away from the piles, the card returns to the hand instead of being played.
        Assert.Contains(dragged, player.Hand.CardViews);
    }

    [Fact]
    public void ClassicRulesKeepATakenDiscardFromGoingBack()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Romme }, SecondGame);
        var player = new RummyPlayer(app);
        player.SitDown(seats: 2);
        player.AwaitTurn();
        var discards = player.Piles.GetPileView(RommePileType.Discard)!;
        // Remembered before the click, because afterwards another card, or none, is on top of the
        // pile.
        var taken = discards.GetTopCard()!;
        app.Click(discards);
        // The board takes no input while the card is on its way, so the drag has to wait.
        app.Until(() => player.Model.IsBoardInteractable);

        app.Drag(taken.Node, discards.Node.ScreenRect.Center);

        app.Until(() => app.Shows("You can't put back the card you just took."), seconds: 2);
        Assert.Contains(taken, player.Hand.CardViews);
        // The refusal mustn't block the turn: it can still be ended with a discard.
        player.Discard();
    }

    [Fact]
    public void AKilledAppRebuildsTheTableAndPlaysOn()
    {
        // A deal in which no bot goes out before the player's second turn.
        using var app = HeadlessApp.InLobby(new Options { Seed = 1 }, SecondGame);
        var player = new RummyPlayer(app);
        player.SitDown(seats: 3);
        player.AwaitTurn();
        // A whole turn is played first, so the table to be rebuilt is no longer the fresh deal.
        player.PlayTurn();
        player.AwaitTurn();
        player.Draw();
        // Taken after the draw, so the rebuilt table must hold the drawn card and come back in the
        // meld phase.
        var table = player.Piles.GetCustomHashCode();

        app.Restart(kill: true);
        Confirm(app);
        // Waits for state and piles together, as either alone could be right while the rebuild is
        // still going on.
        app.Until(() =>
            player.Model is { RommeClientState: RommeClientState.Meld, IsBoardInteractable: true }
            && player.Piles.GetCustomHashCode() == table
        );

        app.Wait(1);
        player.Discard();
        // A matching picture isn't enough: the rebuilt table must also carry play to the round's
        // end.
        player.PlayRound();
    }

    [Fact]
    public void ATableLeftInMidRoundIsBareForTheNextMatch()
    {
        using var app = HeadlessApp.InLobby(player: SecondGame);
        var player = new RummyPlayer(app);
        player.SitDown(seats: 3);
        player.AwaitTurn();
        player.PlayTurn();

        app.Resolve<IMessageBus>().Publish(new CoreGameBusMessages.LeaveTable());
        // The table took an entry, and the question warns of losing it.
        var question = app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton));
        Assert.Equal(
            "If you leave now, you give up this match, and any chips you staked on it.",
            question.UiData.MessageText
        );
        Confirm(app);
        app.ReachLobby();
        // The same app and player go on, so the new match uses whatever the abandoned one left.
        player.SitDown(seats: 2);
        player.AwaitTurn();

        // Cards left over from the abandoned round would push the sum above a full set.
        Assert.Equal(RommeCoreGameSettings.NumberOfCards, player.Piles.GetPileViews().Sum(pile => pile.AmountCards));
        Assert.Equal(13, player.Hand.AmountCards);
        player.PlayRound();
    }

    [Fact]
    public void AfterATimeOutThePlayerComesBackAndPlaysOn()
    {
        // A beginner's first matches have turns of minutes. A deal of its own: on some, the bot goes out in its first
        // turn, before the player has one.
        using var app = HeadlessApp.InLobby(new Options { Seed = 1 }, new Veteran { GamesFinished = 4 });
        var player = new RummyPlayer(app);
        player.SitDown(seats: 2);
        Assert.True(player.AwaitTurn());

        // The time runs out while the drawn card is still held, and it goes into the hand.
        app.Stage.Input.PressPointer(app.Reach(player.Piles.GetPileView(RommePileType.Draw)!.Node));
        var popup = app.Find<CoreGameInactivePopupPresenter>(popup => app.CanClick(popup.IamBackButton), seconds: 120);
        app.Stage.Input.ReleasePointer(app.Stage.Input.Pointer.Position);
        // 14 is the 13 dealt plus the drawn card, and null says that no card still hangs on the
        // pointer.
        Assert.Equal((null, 14), (player.Piles.GetDraggingCard(), player.Hand.AmountCards));

        // Nothing is played for the player while the question waits for the answer, and the answer gives the rest of
        // the turn back.
        app.Wait(10);
        Assert.Equal((14, 0), (player.Hand.AmountCards, app.AtServerTable(table => table.StandInMoves)));
        app.Click(popup.IamBackButton);
        // The turn resumes in the meld phase because its draw is already done; that is why
        // FinishTurn follows and not PlayTurn.
        app.Until(() => player.Model is { RommeClientState: RommeClientState.Meld, IsBoardInteractable: true });
        player.FinishTurn();
        Assert.Equal(
            (CoreGamePlayerStatus.HumanActive, 0),
            app.AtServerTable(table => (table.State.Statuses[table.Seat], table.StandInMoves))
        );
    }

    [Fact]
    public void ACardDroppedJustAfterTheRingRanOutIsStillInThePlayersTurnAndOneInAnothersTurnIsNot()
    {
        using var app = HeadlessApp.InLobby(new Options { Seed = 1 }, new Veteran { GamesFinished = 4 });
        var player = new RummyPlayer(app);
        var toasts = new List<string>();
        // Collects the text of every toast, so the comparisons below also fail on an extra one.
        app.Resolve<IMessageBus>().Subscribe<BlimpMessages.Show>(toast => toasts.Add(toast.Text));
        player.SitDown(seats: 2);
        Assert.True(player.AwaitTurn());
        var discard = player.Piles.GetPileView(RommePileType.Discard)!.Node;

        // A card played as the ring runs out is still a move of the player's turn, until the server's last call; then
        // the server asks whether they are there.
        var timedOut = false;
        app.Resolve<IMessageBus>().Subscribe<CoreGameBusMessages.LocalPlayerTimedOut>(_ => timedOut = true);
        app.Until(() => timedOut, seconds: 120);
        // No card has been drawn, so the move is refused either way; what matters is the reason.
        // "Draw a card first." shows that the client still counts this as the player's turn.
        app.Drag(player.Hand.CardViews[0].Node, discard.ScreenRect.Center);
        Assert.Equal(["Draw a card first."], toasts);
        var popup = app.Find<CoreGameInactivePopupPresenter>(popup => app.CanClick(popup.IamBackButton), seconds: 30);

        // Once the turn is given back and played, another's turn is simply not the player's.
        app.Click(popup.IamBackButton);
        Assert.True(player.AwaitTurn());
        player.PlayTurn();
        // An index of at least 0 rules out a moment in which nobody is active.
        app.Until(() => player.Model is { IsLocalPlayerActive: false, ActivePlayerIndex: >= 0 });
        // Drops the first refusal and anything shown since, so that only the next drag's toast is
        // compared.
        toasts.Clear();
        app.Drag(player.Hand.CardViews[0].Node, discard.ScreenRect.Center);
        Assert.Equal(["It's not your turn yet."], toasts);
    }

    /// <summary>
    /// Serves different questions, such as going back to a table after a kill or really leaving
    /// one, as both come in the same kind of popup; it clicks once the button can be clicked.
    /// </summary>
    private static void Confirm(HeadlessApp app) =>
        app.Click(app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton)).ConfirmButton);
}
