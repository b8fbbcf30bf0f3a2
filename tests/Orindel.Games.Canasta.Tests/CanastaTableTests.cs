/*
 * Drives a Canasta table in a headless app and checks what the player sees, what the model allows
 * and where the cards end up. A test opens its own app in the lobby and in most cases lets a
 * CanastaPlayer sit down and wait for its turn, since hand, piles and model describe a dealt table
 * only from then on. It then acts by pointer, by publishing on the message bus, or by passing
 * serialized server messages to the handler. Time moves on through app.Until, app.Wait and
 * Host.Step, so the order of subscribing, acting, waiting and asserting matters.
 */
using Newtonsoft.Json;
using Orindel.Art.Kit.Buttons;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Engine.Input;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Canasta.App;
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Scenarios.Players;
using Orindel.Games.Canasta.Table;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Melds;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Games.Canasta.Table.Sequences;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Games;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Tests;

/// <summary>
/// RunsApart is defined with parallel running switched off, so these real-time matches do not share
/// the processor with other tests.
/// </summary>
[Collection(nameof(RunsApart))]
public sealed class CanastaTableTests(ITestOutputHelper output)
{
    /// <summary>
    /// The same total is written with a comma in English and a point in German, so a row fails if
    /// either the translated text or the grouping ignores the chosen language.
    /// </summary>
    [Theory]
    [InlineData(LanguageId.English, "Our melds: 2,395 points")]
    [InlineData(LanguageId.German, "Unsere Meldungen: 2.395 Punkte")]
    public void ASidesMeldScoreIsGroupedAsTheLanguageWritesAmounts(LanguageId language, string shown)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta, Language = language });
        var player = new CanastaPlayer(app);
        player.SitDown(4);
        // With four seats there are two sides, each with its own score presenter; Single also
        // fails the test if our side had none or two.
        var ours = app
            .Stage.Scenes.FindAll<CanastaMeldScorePresenter>()
            .Single(score => score.TeamMembership == CanastaTeamMembership.Us);

        var bus = app.Resolve<IMessageBus>();
        // Starts the sum from nothing, so that the shown total rests on the two updates alone.
        // They carry 2,000 and 395, and the field must show 2,395: the presenter adds up the
        // points of successive messages instead of showing the last one.
        bus.Publish(new ResetMeldArea());
        foreach (var points in new[] { 2_000, 395 })
            bus.Publish(new MeldScoreUpdated([], points, CanastaTeamMembership.Us, CanastaScoreType.Normal, true));

        Assert.Equal(shown, ours.ScoreTextField.PlainText);
    }

    /// <summary>
    /// Plays a whole match for two and then one for four in the same app, so the second also shows
    /// that nothing of the first table is left over.
    /// </summary>
    [Fact]
    public void MatchesWithTwoAndThenFourSeatsArePlayedByPointerAndKeepEveryCard()
    {
        Assert.IsType<CanastaGame>(GameDescriptors.Find(GameId.Canasta));
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta }, new Veteran { Level = 6 });
        var player = new CanastaPlayer(app);

        foreach (var seats in new[] { 2, 4 })
        {
            // Written before each match, so that a failed run tells which moves had been made up
            // to then.
            output.WriteLine($"{seats} seats after {string.Join(", ", player.Moves)}");
            player.SitDown(seats);
            // Only hand piles that are active in the scene count, so a hand view left showing from
            // another table size would break the equality.
            Assert.Equal(
                seats,
                player.Piles.GetPileViewsByType(CanastaPileType.PlayerHand).Count(pile => pile.Node.ActiveInHierarchy)
            );
            // The loop runs until AwaitTurn reports that no further turn comes; the round's result
            // is awaited only after that.
            while (player.AwaitTurn())
            {
                player.PlayTurn();
                // Canasta is played with two packs of 52 and four jokers, 2 * 52 + 4 = 108.
                // Summing over all pile views after every turn catches a card that a move lost or
                // put in two piles.
                Assert.Equal(108, player.Piles.GetPileViews().Sum(pile => pile.AmountCards));
            }
            app.Until(() => player.Model.CanastaClientState == CanastaClientState.RoundResult);
            player.PlayMatch();
            // The result has to be left before the loop can sit down at the next table.
            player.LeaveResult();
        }

        output.WriteLine(string.Join(", ", player.Moves));
        // The counts cover both matches, because one player object plays them. A kind of move that
        // never happened has no entry, and GetValueOrDefault turns that into 0, so the assertion
        // fails instead of a lookup throwing.
        Assert.True(player.Moves.GetValueOrDefault("meld") > 0);
        Assert.True(player.Moves.GetValueOrDefault("lay off by button") > 0);
        Assert.True(player.Moves.GetValueOrDefault("discard by drag") > 0);
    }

    /// <summary>
    /// Covers two kinds of reset in one match: the turn after a refused move, and the table between
    /// two rounds.
    /// </summary>
    [Fact]
    public void ARefusedMoveGivesTheTurnBackAndALaterRoundStartsWithoutTheLastOnesMelds()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta }, new Veteran { Level = 6 });
        var player = new CanastaPlayer(app);
        var (bus, model, piles) = (app.Resolve<IMessageBus>(), player.Model, player.Piles);
        // Every meld pile counts here, the red threes' too, which takes no meld index.
        var deals = new List<(int Melds, bool IsFirstTurn, int GoingOut)>();
        // Subscribed before sitting down, so that the first deal is recorded too. The values are
        // read inside the handler, at the moment dealing finishes, because play changes them soon
        // after.
        bus.Subscribe<DealingCardsFinished>(_ =>
            deals.Add(
                (piles.GetPileViewsByType(CanastaPileType.Meld).Count, model.IsFirstTurn, model.GoingOutPlayerIndex)
            )
        );

        player.SitDown(2, "table_3");
        player.AwaitTurn();
        app.Click(piles.Draw);
        app.Until(() => model.CanastaClientState == CanastaClientState.Meld);
        var refused = false;
        // Subscribed before the move is published, or the toast that tells of the refusal could be
        // missed.
        bus.Subscribe<BlimpMessages.Show>(_ => refused = true);
        // Two cards are fewer than the three a meld needs, so the move is refused whichever cards
        // the deal put first in the hand. Publishing the message directly skips the button.
        bus.Publish(new UserInteractionCreateMeld(piles.NextMeldIndex, [.. piles.LocalHand!.CardViews.Take(2)]));
        Assert.False(model.IsCreateMeldAllowed); // cleared the moment the move was sent
        // The toast belongs to the condition: without it the wait could end on a state from before
        // the server had answered.
        app.Until(() => refused && model.CanastaClientState == CanastaClientState.Meld && model.IsBoardInteractable);
        Assert.True(model.IsCreateMeldAllowed);
        // The allowed moves must be back as well, not just the flag; a discard is what the player
        // needs to end the turn.
        Assert.Contains(model.AllowedMoveCardActions, move => move.Target!.Type == CanastaPileType.Discard);

        // Looks at the result popup in the middle of the round and closes it again; the turn must
        // still be playable afterwards.
        app.Click("RoundResultButton");
        app.Until(() => app.IsOpen(nameof(CanastaUiCatalog.RoundResultPopup)));
        app.Click("ContinueButton");
        app.Until(() => !app.IsOpen(nameof(CanastaUiCatalog.RoundResultPopup)));

        player.FinishTurn();
        // Collected from here on, while the first round is still being played, so both rounds'
        // results are caught. The match is expected to take two rounds, the second of which ends
        // the game.
        var results = new List<RoundResultReceived>();
        bus.Subscribe<RoundResultReceived>(results.Add);
        player.PlayMatch();
        player.LeaveResult();
        Assert.Equal([false, true], results.Select(result => result.Result.IsGameOver));
        Assert.Equal(2, deals.Count);
        // Both deals must find no meld pile, IsFirstTurn set and GoingOutPlayerIndex at -1. The
        // second deal is the telling one, since melds or a going-out player kept from the first
        // round would show up there.
        Assert.All(deals, deal => Assert.Equal((0, true, -1), deal));
    }

    /// <summary>
    /// Publishes the meld messages itself, so the timing and order of the meld area can be checked
    /// without waiting for a deal that allows such melds.
    /// </summary>
    [Fact]
    public void AMeldFromThePickedUpPileShowsThatCardFirstAndTheRestHalfASecondLaterInRankOrder()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta }, new Veteran { Level = 6 });
        var player = new CanastaPlayer(app);
        var (bus, piles) = (app.Resolve<IMessageBus>(), player.Piles);
        player.SitDown(2);
        player.AwaitTurn();
        var area = app
            .Stage.Scenes.FindAll<CanastaMeldAreaPresenter>()
            .Single(presenter => presenter.TeamMembership == CanastaTeamMembership.Us);
        var hand = piles.LocalHand!.CardViews;
        // Takes the ids of real cards in the hand, so that there are views to move, and gives them
        // the rank the test needs. The suits stay as dealt.
        ICanastaCard[] kings =
        [
            .. hand.Take(3).Select(card => new CanastaCardVo(card.Id, CanastaRank.King, card.Suit)),
        ];
        // Skips the three cards used for the kings, as one card cannot lie in two melds.
        ICanastaCard[] fives =
        [
            .. hand.Skip(3).Take(3).Select(card => new CanastaCardVo(card.Id, CanastaRank.Five, card.Suit)),
        ];

        // The last argument names the card taken from the pile, here the middle one, so that
        // showing simply the first card of the list would not pass.
        bus.Publish(new CreateMeld(100, CanastaTeamMembership.Us, [.. kings], kings[1]));
        // A red three of the deal may lie in its meld of its own, first in the row.
        IEnumerable<CanastaMeldPileView> Melds() => area.Melds.Where(melded => !melded.IsRedThreeMeld);
        var meld = Assert.Single(Melds());
        // Checked with no step in between: only the named card lies in the meld right after the
        // message, and the other two join it later.
        Assert.Equal([kings[1].Id], meld.CardViews.Select(card => card.Id));
        app.Until(() => meld.AmountCards == 3, seconds: 2);

        // Laid second but expected first, because the row is ordered by rank and not by the time
        // of laying. Melds() reads the area anew on each call, so it sees the new meld. With null
        // there is no picked-up card to show first.
        bus.Publish(new CreateMeld(101, CanastaTeamMembership.Us, [.. fives], null));
        Assert.Equal([CanastaRank.Five, CanastaRank.King], Melds().Select(melded => melded.Rank));
    }

    [Fact]
    public void ThreeCardsOfARankOurSideHasMeldedAreOfferedNoNewMeldAndThePlayerMeldsAnother()
    {
        // A deal whose hand holds a meld once it has drawn, so that the server allows one: a hand with neither three
        // of a rank nor a pair and a wild card holds none.
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta, Seed = 1 }, new Veteran { Level = 6 });
        var player = new CanastaPlayer(app);
        var (bus, model, piles) = (app.Resolve<IMessageBus>(), player.Model, player.Piles);
        player.SitDown(2);
        player.AwaitTurn();
        app.Click(piles.Draw);
        app.Until(() => model.CanastaClientState == CanastaClientState.Meld && model.IsBoardInteractable);
        // Makes sure that new melds are allowed at all, or finding no offer for the fours would
        // prove nothing.
        Assert.True(model.IsCreateMeldAllowed);
        // A hand for two has 15 dealt and two drawn cards, enough for the three groups of three
        // used below. ToList fixes the order, so the groups stay apart while ranks change and
        // cards leave the hand.
        var hand = piles.LocalHand!.CardViews.Where(card => !card.IsRedThree).ToList();
        var (fours, nines) = (hand.Skip(3).Take(3).ToList(), hand.Skip(6).Take(3).ToList());
        // Changes the rank on the views only, which is what the hand's columns and the button go
        // by; the server is told nothing.
        fours.ForEach(card => card.SetCardValues(card.Suit, CanastaRank.Four, null));
        nines.ForEach(card => card.SetCardValues(card.Suit, CanastaRank.Nine, null));
        ICanastaCard[] melded =
        [
            .. hand.Take(3).Select(card => new CanastaCardVo(card.Id, CanastaRank.Four, card.Suit)),
        ];
        // Lays the first three cards as fours, so our side has melded that rank while three more
        // fours remain in the hand.
        bus.Publish(new CreateMeld(piles.NextMeldIndex, CanastaTeamMembership.Us, [.. melded], null));
        app.Wait(1);

        // The server lists no move onto that meld here, so neither the column nor the selection offers anything.
        var columns = piles.LocalHandView!.MeldButtonStates;
        Assert.Equal(HandMeldMode.None, columns.Single(state => state.Rank == CanastaRank.Four).HandMeldMode);
        Assert.Equal(HandMeldMode.Create, columns.Single(state => state.Rank == CanastaRank.Nine).HandMeldMode);
        // If NextMeld finds nothing, the fallback turns into Four and the assertion fails, so a
        // missing proposal cannot pass as a different rank.
        Assert.NotEqual(CanastaRank.Four, player.NextMeld()?[0].Rank ?? CanastaRank.Four); // the lowest rank held
        Assert.Equal([], Offered(fours));
        // The nines are the counter-check: the same selection steps do bring up the button for a
        // rank that is not melded yet.
        Assert.Equal([app.Resolve<L10N>().GetText("Canasta.MeldButton")], Offered(nines));

        // Selects exactly the given cards by clicking them and returns the visible texts of the
        // meld button, or an empty list when there is no such button. Labels that are inactive in
        // the scene are left out, as the player does not see them.
        List<string> Offered(List<CanastaCardView> selection)
        {
            // Clears what an earlier call selected; otherwise the nines would be judged together
            // with the fours.
            piles.LocalHand!.CardViews.ForEach(card => card.IsSelected = false);
            selection.ForEach(card => app.Click(card));
            return app.FindButton("CreateMeldButton") is { } button
                ?
                [
                    .. button
                        .Node.GetAllInChildren<Label>()
                        .Where(label => label.Node.ActiveInHierarchy)
                        .Select(label => label.PlainText),
                ]
                : [];
        }
    }

    /// <summary>
    /// Needs a known hand, so it enters as a developer and picks a prepared deal instead of relying
    /// on a seed.
    /// </summary>
    [Fact]
    public void SelectedCardsOfAMeldedRankAreAllLaidOffByOnePressOfTheButton()
    {
        using var app = HeadlessApp.InLobbyAsDeveloper(
            new Options { Game = GameId.Canasta },
            new Veteran { Level = 6 }
        );
        var player = new CanastaPlayer(app);
        var (model, piles) = (player.Model, player.Piles);
        // The prepared deal holds seven Kings.
        player.AskForTable(2);
        var developer = app.Find<DEBUG_PlayerCountPopupPresenter>();
        // The deal is picked by name through its place in the option list, and before the button
        // is pressed, since the press is what leads to the table.
        developer.FakeCardSets.Choose(developer.FakeCardSets.Options.ToList().IndexOf("Set_3_2P_P0_EveryMove"));
        app.Click(developer.Buttons[0]);
        player.AwaitTurn();
        app.Click(piles.Draw);
        app.Until(() => model.CanastaClientState == CanastaClientState.Meld && model.IsBoardInteractable);
        // ToList keeps the seven views, so the last four can still be clicked once the first three
        // have left the hand.
        var kings = piles.LocalHand!.CardViews.Where(card => card.Rank == CanastaRank.King).ToList();
        Assert.Equal(7, kings.Count);
        kings[..3].ForEach(app.Click);
        app.Click("CreateMeldButton");
        // Waits for the meld and for a new list of allowed moves, because laying off depends on
        // the moves the server permits after the meld.
        app.Until(() => piles.OurMelds.Any(meld => meld.Count == 3) && model.AllowedMoveCardActions.Count > 0);
        var canasta = piles.GetMeldPilesPerTeam(CanastaTeamMembership.Us).Single(meld => meld.Rank == CanastaRank.King);

        // Three Kings lie on the table and four are selected, 3 + 4 = 7, so the one press must
        // bring the meld to a full canasta.
        kings[3..].ForEach(app.Click);
        // The button keeps its name and changes its label: with a melded rank selected it reads as
        // adding to a meld, not as making one.
        var button = Assert.IsAssignableFrom<LabeledButton>(app.FindButton("CreateMeldButton"));
        Assert.Equal(app.Resolve<L10N>().GetText("Canasta.AddButton"), button.GetLabel()?.PlainText);
        app.Click(button);

        app.Until(() => canasta.AmountCards == 7, seconds: 10, what: "the Kings' canasta");
        // Laid off by the player, not by the stand-in that a turn's time-out brings, which ends the turn.
        Assert.Equal(CanastaClientState.Meld, model.CanastaClientState);
        Assert.DoesNotContain(piles.LocalHand.CardViews, card => card.IsSelected);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void ATapChoosesTheCardItPressedThoughTheHandMovesAnotherUnderTheFingerBeforeItLifts()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta }, new Veteran { Level = 6 });
        var player = new CanastaPlayer(app);
        var (model, piles) = (player.Model, player.Piles);
        player.SitDown(2, "table_3");
        player.AwaitTurn();
        app.Click(piles.Draw);
        app.Until(() => model.CanastaClientState == CanastaClientState.Meld && model.IsBoardInteractable);
        var hand = piles.LocalHand!;
        // The two cards differ in rank, so they are certain to be different cards.
        var pressed = hand.CardViews.First(card => !card.IsWildCard);
        var other = hand.CardViews.Last(card => card.Rank != pressed.Rank);

        // The hand is laid out anew between the press and the release, as when drawn cards fly in, so that another
        // card lies under the finger as it lifts.
        var point = app.Reach(pressed.Node);
        // The frame after the press lets the app take note of the card under the pointer before
        // the hand moves.
        app.Stage.Input.PressPointer(point);
        app.Host.Step();
        // Shifts the whole hand by the distance between the two cards, so the other one lands
        // where the pressed one was. With the pressed card at x = 100 and the other at 300, the
        // shift is -200 and the other comes to 100.
        hand.CardContainer.WorldPosition += pressed.Node.WorldPosition - other.Node.WorldPosition;
        app.Host.Step();
        // Confirms that the other card really lies under the pointer now; without that the final
        // assertion would not tell press from release.
        Assert.Same(other, app.Stage.Input.GetFirstComponentRaycast<CanastaCardView>(new(point)));
        app.Stage.Input.ReleasePointer(point);
        app.Host.Step();

        Assert.Equal([pressed], hand.CardViews.Where(card => card.IsSelected));
    }

    [Fact]
    public void MessagesArrivingTogetherFindTheDrawnCardsInTheHandSoADiscardOfTheLastOneStaysOnThePile()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta }, new Veteran { Level = 6 });
        var player = new CanastaPlayer(app);
        player.SitDown(2);
        player.AwaitTurn();
        var (model, piles) = (player.Model, player.Piles);
        var (handler, json) = (app.Resolve<IMessageHandler>(), app.Resolve<JsonSerializerSettings>());
        // Serializes with the app's own settings and enters through the message handler, so the
        // values take the same way in as text from the server. They are not instant, so the moves
        // are animated and could still be under way when the next message comes.
        void Receive(string key, IGameServerMessageValue value) =>
            handler.HandleGameServerMessage(
                JsonConvert.SerializeObject(new GameServerMessage { Key = key, Value = value }, json),
                isInstant: false
            );
        var me = model.LocalPlayerIndex;
        // Uses the last three views of the draw pile and names them Four, Five and Six of spades,
        // by adding i to the rank.
        List<CanastaCardVo> drawn =
        [
            .. piles
                .Draw.CardViews.TakeLast(3)
                .Select((card, i) => new CanastaCardVo(card.Id, CanastaRank.Four + i, CanastaSuit.Spades)),
        ];

        // A backlog: the draw of three cards and the discard of the last of them in one frame.
        Receive(
            CanastaGameServerMessageKey.CardDrawn,
            new CanastaCardDrawnMessageValue
            {
                ActivePlayerIndex = me,
                DrawCardAction = new()
                {
                    DrawCardType = CanastaDrawCardType.DrawFromDrawPile,
                    Cards = drawn,
                    Target = new(CanastaPileType.PlayerHand, me),
                },
            }
        );
        // Handed over without a frame in between. It discards the Six, which can only leave the
        // hand if the draw has already put it there.
        Receive(
            CanastaGameServerMessageKey.CardDiscarded,
            new CanastaCardDiscardedMessageValue
            {
                ActivePlayerIndex = me,
                DiscardCardAction = new() { Card = drawn[^1], Target = new(CanastaPileType.Discard, 0) },
            }
        );
        app.Wait(1);

        Assert.Equal(drawn[^1].Id, piles.Discard.GetTopCard()?.Id);
        // The Four and the Five stay in the hand, so the discard took away its own card and not
        // the whole draw.
        Assert.All(drawn.SkipLast(1), card => Assert.True(piles.LocalHand!.HasCardView(card.Id)));
        Assert.False(piles.LocalHand!.HasCardView(drawn[^1].Id));
    }

    /// <summary>
    /// Expected course in seconds: first three at 0, its replacement at 1, second three at 2, end
    /// at 3. The second three has no replacement. The checks at 0.5, 1.5 and 2.5 lie halfway
    /// between the steps, so small differences in frame time do not matter.
    /// </summary>
    [Fact]
    public void RedThreesAreLaidOutASecondApartEachReplacementASecondAfterItsThreeThenTheTurnWaitsASecond()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta }, new Veteran { Level = 6 });
        var player = new CanastaPlayer(app);
        player.SitDown(2);
        player.AwaitTurn();
        var piles = player.Piles;
        var hand = piles.LocalHand!;
        var announced = new List<int>();
        app.Resolve<IMessageBus>().Subscribe<AnnounceRedThree>(message => announced.Add(message.Card.Id));
        var (first, second) = (hand.CardViews[0].Id, hand.CardViews[1].Id);
        // The replacement is the top card of the draw pile. It gets its rank from the message,
        // which is why the view in the hand must read Five afterwards.
        var replacement = piles.Draw.GetTopCard()!.Id;
        List<RedThreeReplacement> replacements =
        [
            new()
            {
                RedThree = new(first, CanastaRank.Three, CanastaSuit.Hearts),
                ReplacementCard = new(replacement, CanastaRank.Five, CanastaSuit.Clubs),
            },
            new() { RedThree = new(second, CanastaRank.Three, CanastaSuit.Diamonds) },
        ];

        var sequence = app.Resolve<CanastaRed3SequenceProvider>()
            .CreateSequence(replacements, CanastaTeamMembership.Us, isInstant: false)!;
        piles.ActiveSequence = sequence;
        // The first 3 is the expected length in seconds, the last one the number of decimal places
        // compared.
        Assert.Equal(3, sequence.Duration, 3);
        app.Wait(0.5);
        Assert.Equal([first], announced);
        Assert.False(hand.HasCardView(replacement));
        app.Wait(1);
        Assert.True(hand.HasCardView(replacement));
        Assert.Equal(CanastaRank.Five, hand.GetCardView(replacement)!.Rank);
        Assert.Equal([first], announced);
        app.Wait(1);
        Assert.Equal([first, second], announced);
    }

    /// <summary>
    /// Checks the order of the deal as a list, without animating it; the table for four is needed
    /// only for the seat conversion.
    /// </summary>
    [Fact]
    public void EachRoundIsDealtFromOneSeatLaterThreeCardsAPlayerAPassWithTheUpcardLast()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta }, new Veteran { Level = 6 });
        var player = new CanastaPlayer(app);
        player.SitDown(4);
        player.AwaitTurn();
        var model = player.Model;
        var dealing = app.Resolve<CanastaDealingSequenceProvider>();
        // Four hands of 11 hidden cards with the ids 0 to 43: seat 2, for example, holds 22 to 32.
        // The upcard below takes id 44.
        var hands = Enumerable
            .Range(0, 4)
            .Select(seat => new CanastaPlayerCardsData
            {
                PlayerIndex = seat,
                PlayerCards =
                [
                    .. Enumerable
                        .Range(seat * 11, 11)
                        .Select(id => new CanastaCardVo(id, CanastaRank.Undefined, CanastaSuit.Undefined)),
                ],
            })
            .ToList();

        // Pairs a round with the seat dealt to first, which is the round modulo four seats: round
        // 5 begins at seat 1, as 5 % 4 = 1.
        foreach (var (round, first) in new[] { (0, 0), (1, 1), (5, 1) })
        {
            var dealt = dealing.GetDealCardInfoList(
                new CanastaRoundSetupMessageValue
                {
                    CurrentRoundIndex = round,
                    PlayerCardsData = hands,
                    DiscardPile = [new(44, CanastaRank.Ten, CanastaSuit.Hearts)],
                }
            );

            // 4 * 11 cards for the hands and one upcard.
            Assert.Equal(45, dealt.Count);
            Assert.Equal(model.ConvertToLocalPlayerBasedIndex(first), dealt[0].TargetPileVo.Index);
            // Per player in the order dealt: three cards a pass for three passes, then the last two.
            var runs = new List<(int Seat, int Cards)>();
            // Joins neighbouring entries for the same seat into one run. Two passes never merge,
            // because the other three seats lie between them.
            foreach (var seat in dealt.SkipLast(1).Select(entry => entry.TargetPileVo.Index))
                if (runs.Count > 0 && runs[^1].Seat == seat)
                    runs[^1] = (seat, runs[^1].Cards + 1);
                else
                    runs.Add((seat, 1));
            // 11 = 3 + 3 + 3 + 2, so four seats give twelve runs of three and then four runs of
            // two.
            Assert.Equal([3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 2, 2, 2, 2], runs.Select(run => run.Cards));
            // The seats go round from the first one, for first = 1 as 1, 2, 3, 0, 1 and so on,
            // converted to the local player's view as the target piles are.
            Assert.Equal(
                Enumerable.Range(0, 16).Select(i => model.ConvertToLocalPlayerBasedIndex((first + i) % 4)),
                runs.Select(run => run.Seat)
            );
            Assert.Equal((CanastaPileType.Discard, 44), (dealt[^1].TargetPileVo.Type, dealt[^1].CardVo.Id));
        }
        // The same hands serve all three rounds, so building the list must not take cards out of
        // the message it is given.
        Assert.Equal(hands.Select(hand => 11), hands.Select(hand => hand.PlayerCards!.Count));
    }
}
