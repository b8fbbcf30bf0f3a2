/*
 * Carries out the steps of a match and builds what each seat is told of them. OpenTable,
 * DealRound, StartTurn and ScoreRound each move the phase on and return an Announcement, while
 * TryPlay applies a player's move to the round and leaves its news in lastPlay for the caller.
 * Tell builds the news seat by seat, so that a bid proposal or the list of valid cards reaches the
 * active seat alone. Encoding waits until sending, when Stamp writes the turn's times into the
 * message.
 */
using Orindel.Games.Spades.Rules;
using Orindel.Games.Spades.Rules.Messages.Client;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Rules.Messages.Shared;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Server.Matches.Cards;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Spades.Rules.Messages.SpadesClientMessageKey;
using static Orindel.Games.Spades.Rules.Messages.SpadesGameServerMessageKey;

namespace Orindel.Games.Spades.Rules.Server;

internal sealed partial class SpadesReferee
{
    private const int Nobody = -1;

    /// <summary>
    /// Set only by a move that TryPlay accepts. After a refusal it still holds older news, so read
    /// it only once TryPlay has returned true.
    /// </summary>
    private Announcement? lastPlay;

    private Announcement OpenTable()
    {
        phase = Phase.Dealing;
        return Tell(
            Nobody,
            seat =>
                [
                    (
                        GameSetup,
                        new SpadesGameSetupMessageValue
                        {
                            NumberOfPlayers = SpadesSeating.Seats,
                            Teams = seating.Teams(),
                            PlayerOrder = SpadesSeating.PlayerOrder(),
                            LocalPlayerIndex = seat,
                            RuleSet = SpadesRuleSet.Classic,
                            IsInteractiveTutorial = IsTutorial,
                        }
                    ),
                ]
        ) with
        {
            Pause = SpadesPace.TableOpening,
        };
    }

    private Announcement DealRound()
    {
        // A result is added only when a round is scored, so the count is this round's index from
        // zero. The deal moves on one seat a round: with a first dealer of 3, seat 0 deals in
        // round 1, as (3 + 1) % 4 is 0.
        var index = results.Count;
        round = new(
            random,
            index,
            (firstDealer + index) % SpadesSeating.Seats,
            OffersOfBlindNil(index),
            IsTutorial && index == 0 ? SpadesTutorialDeal.FirstHand : null
        );
        phase = Phase.BetweenTurns;
        return Tell(
            Nobody,
            seat =>
                [
                    (
                        RoundSetup,
                        new SpadesRoundSetupMessageValue
                        {
                            CurrentRoundIndex = index,
                            DealerPlayerIndex = round.Dealer,
                            PlayerCardsData =
                            [
                                .. Enumerable.Range(0, SpadesSeating.Seats).Select(owner => HandOf(owner, seat)),
                            ],
                        }
                    ),
                ]
        ) with
        {
            Pause = SpadesPace.Deal,
        };
    }

    /// <summary>
    /// From the second round on, a seat whose side trails the leader is asked about blind nil before it sees its
    /// cards; never in the tutorial.
    /// </summary>
    private bool[] OffersOfBlindNil(int index)
    {
        // The index equals the number of results, so with the threshold at 1 the first round
        // offers nothing. The test for an empty list guards results[^1] whatever the threshold is.
        if (IsTutorial || index < seating.Values.BlindBidRoundThreshold || results.Count == 0)
            return new bool[SpadesSeating.Seats];

        var totals = results[^1].TeamFinalScores!;
        // Totals are held by seat. With 30, 12, 30, 12 seats 1 and 3 are asked; when all are
        // level, nobody is.
        return [.. Enumerable.Range(0, SpadesSeating.Seats).Select(seat => totals[seat] < totals.Max())];
    }

    /// <summary>
    /// The tutorial's limit covers the whole first round, bids included; its later rounds use the
    /// usual ones. Blind nil is tested before bidding, so that the question gets its own 10 seconds
    /// even if the round counts as bidding too.
    /// </summary>
    private Announcement StartTurn()
    {
        phase = Phase.Turn;
        var limit =
            IsTutorial && round.Index == 0 ? SpadesPace.Tutorial
            : round.IsAskingBlindNil ? SpadesPace.BlindNil
            : round.IsBidding ? SpadesPace.Bid
            : SpadesPace.Trick;
        return TurnStart(seat: null) with { TimeLimit = limit };
    }

