/*
 * Brings the Canasta table, its popups, banners, tutorial and rules into the states to be
 * pictured. Samples of the table sit down through CanastaPlayer, mostly by way of TwoSeats, and
 * then either play by pointer or give cards already dealt new faces and publish melds on the
 * message bus. Round end and standings need no match: Seat fills the client model and Result
 * supplies invented scores. Tutorial steps without a sample of their own are shown over the lobby,
 * and each page of the rules gets one sample.
 */
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Scenarios.Players;
using Orindel.Games.Canasta.Table;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Melds;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.RoundEnd;
using Orindel.Games.Canasta.Table.Rules;
using Orindel.Games.Canasta.Table.Screens;
using Orindel.Games.Canasta.Table.Tutorial;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Gallery.Samples;

/// <summary>The Canasta table's own views: the table in play at both sizes, the round's end, the standings, the rules, the tutorial.</summary>
public sealed class CanastaSamples : ISampleSet
{
    public static IReadOnlyList<GameId> Games { get; } = [GameId.Canasta];

    /// <summary>
    /// Three groups are joined: posed samples, the tutorial steps left after taking out Shown, and
    /// the rules pages. A step listed in Shown gets no lobby sample, so it should be listed there
    /// only while a sample above covers it.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            .. new Sample[]
            {
                Table("CanastaTablePartners", seats: 4, turns: 4),
                Table("CanastaTableTwoPlayers", seats: 2, turns: 6),
                new AppSample("CanastaTableFrozenPileRefused", FrozenPileRefused) { Settle = 0.25, Spoils = true },
                new AppSample("CanastaTableEveryRankMelded", EveryRankMelded) { Settle = 1.5 },
                new AppSample("CanastaTableLongColumns", LongColumns) { Settle = 0.5 },
                new AppSample("CanastaTableMeldButtons", MeldButtons) { Settle = 0.5 },
                new AppSample("CanastaTableDraggingOverDiscard", DraggingOverDiscard) { Settle = 0.5, Spoils = true },
                new AppSample("CanastaRoundEndPopup", app => RoundEnd(app, isOver: false)) { Settle = 3 },
                new AppSample("CanastaRoundEndPopupLast", app => RoundEnd(app, isOver: true)) { Settle = 3 },
                new AppSample("CanastaRoundResultPopup", Standings),
                GoingOut("CanastaGoingOutBannerWon", isLocalPlayer: true),
                GoingOut("CanastaGoingOutBannerLost", isLocalPlayer: false),
                new AppSample("CanastaTutorialWelcome", app => ShowTutorialStep(app, CanastaTutorialStepId.Welcome)),
                TutorialHint(CanastaTutorialStepId.DrawFromDrawPile),
                new AppSample(
                    "CanastaTutorialFinalOverRoundEnd",
                    app =>
                    {
                        // The round end goes up first and the final step second, each on its own
                        // canvas, so that the step is seen together with the popup it follows.
                        RoundEnd(app, isOver: true);
                        ShowTutorialStep(app, CanastaTutorialStepId.Final);
                    }
                )
                {
                    // The same settling time as the round end samples have on their own.
                    Settle = 3,
                },
                Banner(CanastaMessageBanners.YouStart, "CoreGame.YouStartNotification.OwnPlayer"),
                Banner(CanastaMessageBanners.TeamPlayerGoingOut, "CoreGame.YouGoOutNotification.TeamPlayerGoesOut"),
                Banner(CanastaMessageBanners.YouGoingOut, "CoreGame.YouGoOutNotification.YouGoOut"),
            }.Select(sample => sample with { Games = Games }),
            // The other step views over the lobby: their words, in each language, without a table to point at.
            .. new CanastaUiCatalog()
                .InteractiveTutorialSteps.Select(view => view.TutorialStepId)
                .Except(Shown)
                .Select(step => new AppSample($"CanastaTutorial{step}", app => ShowWordsOverLobby(app, step))
                {
                    Games = Games,
                }),
            .. RulesPages.Select(
                (topic, page) => new AppSample($"CanastaRules{topic}", app => ShowRules(app, page)) { Games = Games }
            ),
        ];

    /// <summary>A match against bots, played by pointer for a few turns.</summary>
    private static AppSample Table(string name, int seats, int turns) =>
        new(
            name,
            app =>
            {
                // The seat count is set in the rule set before sitting down, as the driver is told
                // not to choose seats itself. It must agree with the number given to SitDown.
                app.Resolve<IRuleSetService>().SetPlayerCount(TableGroupCategoryIds.FixedEntry, seats);
                var player = new CanastaPlayer(app, choosesSeats: false);
                player.SitDown(seats);
                // AwaitTurn can report that no turn came, which ends the loop early. After the
                // last turn the count is tested first, so the loop does not wait once more.
                for (var turn = 0; turn < turns && player.AwaitTurn(); turn++)
                    player.PlayTurn();
                // Waits until the others have played and the player is on turn again. The result
                // is ignored, so the picture is taken even if no further turn comes.
                player.AwaitTurn();
                app.Wait(1);
            }
        )
        {
            Spoils = true,
        };

    /// <summary>A joker has frozen the pile, which lies across it; the player's tap on it is refused.</summary>
    private static void FrozenPileRefused(HeadlessApp app)
    {
        var player = TwoSeats(app);
        var (piles, cards) = (player.Piles, app.Resolve<CanastaCardViewFactory>());
        // Two cards from the end of the draw pile are borrowed and given new faces, so the scene
        // does not depend on what was dealt. Only the client's views change; no move is played.
        var (joker, nine) = (piles.Draw.CardViews[^1], piles.Draw.CardViews[^2]);
        cards.SetCardValues(joker.Id, CanastaSuit.Undefined, CanastaRank.Joker);
        cards.SetCardValues(nine.Id, CanastaSuit.Hearts, CanastaRank.Nine);
        // The joker goes first so that the nine comes to lie over it. With a multiplier of 0 the
        // moves take no animation time.
        piles.MoveCardToPile(joker, piles.Discard, animationTimeMultiplier: 0);
        piles.MoveCardToPile(nine, piles.Discard, animationTimeMultiplier: 0);
        // Moving the views does not by itself count as a discard, so the frozen state and the
        // refusal to act as a source are set by hand. Both must be in place before the click
        // below.
        player.Model.DiscardPileState = DiscardPileState.Frozen;
        piles.Discard.IsInteractableSource = false;
        app.Wait(0.5);
        // Comes last, since the sample settles for just 0.25 and the picture is meant to catch the
        // answer to this tap.
        app.Click(piles.Discard);
    }

    /// <summary>After the draw, a card of the hand is held over the discard pile, which lights up to take it.</summary>
    private static void DraggingOverDiscard(HeadlessApp app)
    {
        var player = TwoSeats(app);
        app.Click(player.Piles.Draw);
        // Reaching the Meld state is not enough: the board must also accept input again, or the
        // press below could be ignored.
        app.Until(() => player.Model is { CanastaClientState: CanastaClientState.Meld, IsBoardInteractable: true });
        app.Wait(1);
        // Asks the model which card may be discarded, because the pile would not light up for
        // another. First throws if the hand holds none.
        var card = player.Piles.LocalHand!.CardViews.First(card => player.Model.IsDiscardingCardAllowed(card.Id));
        var (from, to) = (app.Reach(card.Node), app.Reach(player.Piles.Discard.Node));
        app.Stage.Input.PressPointer(from);
        // Eleven small moves, each followed by a step of the host, let the drag follow the pointer
        // instead of jumping: i = 0 is the card itself, 5 is halfway, 10 is just off the pile's
        // centre point. The pointer is not released, so the card is still held when the picture is
        // taken.
        for (var i = 0; i <= 10; i++)
        {
            app.Stage.Input.MovePointer(Vector2.Lerp(from, to + new Vector2(30, -20), i / 10f));
            app.Host.Step();
        }
    }

    /// <summary>
    /// Late in a round the row is full: a meld of every rank from four to ace beside two red threes, so the melds close
    /// up as far as they ever do.
    /// </summary>
    private static void EveryRankMelded(HeadlessApp app)
    {
        var player = TwoSeats(app);
        var bus = app.Resolve<IMessageBus>();
        // Copied first, because publishing melds may take cards out of the pile while they are
        // still being handed out. The scene uses 35 of them: 2 red threes and 3 cards for each of
        // 11 ranks. Dequeue throws if the pile has fewer.
        var unseen = new Queue<CanastaCardView>(player.Piles.Draw.CardViews.ToList());
        // Takes only the id from the pile; rank and suit are the caller's. Each call uses up one
        // card, so no id appears in two melds.
        CanastaCardVo Card(CanastaRank rank, CanastaSuit suit) => new(unseen.Dequeue().Id, rank, suit);
        foreach (var suit in new[] { CanastaSuit.Hearts, CanastaSuit.Diamonds })
            bus.Publish(new AnnounceRedThree(CanastaTeamMembership.Us, Card(CanastaRank.Three, suit)));
        // The added 1 includes the ace: four to ace makes eleven ranks. This relies on the enum
        // numbering them in a row.
        var ranks = Enumerable.Range((int)CanastaRank.Four, CanastaRank.Ace - CanastaRank.Four + 1).Cast<CanastaRank>();
        var melds = app.Resolve<CanastaMeldViewFactory>();
        foreach (var rank in ranks)
        {
            List<ICanastaCard> cards =
            [
                Card(rank, CanastaSuit.Spades),
                Card(rank, CanastaSuit.Hearts),
                Card(rank, CanastaSuit.Clubs),
            ];
            // Numbered after every meld on the table, the opponent's too.
            var index = melds.MeldViews.Count(meld => meld.PileIndex >= 0);
            // The index is counted afresh for each meld, so a published meld must have its view
            // before the next pass, or two melds would share an index.
            bus.Publish(new CreateMeld(index, CanastaTeamMembership.Us, cards, null));
        }
        app.Wait(2);
    }

    /// <summary>A hand of long columns: five kings, four sevens, three black threes beside a red one.</summary>
    private static void LongColumns(HeadlessApp app)
    {
        // Fifteen faces in all. Suits go round by i % 4, so the fifth king repeats the suit of the
        // first.
        var hand = TwoSeats(app).Piles.LocalHandView!;
        (CanastaRank, CanastaSuit)[] cards =
        [
            .. Enumerable.Range(0, 5).Select(i => (CanastaRank.King, (CanastaSuit)(i % 4))),
            .. Enumerable.Range(0, 4).Select(i => (CanastaRank.Seven, (CanastaSuit)(i % 4))),
            (CanastaRank.Three, CanastaSuit.Hearts),
            (CanastaRank.Three, CanastaSuit.Spades),
            (CanastaRank.Three, CanastaSuit.Clubs),
            (CanastaRank.Four, CanastaSuit.Diamonds),
            (CanastaRank.Nine, CanastaSuit.Spades),
            (CanastaRank.Ace, CanastaSuit.Hearts),
        ];
        var factory = app.Resolve<CanastaCardViewFactory>();
        // Zip stops at the shorter list, so any further card in the hand keeps the face it was
        // dealt. Mind the order: the tuples hold rank then suit, while SetCardValues takes suit
        // then rank.
        foreach (var (view, (rank, suit)) in hand.CardViews.ToList().Zip(cards))
            factory.SetCardValues(view, suit, rank).UpdateCardView(animate: false, forceUpdate: true);
        // Sorted only after all the faces are set, because the columns follow from the new ranks
        // and not from the dealt ones.
        hand.Sort(animationTimeMultiplier: 0);
    }

    /// <summary>
    /// After the draw, the buttons over the columns of a hand of every rank, as close as they come: the word of one
    /// takes the room of the column beside it, and its neighbour, with none to spare, shows its sign.
    /// </summary>
    private static void MeldButtons(HeadlessApp app)
    {
        // Fifteen cards cover all eleven ranks from four to ace. Fours and fives come three at a
        // time, giving two neighbouring columns that can each be melded, while the other ranks
        // have a single card and keep the row at its widest.
        var player = TwoSeats(app);
        CanastaRank[] ranks =
        [
            CanastaRank.Four,
            CanastaRank.Four,
            CanastaRank.Four,
            CanastaRank.Five,
            CanastaRank.Five,
            CanastaRank.Five,
            CanastaRank.Six,
            CanastaRank.Eight,
            CanastaRank.Nine,
            CanastaRank.Ten,
            CanastaRank.Jack,
            CanastaRank.Queen,
            CanastaRank.King,
            CanastaRank.Ace,
            CanastaRank.Seven,
        ];
        var hand = player.Piles.LocalHandView!;
        var factory = app.Resolve<CanastaCardViewFactory>();
        // Suits follow the position in the list: the fours get suits 0, 1 and 2, the fives 3, 0
        // and 1, so no three of a kind repeats a suit.
        foreach (var (index, (view, rank)) in hand.CardViews.ToList().Zip(ranks).Index())
            factory
                .SetCardValues(view, (CanastaSuit)(index % 4), rank)
                .UpdateCardView(animate: false, forceUpdate: true);
        hand.Sort(animationTimeMultiplier: 0);
        // Drawing comes after the new faces and the sort, so that the Meld state begins with the
        // arranged hand. The drawn card keeps its dealt face and joins as a sixteenth.
        app.Click(player.Piles.Draw);
        app.Until(() => player.Model is { CanastaClientState: CanastaClientState.Meld, IsBoardInteractable: true });
        app.Wait(1);
    }

    /// <summary>
    /// Starts a two-player match and returns its driver when the player is on turn and has done
    /// nothing yet. Callers rely on that: they change the dealt cards or make the first draw
    /// themselves.
    /// </summary>
    private static CanastaPlayer TwoSeats(HeadlessApp app)
    {
        app.Resolve<IRuleSetService>().SetPlayerCount(TableGroupCategoryIds.FixedEntry, 2);
        var player = new CanastaPlayer(app, choosesSeats: false);
        player.SitDown(2);
        player.AwaitTurn();
        return player;
    }

    /// <summary>A hint of the tutorial over the table, as the player is about to draw.</summary>
    private static AppSample TutorialHint(CanastaTutorialStepId step) =>
        new(
            $"CanastaTutorial{step}",
            app =>
            {
                app.Resolve<IRuleSetService>().SetPlayerCount(TableGroupCategoryIds.FixedEntry, 2);
                var player = new CanastaPlayer(app, choosesSeats: false);
                player.SitDown(2);
                player.AwaitTurn();
                // Shown only once the player is on turn, so that the table the hint points at is
                // dealt and waiting for the draw.
                ShowTutorialStep(app, step);
                app.Wait(1);
            }
        )
        {
            Spoils = true,
        };

    /// <summary>
    /// Finds the view by its step id, not by its position, so the catalog may be reordered. First
    /// throws if no view has the id.
    /// </summary>
    private static void ShowTutorialStep(HeadlessApp app, CanastaTutorialStepId step) =>
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<CanastaUiCatalog>().InteractiveTutorialSteps.First(view => view.TutorialStepId == step),
                UiCanvasList.InteractiveTutorialPopups
            );

    // The bubble stands where it would point at the table, so here it may lie over the lobby's tiles.
    private static void ShowWordsOverLobby(HeadlessApp app, CanastaTutorialStepId step)
    {
        // The mark is put on the home screen before the step opens and carries its reason, so the
        // overlap is declared as meant when the layout is looked at.
        app.Find<HomeScreenPresenter>().Node.With(new IntendedOverlap("a step's words shown over the lobby"));
        ShowTutorialStep(app, step);
    }

    private static void RoundEnd(HeadlessApp app, bool isOver)
    {
        // The popup opens without a match behind it, so the model must first be given its players,
        // teams and number of rounds.
        Seat(app);
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<CanastaUiCatalog>().RoundEndPopup,
                UiCanvasList.GameplayPopups,
                new CanastaRoundEndData(Result(isOver))
            );
    }

    /// <summary>The standings looked up from the table during the second of three rounds, against a bot.</summary>
    private static void Standings(HeadlessApp app)
    {
        var model = Seat(app);
        // The model and the popup get the same list of results. Round index 1 is the second round,
        // counted from 0, and agrees with the index in Result when the match is not over.
        model.RoundResults = Result(isOver: false).RoundResults!;
        model.CurrentRoundIndex = 1;
        // One bot, to match the two seats set in the model.
        var match = SampleMatch.Against(app, bots: 1);
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<CanastaUiCatalog>().RoundResultPopup,
                UiCanvasList.Popups,
                new CanastaRoundResultPopupUiData(model.RoundResults, match, null, IsIntermediateResult: true)
            );
    }

    /// <summary>The model of a two-player match, seen from its first seat.</summary>
    private static CanastaClientModel Seat(HeadlessApp app)
    {
        var model = app.Resolve<CanastaClientModel>();
        (model.NumberOfPlayers, model.LocalPlayerIndex, model.NumberOfRounds) = (2, 0, 3);
        // Each player is a team of one, so the first score in every pair of Result belongs to the
        // local player, index 0.
        model.SetTeams([
            [0],
            [1],
        ]);
        return model;
    }

    /// <summary>
    /// Whether the match is over changes the round index, 2 or 1, and the flag; the scores are the
    /// same in both cases. Final scores are running totals: 850 + 1485 = 2335, and 2335 + 1485 =
    /// 3820, so a changed round score must be carried through the later rows. The second team's
    /// details add up to its round score: 140 + 300 - 65 = 375, with the parts left out counting as
    /// 0.
    /// </summary>
    private static CanastaRoundResultMessageValue Result(bool isOver) =>
        new()
        {
            CurrentRoundIndex = isOver ? 2 : 1,
            IsGameOver = isOver,
            TimeStampTimeOut = DateTimeExt.UtcServer.AddSeconds(30),
            ScoreDetails =
            [
                new()
                {
                    RedThreesScore = 200,
                    MeldScore = 185,
                    GoingOutScore = CanastaCoreGameSettings.GoingOutScore,
                    NaturalCanastaScore = 500,
                    MixedCanastaScore = 300,
                    DeadwoodScore = 0,
                },
                new()
                {
                    MeldScore = 140,
                    MixedCanastaScore = 300,
                    DeadwoodScore = 65,
                },
            ],
            RoundResults =
            [
                new() { RoundScores = [850, 420], FinalScores = [850, 420] },
                new() { RoundScores = [1485, 375], FinalScores = [2335, 795] },
                new() { RoundScores = [1485, 375], FinalScores = [3820, 1170] },
            ],
        };

    /// <summary>Shot while the banner stands, before it fades.</summary>
    private static AppSample GoingOut(string name, bool isLocalPlayer) =>
        new(
            name,
            app =>
                app.Resolve<IUiSystem>()
                    .Open(
                        app.Resolve<CanastaUiCatalog>().GoingOutBanner,
                        UiCanvasList.GameplayMessageBanners,
                        new GoingOutBannerUiData("Rosie", isLocalPlayer)
                    )
        )
        {
            Settle = 0.6,
        };

    /// <summary>The tutorial's steps that have a sample of their own above.</summary>
    private static readonly CanastaTutorialStepId[] Shown =
    [
        CanastaTutorialStepId.Welcome,
        CanastaTutorialStepId.DrawFromDrawPile,
        CanastaTutorialStepId.Final,
    ];

    /// <summary>The rules popup's pages in their order.</summary>
    private static readonly string[] RulesPages =
    [
        "Goal",
        "Turn",
        "Melds",
        "Canastas",
        "Threes",
        "Pile",
        "GoingOut",
        "Scoring",
    ];

    /// <summary>
    /// The page number is the topic's position in RulesPages, so that list must keep the order of
    /// the popup's pages: "Pile", for example, opens page 5, counted from 0. The popup must be open
    /// before its presenter can be found, and the jump is not animated, so no picture catches it
    /// between two pages.
    /// </summary>
    private static void ShowRules(HeadlessApp app, int page)
    {
        app.Open(views => views.GameRulesPopup, new GameRulesPopupUiData());
        app.Find<CanastaGameRulesPopupPresenter>().HorizontalScrollSnap.GoToPage(page, animate: false);
    }

    /// <summary>
    /// The type names both the sample and the banner: YouStart gives CanastaBannerYouStart. The
    /// same player name is passed for every key, whether or not its text has a place for one.
    /// </summary>
    private static Sample Banner(CanastaMessageBanners type, string key) =>
        new AppSample(
            $"CanastaBanner{type}",
            app =>
                app.Open(
                    views => views.MessageBannerPopup,
                    new MessageBannerPopupUiData($"{type}", app.Resolve<L10N>().GetText(key, ["Rosie"]), 3),
                    UiCanvasList.GameplayMessageBanners
                )
        );
}
