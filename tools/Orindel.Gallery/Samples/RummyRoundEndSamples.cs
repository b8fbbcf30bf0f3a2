/*
 * Poses rummy tables at the end of a round. Each sample starts from a table that RummyTableSamples
 * lays in the idle state, then runs one more step on the same app. Layoff samples build a round
 * result from the cards in the piles, publish it and stop the animation at a named state. Result
 * samples write fixed scores into the client model and open the result popup over the table, while
 * the going-out sample just publishes a message.
 */
using Orindel.Art.Symbols;
using Orindel.Driving;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Table;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.RoundEnd.Layoff;
using Orindel.Games.Rummy.Table.RoundEnd.Results;
using Orindel.Games.Rummy.Table.Screens;
using Orindel.Server.GameDesign.Progression;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;

namespace Orindel.Gallery.Samples;

/// <summary>The end of a round, on the tables of <see cref="RummyTableSamples"/>.</summary>
public sealed class RummyRoundEndSamples : ISampleSet
{
    /// <summary>
    /// These lie on the table in every sample here, next to the local hand "5S 6S 7S 9D" that Table
    /// passes along.
    /// </summary>
    private static readonly string[] Melds = ["10C Jo QC", "4H 5H 6H 7H", "KS KH KD"];

    public IEnumerable<Sample> Samples => Own.For(RummySamples.Games);

    /// <summary>
    /// A winner of -1 stands for a deadlocked round. The until argument names the animator state at
    /// which the layoff is held for the picture.
    /// </summary>
    private static IEnumerable<Sample> Own =>
        [
            Layoff("RummyLayoff", seats: 3, winner: 0, until: "MoveScoreBubbles", andThen: 0.3),
            Layoff("RummyLayoffHandRummy", seats: 2, winner: 0, until: LayoffSequencePresenter.BonusScoreHighlight),
            Layoff("RummyLayoffDeadlock", seats: 3, winner: -1, until: "MoveScoreBubbles"),
            Result("RummyRoundResult", seats: 3, rounds: 3, played: 2),
            Result("RummyFinalResult", seats: 3, rounds: 3, played: 3),
            Result("RummySingleRoundResult", seats: 2, rounds: 1, played: 1),
            Table(
                "RummyGoingOut",
                seats: 3,
                app =>
                    app.Resolve<IMessageBus>()
                        .Publish(new VivurOvCoreGameBusMessages.SetGoingOutButtonInteractable(true))
            ) with
            {
                Games = [GameId.VivurOv],
            },
        ];

    private static AppSample Table(string name, int seats, Action<HeadlessApp> then)
    {
        // Adding the delegates makes one that lays the table first and then runs the step, so the
        // step can count on seats, piles and melds being there. The with expression keeps the
        // other settings of the laid table.
        var table = RummyTableSamples.Table(name, seats, "5S 6S 7S 9D", Melds, RommeClientState.Idle);
        return table with { Open = table.Open + then };
    }