    /// <param name="seat">The only seat told, or null for all of them.</param>
    private Announcement TurnStart(int? seat)
    {
        // Viewers other than the active seat get a proposal of 0 and null for the valid cards.
        // When one seat is named, the rest get an empty list, which Tell turns into no news at
        // all.
        var active = round.Active;
        return Tell(
            active,
            viewer =>
                seat is { } only && only != viewer ? []
                : round.IsAskingBlindNil
                    ?
                    [
                        (
                            BiddingTurnBlindNilChoiceStarted,
                            new SpadesBiddingTurnBlindNilChoiceStartedMessageValue { ActivePlayerIndex = active }
                        ),
                    ]
                : round.IsBidding
                    ?
                    [
                        (
                            BiddingTurnStarted,
                            new SpadesBiddingTurnStartedMessageValue
                            {
                                ActivePlayerIndex = active,
                                BiddingProposal = viewer == active ? Proposal(active) : 0,
                            }
                        ),
                    ]
                :
                [
                    (
                        TrickTurnStarted,
                        new SpadesTrickTurnStartedMessageValue
                        {
                            ActivePlayerIndex = active,
                            ValidPlayerCards = viewer == active ? [.. round.ValidCards(active)] : null,
                            TrickCards = [.. round.Trick.Select(played => played.Card)],
                        }
                    ),
                ]
        );
    }

    /// <summary>Plays the move if it fits the turn, and keeps what the seats are told of it.</summary>
    private bool TryPlay(ClientMessage message, Move move)
    {
        // The round's AnswerBlindNil, SetBid and Play are not told the seat, so the caller must
        // already have checked that the phase is Turn and the seat is the active one.
        var seat = move.Seat;
        switch (message)
        {
            case {
                Key: BiddingTurnBlindNilPlayerSelection,
                Value: SpadesBiddingTurnBlindNilPlayerSelectionMessageValue answer
            } when round.IsAskingBlindNil:
                round.AnswerBlindNil(answer.IsBlindNil);
                // Either answer reveals the hand to the seat that gave it; only a yes also tells
                // the table of a contract of 0. HandOf asks round.HasSeen while these messages are
                // built, so the answer has to reach the round first.
                lastPlay = Tell(
                    seat,
                    viewer =>
                        [
                            .. answer.IsBlindNil ? [Contract(seat, 0, isBlind: true)] : Array.Empty<Message>(),
                            .. viewer == seat ? [Reveal(seat)] : Array.Empty<Message>(),
                        ]
                ) with
                {
                    Pause = SpadesPace.Bidding,
                };
                break;

            // A bid outside 0 to 13, or one sent while blind nil is still being asked, matches no
            // case and is refused with the round untouched.
            case { Key: BiddingTurnPlayerSelection, Value: SpadesBiddingTurnPlayerSelectionMessageValue bid }
                when round.IsBidding && !round.IsAskingBlindNil && bid.SelectedBid is >= 0 and <= 13:
                round.SetBid(bid.SelectedBid);
                lastPlay = Tell(seat, _ => [Contract(seat, bid.SelectedBid, isBlind: false)]) with
                {
                    Pause = SpadesPace.Bidding,
                };
                break;

            // Only the id is taken from the client. The card played is the round's own, found
            // among the valid ones, so an id outside that list is refused.
            case { Key: TrickTurnPlayCard, Value: SpadesTrickTurnPlayCardMessageValue { TrickCard: { } wanted } }
                when !round.IsBidding && round.ValidCards(seat).Find(card => card.Id == wanted.Id) is { } card:
                PlayCard(seat, card);
                break;

            default:
                return false;
        }

        // Asked only after the move is applied, because the move may end the round. Proceed then
        // scores it or starts the next turn.
        phase = round.IsOver ? Phase.Scoring : Phase.BetweenTurns;
        return true;
    }

    private void PlayCard(int seat, SpadesCardVo card)
    {
        round.Play(card);
        List<Message> messages =
        [
            (
                TrickTurnCardPlayed,
                new SpadesTrickTurnCardPlayedMessageValue { PlayerIndex = seat, TrickCard = card.Copy() }
            ),
        ];
        var pause = SpadesPace.CardPlayed;
        // Known only after the card is played. The card that completes a trick pauses for 0.4 +
        // 1.5 = 1.9 seconds, so that the trick can be shown before the next step.
        if (round.IsTrickComplete)
        {
            messages.Add(
                (TrickTurnFinished, new SpadesTrickTurnFinishedMessageValue { WinnerPlayerIndex = round.FinishTrick() })
            );
            pause += SpadesPace.TrickFinished;
        }

        lastPlay = Tell(seat, _ => messages) with { Pause = pause };
    }