    private static AppSample Layoff(string name, int seats, int winner, string until, double andThen = 0) =>
        Table(
            name,
            seats,
            app =>
            {
                // This comes before the hands are read, so the list below sees the winner's pile
                // as the collecting leaves it.
                var piles = app.Resolve<IRommePilesManager>();
                piles.CollectCards(
                    piles.GetPileView(RommePileType.Temp),
                    piles.GetPileView(RommePileType.PlayerHand, winner)
                );
                // Remote hands are dealt as nothing but "2C" and would score alike card for card.
                // Each card therefore keeps its id but borrows a face from a new deck: ids 0, 1
                // and 2 take entries 0, 17 and 34, and the remainder keeps larger products inside
                // the deck.
                var faces = RommeCards.NewDeck();
                List<PlayerCardsData> hands =
                [
                    .. Enumerable
                        .Range(0, seats)
                        .Select(seat => new PlayerCardsData
                        {
                            PlayerIndex = seat,
                            PlayerCards = piles
                                .GetPileView(RommePileType.PlayerHand, seat)!
                                .CardViews.ConvertAll(card => new RommeCardVo
                                {
                                    Id = card.Id,
                                    Suit = faces[card.Id * 17 % faces.Count].Suit,
                                    Rank = faces[card.Id * 17 % faces.Count].Rank,
                                }),
                        }),
                ];
                // The hand-rummy flag follows from the state to wait for: the sample that stops at
                // the bonus highlight is the one whose winner gets that bonus. The flag, winner
                // and cards are set before scoring, because the rule set is handed this result.
                var result = new RommeRoundResult
                {
                    RoundWinnerPlayerIndex = winner,
                    IsHandRummy = until == LayoffSequencePresenter.BonusScoreHighlight,
                    PlayerCardsData = hands,
                };
                // Points stand in seat order, as the hands do, so the rule set can match them to
                // PlayerIndex.
                var points = hands.ConvertAll(hand => RommeViewUtils.CalculatePlayerHandScore(hand.PlayerCards));
                result.RoundScores = hands.ConvertAll(hand =>
                    RommeRuleSet.DefaultRommeScoreCalculation.GetRoundScoreForPlayer(result, points, hand.PlayerIndex)
                );

                // The deadlock flag is set before the message, so the sequence finds it in place
                // when it starts.
                app.Resolve<RommeClientModel>().IsDeadlock = winner == -1;
                app.Resolve<IMessageBus>().Publish(new RommeCoreGameBusMessages.ShowLayoffSequence(result));
                var animator = app.Find<LayoffSequencePresenter>().Node.Require<Animator>();
                // The picture depends on reaching this exact state; a name the animator does not
                // enter would leave the condition unmet. The extra wait then lets the state play
                // on, 0.3 seconds for RummyLayoff.
                app.Until(() => animator.StateName == until);
                app.Wait(andThen);
            }
        );

    private static AppSample Result(string name, int seats, int rounds, int played) =>
        Table(
            name,
            seats,
            app =>
            {
                // Rows are rounds and columns are seats, so played and seats may each be at most
                // 3.
                int[][] scores =
                [
                    [-42, 42, -18],
                    [121, -35, -61],
                    [-12, -54, 66],
                ];
                // The round index counts from 0: with 2 of 3 rounds played it is 1 and the game
                // goes on, with 3 of 3 it is 2 and the game is over.
                var model = app.Resolve<RommeClientModel>();
                (model.NumberOfRounds, model.CurrentRoundIndex, model.IsGameOver) = (
                    rounds,
                    played - 1,
                    played == rounds
                );
                // The round count is set above before the results are initialised. The loop fills
                // the first played entries and leaves later rounds as they were initialised.
                model.InitRoundResults();
                foreach (var (i, result) in model.RoundResults.Take(played).Index())
                {
                    result.RoundScores = [.. scores[i].Take(seats)];
                    // Running totals up to and including this round: seat 0 has -42 after the
                    // first, 79 after the second and 67 after the third.
                    result.FinalScores =
                    [
                        .. Enumerable.Range(0, seats).Select(seat => scores.Take(i + 1).Sum(round => round[seat])),
                    ];
                    // Placements are worked out from the scores just set, and the winner is then
                    // the first index holding place 0. The second round alone counts as hand
                    // rummy, so the single-round sample shows none.
                    result.RoundPlacement = CoreGameUtils.GetSortedPlacement(result.RoundScores);
                    result.FinalPlacement = CoreGameUtils.GetSortedPlacement(result.FinalScores);
                    (result.RoundWinnerPlayerIndex, result.IsHandRummy) = (result.RoundPlacement.IndexOf(0), i == 1);
                }

                // The match that was built when the table was seated, so the popup shows the same
                // names and avatars as the table behind it.
                var match = app.Find<RommeCoreGameScreenPresenter>().UiData.MatchModel;
                app.Open(
                    _ => app.Resolve<RommeUiCatalog>().RoundResultPopup,
                    new RommeRoundResultPopupUiData(model.RoundResults, match, null, false)
                );
                app.Wait(1.5);
            }
        );
}