    private Announcement ScoreRound()
    {
        // Scoring comes before the new result is added, as LastOrDefault must still give the
        // previous round's result, or null in the first round.
        var result = SpadesScoring.Score(
            seating,
            [.. round.Bids.Select(bid => bid!.Value)],
            round.IsBlindNil,
            round.Tricks,
            results.LastOrDefault()
        );
        results.Add(result);
        foreach (var (seat, cut) in round.AcesCut.Index())
            acesCut[seat] += cut;
        // The count includes this round, so the 30th ends the match whatever the scores. The phase
        // is set before the ballot because IsOver reads it: a finished match waits for no
        // confirmations, any other for all four seats.
        phase = SpadesScoring.IsGameOver(seating, result) || results.Count >= MaxRounds ? Phase.Over : Phase.Confirming;
        confirmations = new(SpadesSeating.Seats, IsOver ? [] : Enumerable.Range(0, SpadesSeating.Seats));
        return Tell(
            Nobody,
            _ =>
                [
                    (
                        RoundResult,
                        new SpadesRoundResultMessageValue
                        {
                            CurrentRoundIndex = round.Index,
                            IsGameOver = IsOver,
                            RoundResults = [.. results],
                        }
                    ),
                ]
        ) with
        {
            TimeLimit = SpadesPace.RoundResult,
        };
    }

    /// <summary>
    /// The phase stays as it is until the last seat has confirmed; then Proceed can deal the next
    /// round. A confirmation is accepted without any announcement.
    /// </summary>
    private Ruling Confirmed()
    {
        if (confirmations.IsComplete)
            phase = Phase.Dealing;
        return new(IsAccepted: true, Announcement: null);
    }

    /// <summary>
    /// The flag passed to CardSight is true when the viewer may not see the owner's hand, and also
    /// while the owner has not seen it. The second part applies to the owner as viewer too.
    /// </summary>
    private SpadesPlayerCardsData HandOf(int owner, int viewer) =>
        new()
        {
            PlayerIndex = owner,
            PlayerCards =
            [
                .. round
                    .Hands[owner]
                    .Select(card =>
                        CardSight.As<SpadesCardVo, SpadesSuit, SpadesRank>(
                            card.Copy(),
                            CardSight.HidesHand(viewer, owner) || !round.HasSeen(owner)
                        )
                    ),
            ],
        };

    private Message Reveal(int seat) =>
        (
            BiddingTurnCardsRevealed,
            new SpadesBiddingTurnCardsRevealedMessageValue { PlayerCardsData = HandOf(seat, seat) }
        );

    private static Message Contract(int seat, int bid, bool isBlind) =>
        (
            BiddingTurnContractSelected,
            new SpadesBiddingTurnContractSelectedMessageValue
            {
                PlayerIndex = seat,
                Bid = bid,
                IsBlindNil = isBlind,
            }
        );

    /// <summary>Builds each seat's messages now; only the times are filled in on sending, as a restart moves them.</summary>
    private static Announcement Tell(int about, Func<int, IReadOnlyList<Message>> messagesFor) =>
        new(
            about,
            [
                .. Enumerable
                    .Range(0, SpadesSeating.Seats)
                    .Select(messagesFor)
                    .Select(messages =>
                        messages.Count == 0
                            ? null
                            : new SeatNews([.. messages.Select(message => Encoder(message.Key, message.Value))])
                    ),
            ]
        );

    /// <summary>
    /// One value may serve all four seats, as in PlayCard, so each call stamps it and turns it into
    /// bytes in one go.
    /// </summary>
    private static Func<TurnTime, byte[]> Encoder(string key, IGameServerMessageValue value) =>
        turn => codec.Encode(key, Stamp(value, turn));

    /// <summary>
    /// Changes the value in place and returns the same object. A kind without a case, such as a
    /// played card, passes through with no times set.
    /// </summary>
    private static IGameServerMessageValue Stamp(IGameServerMessageValue value, TurnTime turn)
    {
        switch (value)
        {
            case SpadesBiddingTurnBlindNilChoiceStartedMessageValue question:
                (question.TimeStampNow, question.TimeStampTimeOut) = (turn.Start, turn.Deadline);
                question.TimeStampTimeOutVisualize = turn.Deadline;
                break;
            case SpadesBiddingTurnStartedMessageValue bidding:
                (bidding.TimeStampNow, bidding.TimeStampTimeOut) = (turn.Start, turn.Deadline);
                break;
            case SpadesTrickTurnStartedMessageValue trick:
                (trick.TimeStampNow, trick.TimeStampTimeOut) = (turn.Start, turn.Deadline);
                break;
            case SpadesRoundResultMessageValue result:
                result.TimeStampTimeOut = turn.Deadline;
                break;
        }
        return value;
    }
}

/// <summary>One keyed message as it is about to be encoded.</summary>
internal readonly record struct Message(string Key, IGameServerMessageValue Value)
{
    public static implicit operator Message((string Key, IGameServerMessageValue Value) pair) =>
        new(pair.Key, pair.Value);
}
